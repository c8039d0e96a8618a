# World 7, level 3 — "Chimney". Designed by hand.
# A brick chimney stands between the ball at (8, -4) and the basket at (4, -5.2), close on its left: lob steeply over it, or knock
# a brick off its top and the ball drops into the cup. From the extra spot's perch at (-1, -4) the chimney stands behind the basket.
Object: Level
  Object: Perch
    Position: 8, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: Perch1
    Position: -1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: Chimney
    Position: 6.3, -6.5, -4.5
    Object: Stack
      Position: 0, 1.1, 0
      Scale: 0.8, 2.2, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceBody
    Object: Brick0
      Position: 0, 2.55, 0
      Scale: 0.8, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceAccent
      Component: BrickDeath
    Object: Brick1
      Position: 0, 3.25, 0
      Scale: 0.8, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceTrim
      Component: BrickDeath
    Object: Brick2
      Position: 0, 3.95, 0
      Scale: 0.8, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceAccent
      Component: BrickDeath
    Object: Brick3
      Position: 0, 4.65, 0
      Scale: 0.8, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceTrim
      Component: BrickDeath
    Object: Brick4
      Position: 0, 5.35, 0
      Scale: 0.8, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceAccent
      Component: BrickDeath
    Object: Brick5
      Position: 0, 6.05, 0
      Scale: 0.8, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceTrim
      Component: BrickDeath
  Use: Prefabs/Basket
    Position: 4, -5.2, -4.5
