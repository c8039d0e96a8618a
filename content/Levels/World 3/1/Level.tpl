# World 3, level 1 — "Lollipop". Designed by hand.
# A mint lollipop turns between the ball at (7.5, -4) and the basket at (3.8, -5.2): throw to the left past its arms, or let it bat the ball
# into the cup. A candy wall beyond the basket stops a long throw. The extra spot's perch at (-2, -4) throws the other way.
Object: Level
  Object: Perch
    Position: 7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PiecePerch
  Object: Perch1
    Position: -2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PiecePerch
  Object: Lollipop
    Position: 6.3, -2, -4.5
    Scale: 3, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PieceAccent
    Component: RotateScript
      Speed: -70
  Object: LollipopHub
    Position: 6.3, -2, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 3/Materials/PieceTrim
  Object: CandyWall
    Position: 1.9, -4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 3.8, -5.2, -4.5
