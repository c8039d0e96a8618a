# World 4, level 0 — "Log slide". Designed by hand.
# A log slopes down into the basket at (6, -5.2) from the left, giving a little under every hit: from (-6.5, -4) land the ball anywhere on it
# and it rolls in; a tree behind the basket stops a long throw. A second perch at (-2, -4) for the extra spot.
Object: Level
  Object: Perch
    Position: -6.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: Perch1
    Position: -2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: LogSlide
    Position: 3.984, -2.9, -4.5
    Rotation: 0, 0, -30
    Scale: 2, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceBody
    Component: MoveUpFromHit
  Object: Tree
    Position: 8.2, -4, -4.5
    Scale: 0.7, 5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceBody
  Object: TreeLeaves
    Position: 8.2, -1.25, -4.5
    Scale: 1.6, 0.5, 1.2
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 4/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 6, -5.2, -4.5
