# World 19, level 3 — "Pearl drop". Designed by hand.
# From (5.75, -4) the basket at (-4, -5.2) lies across the hall, past the post of a high ledge, a
# great pearl swelling in between and a golden bar turning on the far side of the cup; the extra
# spot high at (-1.5, 3.5) drops straight down past them.
Object: Level
  Object: Perch
    Position: 5.75, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Perch1
    Position: -1.5, 2.7, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Perch1Post
    Position: -1.5, -2, -4.5
    Scale: 0.5, 9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: GreatPearl
    Position: 0.8, 0.2, -4.5
    Scale: 1.4, 1.4, 1.4
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
    Component: ScaleScript
      Size: 1.3
      Speed: 0.6
  Object: Bar
    Position: -7.8, 0.4, -4.5
    Scale: 1.6, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
    Component: RotateScript
      Speed: 35
  Object: BarHub
    Position: -7.8, 0.4, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
  Object: Crown
    Position: 8.6, 3, 0.8
    Scale: 1.4, 0.9, 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: -4, -5.2, -4.5
