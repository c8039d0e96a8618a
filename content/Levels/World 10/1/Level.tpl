# World 10, level 1 — "Sponge bed". Designed by hand.
# The basket at (-4, -5.2) sits in a soft sponge bed that swallows the bounce, so a short lob from
# (-7.5, -4) settles in; a small bubble pulses right over the lob's path.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Perch1
    Position: 1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Sponge
    Position: -4, -3.3, -4.5
    Scale: 5.2, 6.4, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: AntiBounce
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PieceSeeThrough
  Object: Bubble
    Position: -5.9, -1, -4.5
    Scale: 1.5, 1.5, 1.5
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 10/Materials/PieceSeeThrough
    Component: ScaleScript
      Size: 1.4
      Speed: 0.8
  Object: Coral
    Position: -9.4, -5.4, 1.5
    Scale: 1.1, 1.1, 1.1
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Levels/World 10/Materials/PieceTrim
    Component: Dance
      Scale: true
  Object: Coral2
    Position: 6, -5, 1.5
    Scale: 1.1, 1.5, 1.1
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Levels/World 10/Materials/PieceAccent
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: -4, -5.2, -4.5
