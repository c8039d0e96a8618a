# World 11, level 4 — "Two sails". Designed by hand.
# Two sails turn against each other, one over the lane and one behind the basket at (0, 0): the ball
# from the ledge at (-7.5, -1) must pass the first and be caught by the second.
Object: Level
  Object: Perch
    Position: -8.4, -1.8, -4.5
    Scale: 3.4, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PiecePerch
  Object: BasketStand
    Position: 0, -3.9, -4.5
    Scale: 2.4, 5.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PiecePerch
  Object: Sail
    Position: -4.2, 2.4, -4.5
    Scale: 2.8, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceTrim
    Component: RotateScript
      Speed: 100
  Object: SailHub
    Position: -4.2, 2.4, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 11/Materials/PieceTrim
  Object: Sail2
    Position: 3.1, 2.4, -4.5
    Scale: 2.8, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceAccent
    Component: RotateScript
      Speed: -100
  Object: Sail2Hub
    Position: 3.1, 2.4, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 11/Materials/PieceTrim
  Object: MillTower
    Position: -4.2, -2.05, -1.5
    Scale: 0.7, 8.9, 0.7
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceBody
  Object: MillTower2
    Position: 3.1, -2.05, -1.5
    Scale: 0.7, 8.9, 0.7
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 0, 0, -4.5
