# World 5, level 2 — "Ice posts". Designed by hand.
# Two posts of ice flank the basket in the middle at (0, -5.2), each topped with ice bricks: from (-5, -4) hop the near one and let the far
# one stop a long throw, a brick breaking each time; from the extra spot's perch at (5, -4) the posts change places.
Object: Level
  Object: Perch
    Position: -5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PiecePerch
  Object: Snow1
    Position: -5, -4.54, -4.5
    Scale: 1.72, 0.16, 2.12
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow2
    Position: -5.78, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow3
    Position: -4.22, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Perch1
    Position: 5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PiecePerch
  Object: Snow4
    Position: 5, -4.54, -4.5
    Scale: 1.72, 0.16, 2.12
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow5
    Position: 4.22, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow6
    Position: 5.78, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: PostLeft
    Object: Post
      Position: -1.75, -5.48, -4.5
      Scale: 0.7, 2.04, 2
      Component: BoxCollider
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
    Object: Brick1
      Position: -1.75, -4.12, -4.5
      Scale: 0.7, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceSeeThrough
      Component: BrickDeath
  Object: PostRight
    Object: Post
      Position: 1.75, -5.48, -4.5
      Scale: 0.7, 2.04, 2
      Component: BoxCollider
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
    Object: Brick2
      Position: 1.75, -4.12, -4.5
      Scale: 0.7, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
      Component: BrickDeath
    Object: Brick3
      Position: 1.75, -3.44, -4.5
      Scale: 0.7, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceSeeThrough
      Component: BrickDeath
    Object: Brick4
      Position: 1.75, -2.76, -4.5
      Scale: 0.7, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
      Component: BrickDeath
    Object: Brick5
      Position: 1.75, -2.08, -4.5
      Scale: 0.7, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceSeeThrough
      Component: BrickDeath
  Object: Snowman
    Position: -8.6, -5.4, -1.5
    Component: Dance
      Scale: true
    Object: Base
      Position: 0, -0.55, 0
      Scale: 1.1, 1.1, 1.1
      Component: MeshRenderer
        Mesh: Sphere
        Material: Levels/World 5/Materials/PieceTrim
    Object: Middle
      Position: 0, 0.25, 0
      Scale: 0.8, 0.8, 0.8
      Component: MeshRenderer
        Mesh: Sphere
        Material: Levels/World 5/Materials/PieceTrim
    Object: Head
      Position: 0, 0.85, 0
      Scale: 0.55, 0.55, 0.55
      Component: MeshRenderer
        Mesh: Sphere
        Material: Levels/World 5/Materials/PieceTrim
    Object: Nose
      Position: 0.12, 0.85, -0.3
      Scale: 0.22, 0.08, 0.08
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceGlow
    Object: Scarf
      Position: 0, 0.58, 0
      Scale: 0.62, 0.1, 0.62
      Component: MeshRenderer
        Mesh: Cylinder
        Material: Levels/World 5/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 0, -5.2, -4.5
