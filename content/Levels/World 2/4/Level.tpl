# World 2, level 4 — "Dune crest". Designed by hand.
# A tall dune stands between the paddle at (-5, -4) and the basket high on a rock at (7.3, -2.6): lob over its crest and drop in; a board
# behind the rock stops a long lob. The extra spot's still perch at (0.5, -4) sits right under the crest.
Object: Level
  Object: Perch
    Position: -5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
    Component: Move
      StartPos: -5, -5.55, -4.5
      Target: -3.8, -5.55, -4.5
    Object: Rider
      Position: 0, 0.816, 0
      Component: BoxCollider
        Size: 1, 1.263, 1
        IsTrigger: true
      Component: PaddleRide
  Object: Perch1
    Position: 0.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PiecePerch
  Object: Dune
    Position: 3, -4, -4.5
    Scale: 1.6, 5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceBody
  Object: DuneTop
    Position: 3, -1.44, -4.5
    Scale: 1.7, 0.12, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceTrim
  Object: BasketStand
    Position: 7.3, -5.2, -4.5
    Scale: 2.8, 2.6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PiecePerch
  Object: Backstop
    Position: 9.6, -1, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 2/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 7.3, -2.6, -4.5
