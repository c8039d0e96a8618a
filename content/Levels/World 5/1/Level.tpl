# World 5, level 1 — "Ice cliff". Designed by hand.
# The basket stands high at (-7.2, -2.2), up and to the left of the ball at (-4.5, -4) and too close for a plain lob: throw up against the
# cliff of ice bricks on the right and it drops the ball back over the rim, through falling snow that takes the bounce out of it.
Object: Level
  Object: BasketStand
    Position: -7.2, -5, -4.5
    Scale: 2.4, 3, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PiecePerch
  Object: Snow1
    Position: -7.2, -3.44, -4.5
    Scale: 2.52, 0.16, 2.12
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow2
    Position: -8.38, -3.46, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow3
    Position: -6.02, -3.46, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Perch
    Position: -4.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PiecePerch
  Object: Snow4
    Position: -4.5, -4.54, -4.5
    Scale: 1.72, 0.16, 2.12
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow5
    Position: -5.28, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snow6
    Position: -3.72, -4.56, -4.5
    Scale: 0.26, 0.24, 2.12
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 5/Materials/PieceTrim
  Object: Snowfall
    Position: -7.2, 0.3, -4.5
    Scale: 2.2, 3.6, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: AntiBounce
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 5/Materials/PieceSeeThrough
  Object: IceCliff
    Object: Cliff
      Position: -1.2, -3.75, -4.5
      Scale: 0.6, 5.5, 2
      Component: BoxCollider
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
    Object: Brick1
      Position: -1.2, -0.65, -4.5
      Scale: 0.6, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceSeeThrough
      Component: BrickDeath
    Object: Brick2
      Position: -1.2, 0.05, -4.5
      Scale: 0.6, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
      Component: BrickDeath
    Object: Brick3
      Position: -1.2, 0.75, -4.5
      Scale: 0.6, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceSeeThrough
      Component: BrickDeath
    Object: Brick4
      Position: -1.2, 1.45, -4.5
      Scale: 0.6, 0.7, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 5/Materials/PieceBody
      Component: BrickDeath
  Use: Prefabs/Basket
    Position: -7.2, -2.2, -4.5
