# World 13, level 0 — "Under the acacia". Designed by hand.
# The ball rides a paddle from (-7.5, -4) toward the middle and back, under the edge of an acacia
# whose flat canopy gives a little under each hit: clear the canopy on the way to the far basket at
# (8.8, -5.2), or slip the throw out beneath it.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceAccent
    Component: Move
      StartPos: -7.5, -5.55, -4.5
      Target: -5.8, -5.55, -4.5
    Object: Rider
      Position: 0, 0.816, 0
      Component: BoxCollider
        Size: 1, 1.263, 1
        IsTrigger: true
      Component: PaddleRide
  Object: Perch1
    Position: -3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PiecePerch
  Object: Canopy
    Position: -1, -1, -4.5
    Scale: 3.8, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceAccent
    Component: MoveUpFromHit
  Object: Trunk
    Position: -1, -3.75, -2.2
    Scale: 0.35, 5.5, 0.35
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceBody
  Object: Grass
    Position: -9.2, -6.15, -1
    Scale: 1.4, 0.7, 0.5
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 13/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 8.8, -5.2, -4.5
