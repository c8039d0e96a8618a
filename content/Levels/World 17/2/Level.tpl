# World 17, level 2 — "Mine cart". Designed by hand.
# A mine cart rolls to and fro over the near side of the basket at (0, -5.2), far below the mesa at
# (-6.5, 2.2), and boulders swell on both rims: drop the ball past the cart, or bounce it off the
# cart's roof, between the rocks.
Object: Level
  Object: Perch
    Position: -6.5, -2.45, -4.5
    Scale: 1.6, 8.1, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch1
    Position: 2.5, -2.45, -4.5
    Scale: 1.6, 8.1, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Cart
    Position: -2.6, -0.4, -4.5
    Scale: 2.4, 0.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PieceTrim
    Component: Move
      StartPos: -2.6, -0.4, -4.5
      Target: -1.3, -0.4, -4.5
      Speed: 0.5
  Object: RimRock
    Position: -1.2, -3.365, -4.5
    Scale: 1.07, 1.07, 1.07
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.25
      Speed: 0.12
  Object: RimRock2
    Position: 1.2, -3.365, -4.5
    Scale: 1.07, 1.07, 1.07
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.25
      Speed: 0.15
  Object: LampPost
    Position: 8.5, -5.3, -1.5
    Scale: 0.15, 2.4, 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PieceBody
  Object: Lamp
    Position: 8.5, -4, -1.5
    Scale: 0.4, 0.4, 0.4
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 0, -5.2, -4.5
