# World 10, level 3 — "Two rafts". Designed by hand.
# A sponge raft rises and sinks behind the far basket at (8, -5.2), too close to the reef wall for
# the ball to slip past, and a second raft drifts over the lane before it: hop the near raft and let
# the lift drop a long throw in.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Perch1
    Position: -3.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Perch2
    Position: 0.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Perch3
    Position: 4, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Raft
    Position: 9.95, -2.9, -4.5
    Scale: 0.6, 4.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PieceAccent
    Component: Move
      StartPos: 9.95, -2.9, -4.5
      Target: 9.95, 1.5, -4.5
      Speed: 0.5
  Object: Raft2
    Position: 2.6, -1.4, -4.5
    Scale: 2, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PieceBody
    Component: Move
      StartPos: 2.6, -1.4, -4.5
      Target: 5.6, -1.4, -4.5
      Speed: 0.4
  Object: Coral
    Position: -9.4, -5.3, 1.5
    Scale: 1.1, 1.2, 1.1
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Levels/World 10/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
