# World 9, level 1 — "Prize wheel". Designed by hand.
# A neon wheel arm turns slowly before the raised basket at (6.5, -2.5): from (-5.5, -4) throw at it and let it bat the ball over the rim,
# or time the throw past it; a board behind the basket stops a long one. Perches at (-2.5, -4) and (-7.5, -4) for the extra spots.
Object: Level
  Object: Perch
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Perch1
    Position: -2.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Perch2
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: BasketStand
    Position: 6.5, -5.15, -4.5
    Scale: 2.4, 2.7, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: PrizeWheel
    Position: 3.8, -0.3, -4.5
    Scale: 3.2, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceAccent
    Component: RotateScript
      Speed: -40
  Object: WheelHub
    Position: 3.8, -0.3, -5.55
    Scale: 0.7, 0.7, 0.7
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 9/Materials/PieceTrim
  Object: BackBoard
    Position: 8.6, -1.5, -4.5
    Scale: 0.5, 9, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 6.5, -2.5, -4.5
