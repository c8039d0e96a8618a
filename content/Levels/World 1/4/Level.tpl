# World 1, level 4 — "Buoy gate". Designed by hand.
# Two buoys pulse one above the other between the ball at (0.7, -4) and the basket at (-4, -5.2), to the left: slip between them or over the
# top. The extra spot's perch at (5.5, -4) throws from further away.
Object: Level
  Object: Perch
    Position: 0.7, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PiecePerch
  Object: Perch1
    Position: 5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PiecePerch
  Object: BuoyLow
    Position: -1.8, -3.2, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 1/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 0.8
  Object: BuoyHigh
    Position: -1.8, 0.2, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 1/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 0.6
  Object: Backstop
    Position: -7, -4.5, -4.5
    Scale: 0.5, 4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: -4, -5.2, -4.5
