# World 15, level 1 — "Shoji screen". Designed by hand.
# A paper screen slides up and down right in front of the middle basket at (0, -5.2), half a second
# after the ball settles at (-7.5, -4), and a lantern pulses just past the cup: throw over the
# screen while it is down, or bank off the lantern.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: Perch1
    Position: 6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: Perch2
    Position: 3.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: Screen
    Position: -1.9, -3.6, -4.5
    Scale: 0.3, 2.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceSeeThrough
    Component: Move
      StartPos: -1.9, -3.6, -4.5
      Target: -1.9, -0.2, -4.5
      Speed: 0.5
      Delay: 2
  Object: Lantern
    Position: 2.2, -2.8, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.8
  Object: Blossom
    Position: 7.5, -1, 0.8
    Scale: 1.6, 1.28, 1.6
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: BlossomTrunk
    Position: 7.5, -3.75, 0.8
    Scale: 0.3, 5.5, 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 0, -5.2, -4.5
