# World 9, level 3 — "Shutter". Designed by hand.
# A neon shutter rises and falls just beyond the basket on its stand at (-1.7, -3): from (-7.5, -4) bank the ball off it while it is up.
# From the perches at (4.5, -4) and (7.5, -4) on the right the shutter stands before the cup instead: lob over it.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Perch1
    Position: 4.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Perch2
    Position: 7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: BasketStand
    Position: -1.7, -5.4, -4.5
    Scale: 2.4, 2.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Shutter
    Position: 0.45, -3, -4.5
    Scale: 0.5, 7, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceTrim
    Component: Move
      StartPos: 0.45, -3, -4.5
      Target: 0.45, 1, -4.5
      Speed: 0.5
      Delay: 2
  Use: Prefabs/Basket
    Position: -1.7, -3, -4.5
