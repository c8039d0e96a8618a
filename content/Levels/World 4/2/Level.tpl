# World 4, level 2 — "Hanging log". Designed by hand.
# A log hangs on vines over the far side of the basket at (1, -5.2), in the middle of the clearing; from (-6, -4) throw long at it and it
# knocks the ball down into the cup, giving a little each time. Perches at (6, -4) and (-2, -4) for the extra spots.
Object: Level
  Object: Perch
    Position: -6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: Perch1
    Position: 6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: Perch2
    Position: -2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: HangingLog
    Position: 3.3, -2.2, -4.5
    Rotation: 0, 0, 60
    Scale: 2.2, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceBody
    Component: MoveUpFromHit
  Object: Vine
    Position: 3.3, 1.1, -4.5
    Scale: 0.08, 5.5, 0.08
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 1, -5.2, -4.5
