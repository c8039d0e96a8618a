# World 2, level 2 — "Under the overhang". Designed by hand.
# The basket stands on a pillar at (3.6, -1.5) under the rock shelf that carries the extra spot at (5.6, 1); the ball rides its paddle at
# (-5.57, -4): throw long and high, and the shelf's post and a cactus beyond turn a long throw back into the cup.
Object: Level
  Object: Perch
    Position: -5.57, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
    Component: Move
      StartPos: -5.57, -5.55, -4.5
      Target: -4.37, -5.55, -4.5
    Object: Rider
      Position: 0, 0.816, 0
      Component: BoxCollider
        Size: 1, 1.263, 1
        IsTrigger: true
      Component: PaddleRide
  Object: BasketStand
    Position: 3.6, -4.65, -4.5
    Scale: 2.4, 3.7, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PiecePerch
  Object: Perch1
    Position: 5.75, 0.2, -4.5
    Scale: 1.3, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PiecePerch
  Object: Perch1Post
    Position: 5.75, -3.25, -4.5
    Scale: 0.5, 6.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PiecePerch
  Object: Cactus
    Position: 8.5, -3, -4.5
    Scale: 0.6, 7, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Object: CactusTop
    Position: 8.5, 0.55, -4.5
    Scale: 0.7, 0.1, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 3.6, -1.5, -4.5
