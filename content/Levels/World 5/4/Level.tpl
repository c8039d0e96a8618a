# World 5, level 4 — "Ice mill". Designed by hand.
# A bar of ice turns over the short lane from (-2, -4) to the basket at (3.5, -5.2) and bats the ball down into the cup; a brick on an ice
# post behind the basket stops a long throw once.
Object: Level
  Object: Perch
    Position: -2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PiecePerch
  Object: Snow1
    Position: -2, -4.54, -4.5
    Scale: 1.72, 0.16, 2.12
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow2
    Position: -2.78, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow3
    Position: -1.22, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Spinner
    Position: 1, -1.6, -4.5
    Scale: 2.8, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceAccent
    Component: RotateScript
      Speed: 70
  Object: SpinnerHub
    Position: 1, -1.6, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: IcePost
    Object: Post
      Position: 5.25, -5.15, -4.5
      Scale: 0.7, 2.7, 2
      Component: BoxCollider
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
    Object: Brick1
      Position: 5.25, -3.46, -4.5
      Scale: 0.7, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceSeeThrough
      Component: BrickDeath
  Object: Snowman
    Position: -8.4, -5.4, -1.5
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
    Position: 3.5, -5.2, -4.5
