# World 4, level 3 — "Log lift". Designed by hand.
# A log platform rides up and down before the basket at (7.8, -5.2), like a lift on vines: from (-7.5, -4) bounce the ball off it into the
# cup, or lob over it while it is down; a lively board hangs high behind the cup. A second perch at (-3.5, -4) for the extra spot.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: Perch1
    Position: -3.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: Lift
    Position: 5, -5.5, -4.5
    Scale: 2.2, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceBody
    Component: Move
      StartPos: 5, -5.5, -4.5
      Target: 5, -1.5, -4.5
      Speed: 0.4
  Object: HangingBoard
    Position: 10.05, -1.5, -4.5
    Scale: 0.5, 1.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceBody
    Component: MoveUpFromHit
  Object: BoardVine
    Position: 10.05, 2.25, -4.5
    Scale: 0.08, 6, 0.08
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
