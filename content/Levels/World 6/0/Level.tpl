# World 6, level 0 — "Lava wheel". Designed by hand.
# A glowing bar turns over the lane from (1, -4) to the basket at (7.9, -5.2): throw past its arms, or let one bat the ball down into the
# cup; a basalt slab rides up and down behind the basket and stops a long throw while it is up. Perches at (-4, -4) and (-7, -4) for the
# extra spots throw from further back.
Object: Level
  Object: Perch
    Position: 1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Perch1
    Position: -4, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Perch2
    Position: -7, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Wheel
    Position: 5.4, -2.4, -4.5
    Scale: 3, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceAccent
    Component: RotateScript
      Speed: 40
  Object: WheelHub
    Position: 5.4, -2.4, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 6/Materials/PieceTrim
  Object: BackSlab
    Position: 10.3, -4.9, -4.5
    Scale: 0.6, 3.2, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceBody
    Component: Move
      StartPos: 10.3, -4.9, -4.5
      Target: 10.3, -2.6, -4.5
      Speed: 0.3
  Use: Prefabs/Basket
    Position: 7.9, -5.2, -4.5
