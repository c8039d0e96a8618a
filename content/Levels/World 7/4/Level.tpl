# World 7, level 4 — "Rush hour". Designed by hand.
# A tram runs to and fro over the basket at (5.7, -5.2) and a train crosses the sky above the lane: from (-7.8, -4) time the throw past
# both, or bounce it off the tram's roof into the cup.
Object: Level
  Object: Perch
    Position: -7.8, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: Tram
    Position: 2, -2.2, -4.5
    Scale: 2, 0.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PieceAccent
    Component: Move
      StartPos: 2, -2.2, -4.5
      Target: 5.7, -2.2, -4.5
      Speed: 0.5
  Object: Train
    Position: -3.5, 0.2, -4.5
    Scale: 2.6, 0.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PieceBody
    Component: Move
      StartPos: -3.5, 0.2, -4.5
      Target: 1, 0.2, -4.5
      Speed: 0.3
  Use: Prefabs/Basket
    Position: 5.7, -5.2, -4.5
