# World 5, level 3 — "Snowball". Designed by hand.
# A big snowball pulses high over the long lane from (-4.5, -4) to the basket at (7.6, -5.2): bank off it and drop in, or lob under it onto
# the ice bricks capping the wall behind the cup. The extra spot's perch at (0, -4) is nearer.
Object: Level
  Object: Perch
    Position: -4.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PiecePerch
  Object: Snow1
    Position: -4.5, -4.54, -4.5
    Scale: 1.72, 0.16, 2.12
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow2
    Position: -5.28, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow3
    Position: -3.72, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Perch1
    Position: 0, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PiecePerch
  Object: Snow4
    Position: 0, -4.54, -4.5
    Scale: 1.72, 0.16, 2.12
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow5
    Position: -0.78, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow6
    Position: 0.78, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snowball
    Position: 4.5, -1.2, -4.5
    Scale: 1.3, 1.3, 1.3
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.8
  Object: IceWall
    Object: Wall
      Position: 9.5, -5.15, -4.5
      Scale: 0.6, 2.7, 2
      Component: BoxCollider
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
    Object: Brick1
      Position: 9.5, -3.46, -4.5
      Scale: 0.6, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.7
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceSeeThrough
      Component: BrickDeath
    Object: Brick2
      Position: 9.5, -2.78, -4.5
      Scale: 0.6, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.7
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
      Component: BrickDeath
  Use: Prefabs/Basket
    Position: 7.6, -5.2, -4.5
