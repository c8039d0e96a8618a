# World 10, level 2 — "Bubble stair". Designed by hand.
# Two bubbles climb toward the far basket at (8, -5.2): the lower one hands a flat throw up to the
# one over the cup, which drops it in.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Perch1
    Position: -3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Perch2
    Position: 1.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Bubble
    Position: 4.4, -2.2, -4.5
    Scale: 1.3, 1.3, 1.3
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 10/Materials/PieceSeeThrough
    Component: ScaleScript
      Size: 1.35
      Speed: 0.7
  Object: Bubble2
    Position: 9.7, -1.6, -4.5
    Scale: 1.3, 1.3, 1.3
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 10/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 0.9
  Object: Coral
    Position: -9.4, -5.3, 1.5
    Scale: 1.1, 1.2, 1.1
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Levels/World 10/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
