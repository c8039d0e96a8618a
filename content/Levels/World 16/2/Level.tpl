# World 16, level 2 — "Double pane". Designed by hand.
# Two low panes stand side by side between the ball at (0, -4) and the basket at (4.6, -5.2), and
# one behind the cup: breaking both takes most of the throw's speed, breaking one leaves just
# enough, and the back pane stops a long one.
Object: Level
  Object: Perch
    Position: 0, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: FrontPane
    Position: 2.4, -3.75, -4.5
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
      SlowdownCoefficient: 0.8
  Object: BackPane
    Position: 6.6, -2.45, -4.5
    Scale: 0.3, 8.1, 2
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
      SlowdownCoefficient: 0.8
  Object: FrontPane2
    Position: 1.5, -3.75, -4.5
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
      SlowdownCoefficient: 0.8
  Object: FrontFoot2
    Position: 1.5, -6.35, -4.5
    Scale: 0.7, 0.3, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
  Object: FrontFoot
    Position: 2.4, -6.35, -4.5
    Scale: 0.7, 0.3, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
  Object: BackFoot
    Position: 6.6, -6.35, -4.5
    Scale: 0.7, 0.3, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 4.6, -5.2, -4.5
