# World 14, level 0 — "Nebula". Designed by hand.
# A moon-rock spire stands between the ball at (2.5, -4) and the basket at (8, -5.2), and a nebula
# hangs over it: inside the ball slows and floats as gravity fades, so a lob over the spire is
# caught and let down toward the cup.
Object: Level
  Object: Perch
    Position: 2.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PiecePerch
  Object: Crater1
    Position: 2.2, -5.5, -5.52
    Scale: 0.45, 0.45, 0.06
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceShade
  Object: Perch1
    Position: -3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PiecePerch
  Object: Crater2
    Position: -3.3, -5.5, -5.52
    Scale: 0.45, 0.45, 0.06
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceShade
  Object: Nebula
    Position: 5.3, 1.25, -4.5
    Scale: 3.6, 3.5, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: SlowTime
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceSeeThrough
  Object: Rock
    Position: 5.3, -3.75, -4.5
    Scale: 0.8, 5.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PieceBody
  Object: Planet
    Position: -6, 2.5, 0.8
    Scale: 2.2, 2.2, 2.2
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: PlanetRing
    Position: -6, 2.5, 0.8
    Rotation: 70, 0, -18
    Scale: 1.87, 1.87, 0.33
    Component: MeshRenderer
      Mesh: Torus
      Material: Levels/World 14/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
