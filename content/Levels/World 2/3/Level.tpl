# World 2, level 3 — "Cactus row". Designed by hand.
# Two cacti stand in the lane between the paddle at (-7.7, -4) and the basket at (5, -5.2): drop the ball over them, or let the tall one
# beyond the basket turn a long throw back.
Object: Level
  Object: Perch
    Position: -7.7, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
    Component: Move
      StartPos: -7.7, -5.55, -4.5
      Target: -6.5, -5.55, -4.5
    Object: Rider
      Position: 0, 0.816, 0
      Component: BoxCollider
        Size: 1, 1.263, 1
        IsTrigger: true
      Component: PaddleRide
  Object: CactusNear
    Position: -2, -5.2, -4.5
    Scale: 0.6, 2.6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Object: CactusNearTop
    Position: -2, -3.85, -4.5
    Scale: 0.7, 0.1, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Object: CactusFar
    Position: 1.8, -4.7, -4.5
    Scale: 0.6, 3.6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Object: CactusFarTop
    Position: 1.8, -2.85, -4.5
    Scale: 0.7, 0.1, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Object: CactusBack
    Position: 7.3, -3.5, -4.5
    Scale: 0.6, 6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Object: CactusBackTop
    Position: 7.3, -0.45, -4.5
    Scale: 0.7, 0.1, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 5, -5.2, -4.5
