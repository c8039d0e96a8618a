# World 16, level 0 — "Glass doors". Designed by hand.
# Glass panes stand before and behind the basket at (7.8, -5.2): the glass only gives once the throw
# from (-0.3, -4) is well under way, so a quick flat throw bounces off it while a lob breaks
# through, loses speed and drops in.
Object: Level
  Object: Perch
    Position: -0.3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: Perch1
    Position: -5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: Perch2
    Position: 3.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: Pane
    Position: 5.9, -2.25, -4.5
    Scale: 0.3, 8.5, 2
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
      SlowdownCoefficient: 0.4
  Object: BackPane
    Position: 9.7, -2.25, -4.5
    Scale: 0.3, 8.5, 2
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
      SlowdownCoefficient: 0.4
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
