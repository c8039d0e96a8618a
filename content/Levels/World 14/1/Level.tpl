# World 14, level 1 — "Two moons". Designed by hand.
# Two moons swell and shrink out of step on either side above the far basket at (8, -5.2): the long
# throw from (-5.5, -4) drops between them, or is turned down into the cup by one.
Object: Level
  Object: Perch
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PiecePerch
  Object: Crater1
    Position: -5.8, -5.5, -5.52
    Scale: 0.45, 0.45, 0.06
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceShade
  Object: Perch1
    Position: -1.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PiecePerch
  Object: Moon
    Position: 5.6, -1, -4.5
    Scale: 1.4, 1.4, 1.4
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceBody
    Component: ScaleScript
      Size: 1.4
      Speed: 0.7
  Object: Moon2
    Position: 10, -0.4, -4.5
    Scale: 1.68, 1.68, 1.68
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 1.1
  Object: Planet
    Position: -7.5, 2.8, 0.8
    Scale: 1.6, 1.6, 1.6
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: PlanetRing
    Position: -7.5, 2.8, 0.8
    Rotation: 70, 0, -18
    Scale: 1.36, 1.36, 0.24
    Component: MeshRenderer
      Mesh: Torus
      Material: Levels/World 14/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
