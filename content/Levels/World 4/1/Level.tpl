# World 4, level 1 — "The gate". Designed by hand.
# A log gate stands across the lane from the ball at (-6, -4) and lifts after half a second, then drops again: throw through while it is up,
# or over it; a log slopes into the basket at (7.8, -5.2). Perches at (-2.5, -4) and (2, -4) for the extra spots.
Object: Level
  Object: Perch
    Position: -6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: Perch1
    Position: -2.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: Perch2
    Position: 2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: Gate
    Position: 4.2, -3.7, -4.5
    Scale: 0.5, 5.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceAccent
    Component: Move
      StartPos: 4.2, -3.7, -4.5
      Target: 4.2, -0.3, -4.5
      Speed: 0.5
      Delay: 2
  Object: LogSlide
    Position: 5.723, -3.025, -4.5
    Rotation: 0, 0, -22
    Scale: 2, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceBody
    Component: MoveUpFromHit
  Object: Backstop
    Position: 10.05, -4.5, -4.5
    Scale: 0.5, 4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
