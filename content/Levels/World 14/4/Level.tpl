# World 14, level 4 — "Slow descent". Designed by hand.
# A slow field rests right over the middle basket at (0, -5.2), deepest at its heart: a ball from
# (-7.5, -4) that reaches it stalls and sinks, so the throw has to bring it in steep and fast.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PiecePerch
  Object: Crater1
    Position: -7.8, -5.5, -5.52
    Scale: 0.45, 0.45, 0.06
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceShade
  Object: Perch1
    Position: 5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PiecePerch
  Object: SlowField
    Position: 0, -0.2, -4.5
    Scale: 4.6, 3.6, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: SlowTime
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceSeeThrough
  Object: Planet
    Position: 7, 3, 0.8
    Scale: 1.8, 1.8, 1.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: PlanetRing
    Position: 7, 3.0, 0.8
    Rotation: 70, 0, -18
    Scale: 1.53, 1.53, 0.27
    Component: MeshRenderer
      Mesh: Torus
      Material: Levels/World 14/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 0, -5.2, -4.5
