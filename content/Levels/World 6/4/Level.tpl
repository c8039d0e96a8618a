# World 6, level 4 — "Fire fan". Designed by hand.
# A short bar spins fast right between the ball at (0.5, -4) and the basket close by at (5, -5.2): time the throw between its arms or let it
# knock the ball in; a low basalt slab behind the basket stops a long one.
Object: Level
  Object: Perch
    Position: 0.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Fan
    Position: 2.7, -1.4, -4.5
    Scale: 2.6, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceAccent
    Component: RotateScript
      Speed: 150
  Object: FanHub
    Position: 2.7, -1.4, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 6/Materials/PieceTrim
  Object: BackSlab
    Position: 7.1, -4.8, -4.5
    Scale: 0.6, 3.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 5, -5.2, -4.5
