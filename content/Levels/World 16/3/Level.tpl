# World 16, level 3 — "Glass front". Designed by hand.
# A pane as tall as the factory stands right before the far basket at (7.8, -5.2), and a low pane
# with a fan turning over it waits halfway from (-7.5, -4): the throw has to break the tall one and
# fall short into the cup.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: Perch1
    Position: -2.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: Perch2
    Position: 1.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: Pane
    Position: -0.8, -4.5, -4.5
    Scale: 0.3, 4, 2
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
  Object: Pane2
    Position: 5.9, -1.05, -4.5
    Scale: 0.3, 10.9, 2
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
  Object: PaneFoot
    Position: -0.8, -6.35, -4.5
    Scale: 0.7, 0.3, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
  Object: Pane2Foot
    Position: 5.9, -6.35, -4.5
    Scale: 0.7, 0.3, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
  Object: Fan
    Position: -0.8, 0.6, -4.5
    Scale: 3.2, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceAccent
    Component: RotateScript
      Speed: 80
  Object: FanHub
    Position: -0.8, 0.6, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 16/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
