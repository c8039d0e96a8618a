# World 15, level 3 — "Lantern gate". Designed by hand.
# A lantern pulses over the middle of the lane, a tall screen rises and falls before the far basket
# at (8, -5.2) and a second lantern hangs right over the cup: the ball from (-7.5, -4) meets one of
# them on every way in, and nothing beyond the cup keeps a long one.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: Lantern
    Position: 2, -0.6, -4.5
    Scale: 1.2, 1.2, 1.2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.9
  Object: Screen
    Position: 5.5, -3.7, -4.5
    Scale: 0.3, 3.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceTrim
    Component: Move
      StartPos: 5.5, -3.7, -4.5
      Target: 5.5, -0.5, -4.5
      Speed: 0.5
      Delay: 2
  Object: Lantern2
    Position: 8, 0.8, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 1.1
  Object: Blossom
    Position: -4.5, -0.5, 0.8
    Scale: 1.6, 1.28, 1.6
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: BlossomTrunk
    Position: -4.5, -3.5, 0.8
    Scale: 0.3, 6, 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
