# World 14, level 2 — "The still point". Designed by hand.
# Time itself slows toward the middle of the field: the ball from (-4.5, -4) to the basket at (5,
# -5.2) drifts through a slow field round the centre, and a satellite's panel turns beyond it over
# the basket's near side.
Object: Level
  Object: Perch
    Position: -4.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PiecePerch
  Object: Crater1
    Position: -4.8, -5.5, -5.52
    Scale: 0.45, 0.45, 0.06
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceShade
  Object: StillPoint
    Position: 0, 0, -4.5
    Scale: 4.4, 4.4, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: SlowTime
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceSeeThrough
  Object: Panel
    Position: 2.7, -1.4, -4.5
    Scale: 2.4, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PieceTrim
    Component: RotateScript
      Speed: 60
  Object: PanelHub
    Position: 2.7, -1.4, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceTrim
  Object: Planet
    Position: 7.5, 3.2, 0.8
    Scale: 1.8, 1.8, 1.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: PlanetRing
    Position: 7.5, 3.2, 0.8
    Rotation: 70, 0, -18
    Scale: 1.53, 1.53, 0.27
    Component: MeshRenderer
      Mesh: Torus
      Material: Levels/World 14/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 5, -5.2, -4.5
