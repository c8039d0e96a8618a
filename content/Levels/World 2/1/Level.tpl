# World 2, level 1 — "The mesa". Designed by hand.
# The basket sits on a mesa at (4, -1.5), close and high; the ball rides its paddle away from it and back at (-1, -4): throw up steeply at the
# right moment. A sandstone board behind the mesa stops a long one. The extra spot's still perch at (-5.5, -4) throws from further back.
Object: Level
  Object: Perch
    Position: -1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
    Component: Move
      StartPos: -1, -5.55, -4.5
      Target: -2.2, -5.55, -4.5
    Object: Rider
      Position: 0, 0.816, 0
      Component: BoxCollider
        Size: 1, 1.263, 1
        IsTrigger: true
      Component: PaddleRide
  Object: Perch1
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PiecePerch
  Object: BasketStand
    Position: 4, -4.65, -4.5
    Scale: 2.6, 3.7, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PiecePerch
  Object: Backboard
    Position: 6.3, -2.4, -4.5
    Scale: 0.5, 8.2, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 4, -1.5, -4.5
