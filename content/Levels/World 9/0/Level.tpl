# World 9, level 0 — "Coin slot". Designed by hand.
# A dark cabinet stands between the ball at (-5.5, -4) and the basket on its stand at (5, -3.5): throw through the glowing slot in it,
# which shrinks the ball, and a chute rolls it into the cup; a board behind the basket stops a long one. A second perch at (-2, -4).
Object: Level
  Object: Perch
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Perch1
    Position: -2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: BasketStand
    Position: 5, -5.65, -4.5
    Scale: 2.4, 1.7, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: CabinetBase
    Position: 1, -4, -4.5
    Scale: 1.2, 5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceBody
  Object: CabinetTop
    Position: 1, 3.45, -4.5
    Scale: 1.2, 1.9, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceBody
  Object: CoinSlot
    Position: 1, 0.5, -4.5
    Component: BoxCollider
      Size: 1.2, 4, 2.2
      IsTrigger: true
    Component: Shrink
    Object: Glow
      Scale: 1.2, 4, 2.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceSeeThrough
    Object: SlotLip
      Position: 0, -2.05, 0
      Scale: 1.3, 0.1, 2.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceTrim
    Object: SlotHood
      Position: 0, 2.05, 0
      Scale: 1.3, 0.1, 2.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceTrim
  Object: Chute
    Position: 2.55, -1.68, -4.5
    Rotation: 0, 0, -6
    Scale: 1.9, 0.2, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceAccent
  Object: BackBoard
    Position: 7.1, -2.4, -4.5
    Scale: 0.5, 8, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 5, -3.5, -4.5
