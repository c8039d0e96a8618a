# World 9, level 2 — "Tight squeeze". Designed by hand.
# A narrow window in a tall cabinet wall is all the way there is from the ball at (-5.5, -4) to the basket on its stand at (7.3, -3.5); a
# shrinking beam stands before it, so a ball that passes the beam slips through more easily. A second perch at (0, -4) for the extra spot.
Object: Level
  Object: Perch
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Perch1
    Position: 0, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: BasketStand
    Position: 7.3, -5.65, -4.5
    Scale: 2.4, 1.7, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: WallLow
    Position: 5, -4.35, -4.5
    Scale: 0.8, 4.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceBody
  Object: WallHigh
    Position: 5, 2.6, -4.5
    Scale: 0.8, 3.6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceBody
  Object: Beam
    Position: 3.9, -0.7, -4.5
    Component: BoxCollider
      Size: 1, 3.8, 2.2
      IsTrigger: true
    Component: Shrink
    Object: Glow
      Scale: 1, 3.8, 2.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceSeeThrough
  Object: BackBoard
    Position: 9.35, -2.4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 7.3, -3.5, -4.5
