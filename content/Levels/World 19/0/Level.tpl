# World 19, level 0 — "Golden gate". Designed by hand.
# The finale opens with a gate of gold light before the far basket at (7.5, -5.2): the ball from
# (-7.5, -4) shrinks as it passes through, past a turning golden bar and the high spot's ledge, onto
# a gold board behind the cup or past the pearl on its near rim.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Perch1
    Position: -3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Perch2
    Position: -4, -0.8, -4.5
    Scale: 1, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Perch2Post
    Position: -4.25, -3.75, -4.5
    Scale: 0.5, 5.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Shrinker
    Position: 5, -2.75, -4.5
    Scale: 0.8, 7.5, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: Shrink
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceSeeThrough
  Object: ShrinkerFoot
    Position: 5, -6.45, -4.5
    Scale: 1, 0.1, 2.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
  Object: Board
    Position: 9.6, -2.75, -4.5
    Scale: 0.5, 7.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
  Object: Bar
    Position: 0, 0.8, -4.5
    Scale: 2.4, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
    Component: RotateScript
      Speed: 70
  Object: BarHub
    Position: 0, 0.8, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
  Object: Pearl
    Position: 6.3, -3.45, -4.5
    Scale: 0.9, 0.9, 0.9
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
    Component: ScaleScript
      Size: 1.3
      Speed: 0.5
  Object: Crown
    Position: -8.5, 3, 0.8
    Scale: 1.4, 0.9, 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 7.5, -5.2, -4.5
