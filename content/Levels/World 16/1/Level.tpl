# World 16, level 1 — "Glass wall". Designed by hand.
# A pane of glass as tall as the factory stands between the ball at (-2, -4.5) and the basket at
# (7.8, -5.2), and a steel slab shuttles over it: throw hard through the glass, which takes the
# ball's speed, and let it fall short into the cup.
Object: Level
  Object: Perch
    Position: -2, -5.8, -4.5
    Scale: 1.6, 1.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: Perch1
    Position: -6, -5.8, -4.5
    Scale: 1.6, 1.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PiecePerch
  Object: Pane
    Position: 3, -1.05, -4.5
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
    Position: 3, -6.35, -4.5
    Scale: 0.7, 0.3, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
  Object: Slab
    Position: -1, 1.4, -4.5
    Scale: 1.8, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 16/Materials/PieceBody
    Component: Move
      StartPos: -1, 1.4, -4.5
      Target: 6, 1.4, -4.5
      Speed: 0.4
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
