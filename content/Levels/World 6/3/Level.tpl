# World 6, level 3 — "Lava ferry". Designed by hand.
# A basalt slab ferries to and fro above the basket at (7.8, -5.2): from (0, -4) drop the ball in while it is away, or bounce off it into
# the cup as it passes. Perches at (-5.5, -4) and (3.5, -4) for the extra spots.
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
    Position: 4.8, -1.2, -4.5
    Scale: 1.8, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceAccent
    Component: Move
      StartPos: 4.8, -1.2, -4.5
      Target: 9.6, -1.2, -4.5
      Speed: 0.4
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
