# World 6, level 3 — "Lava ferry". Designed by hand.
# A basalt slab ferries to and fro low over the basket at (7.8, -5.2), from the lane to beyond the cup and back: from (0, -4) lob over it
# while it is near and drop in behind it, or bank off it while it waits beyond the cup. Perches at (-5.5, -4) and (3.5, -4) for the extra
# spots.
Object: Level
  Object: Perch
    Position: 0, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Perch1
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Perch2
    Position: 3.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Ferry
    Position: 4.8, -2, -4.5
    Scale: 1.6, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceAccent
    Component: Move
      StartPos: 4.8, -2, -4.5
      Target: 10.2, -2, -4.5
      Speed: 0.4
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
