# World 6, level 1 — "Rising slab". Designed by hand.
# A basalt slab lies low before the basket at (7.8, -5.2) and, half a second after the ball lands at (1, -4), rises on the heat and sinks
# again, under a low basalt roof that keeps the throw flat: bounce the ball off the slab into the cup. The extra spot's perch at (-5, -4)
# throws from further back.
Object: Level
  Object: Perch
    Position: 1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Perch1
    Position: -5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Slab
    Position: 5.2, -5, -4.5
    Scale: 2.4, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.6
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceAccent
    Component: Move
      StartPos: 5.2, -5, -4.5
      Target: 5.2, -1, -4.5
      Speed: 0.5
      Delay: 2
  Object: Roof
    Position: 4.4, 0.4, -4.5
    Scale: 4.4, 0.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
