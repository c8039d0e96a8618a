# World 16, level 4 — "Glass box". Designed by hand.
# The basket on its low stand at (2.75, -5) is boxed in glass, tall and doubled on the near side and
# low on the far side, close to the ball at (-3.5, -4): only a throw that breaks through just enough
# glass and drops, or a steep one over the top, finds the cup.
Object: Level
  Object: Perch
    Position: -3.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: BasketStand
    Position: 2.75, -6.4, -4.5
    Scale: 2.6, 0.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: LeftPane
    Position: 0.9, -2, -4.5
    Scale: 0.3, 9, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceSeeThrough
    Component: BreakGlass
      BrokenGlassGO:
        - Prefabs/LevelObjects/GlassShards
      ShardMaterial: Levels/World 16/Materials/PieceSeeThrough
  Object: RightPane
    Position: 4.6, -3.75, -4.5
    Scale: 0.3, 5.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceSeeThrough
    Component: BreakGlass
      BrokenGlassGO:
        - Prefabs/LevelObjects/GlassShards
      ShardMaterial: Levels/World 16/Materials/PieceSeeThrough
  Object: LeftPane2
    Position: -0.2, -2, -4.5
    Scale: 0.3, 9, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceSeeThrough
    Component: BreakGlass
      BrokenGlassGO:
        - Prefabs/LevelObjects/GlassShards
      ShardMaterial: Levels/World 16/Materials/PieceSeeThrough
  Object: LeftFoot2
    Position: -0.2, -6.35, -4.5
    Scale: 0.7, 0.3, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
  Object: LeftFoot
    Position: 0.9, -6.35, -4.5
    Scale: 0.7, 0.3, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
  Object: RightFoot
    Position: 4.6, -6.35, -4.5
    Scale: 0.7, 0.3, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 2.75, -5, -4.5
