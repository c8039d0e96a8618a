# World 2, level 0 — "Camel ride". Designed by hand.
# The ball rides a sandstone paddle to and fro at (-7.4, -4) until it is thrown: pick the moment. A dune lies in the lane to the basket at
# (7.5, -5.2); a board behind the basket stops a long throw. A still perch at (-3, -4) for the extra spot.
Object: Level
  Object: Perch
    Position: -7.4, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
    Component: Move
      StartPos: -7.4, -5.55, -4.5
      Target: -6.2, -5.55, -4.5
    Object: Rider
      Position: 0, 0.816, 0
      Component: BoxCollider
        Size: 1, 1.263, 1
        IsTrigger: true
      Component: PaddleRide
  Object: Perch1
    Position: -3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PiecePerch
  Object: Dune
    Position: 1.5, -5.3, -4.5
    Scale: 2.4, 2.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceBody
  Object: DuneTop
    Position: 1.5, -4.04, -4.5
    Scale: 2.5, 0.12, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceTrim
  Object: Backstop
    Position: 9.75, -4.5, -4.5
    Scale: 0.5, 4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 7.5, -5.2, -4.5
