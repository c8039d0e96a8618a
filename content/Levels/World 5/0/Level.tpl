# World 5, level 0 — "Snow bank". Designed by hand.
# A bank of ice stands behind the basket at (-6.5, -5.2), crowned with ice bricks: from (1, -4) throw long to the left and a brick stops the
# ball and drops it into the cup, breaking as it does; a snow-capped block sits in the lane. A second perch at (5, -4) for the extra spot.
Object: Level
  Object: Perch
    Position: 1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PiecePerch
  Object: Snow1
    Position: 1, -4.54, -4.5
    Scale: 1.72, 0.16, 2.12
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow2
    Position: 0.22, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow3
    Position: 1.78, -4.56, -4.5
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
  Object: IceBlock
    Position: -2.6, -5.9, -4.5
    Scale: 1.2, 1.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceBody
  Object: Snow7
    Position: -2.6, -5.24, -4.5
    Scale: 1.32, 0.16, 2.12
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow8
    Position: -3.18, -5.26, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow9
    Position: -2.02, -5.26, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: IceBank
    Object: Bank
      Position: -8.3, -5.15, -4.5
      Scale: 0.7, 2.7, 2
      Component: BoxCollider
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
    Object: Brick1
      Position: -8.3, -3.46, -4.5
      Scale: 0.7, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceSeeThrough
      Component: BrickDeath
    Object: Brick2
      Position: -8.3, -2.78, -4.5
      Scale: 0.7, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
      Component: BrickDeath
    Object: Brick3
      Position: -8.3, -2.1, -4.5
      Scale: 0.7, 0.68, 2
      Component: BoxCollider
        Material:
          Bounciness: 0
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceSeeThrough
      Component: BrickDeath
  Object: Snowman
    Position: 8.6, -5.4, -1.5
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
    Position: -6.5, -5.2, -4.5
