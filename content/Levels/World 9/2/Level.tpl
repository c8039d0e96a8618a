# World 9, level 2 — "Tight squeeze". Designed by hand.
# A window in a tall cabinet wall is the only way from the ball at (-5.5, -4) to the basket on its stand at (7.3, -3.5); a shrinking beam
# before it makes the ball small enough to slip through, and a soft board behind the cup keeps a long one. A second perch at (0, -4).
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
    Object: Sill
      Position: 0, 0.48837, 0
      Scale: 1.125, 0.023256, 1.05
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceGlow
  Object: WallHigh
    Position: 5, 2.6, -4.5
    Scale: 0.8, 3.6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceBody
    Object: Lintel
      Position: 0, -0.48611, 0
      Scale: 1.125, 0.027778, 1.05
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceGlow
  Object: Beam
    Position: 4.2, -0.7, -4.5
    Component: BoxCollider
      Size: 0.8, 3.8, 2.2
      IsTrigger: true
    Component: Shrink
    Object: Glow
      Scale: 0.8, 3.8, 2.1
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
