# World 1, level 1 — "The tide". Designed by hand.
# The ball starts close, at (1, -4); a sandbar slab drifts to and fro over the cup's left side at (8, -5.2): drop the ball in while the slab
# is away, or bounce it off the slab into the cup. A soft board behind the basket; the extra spot's perch at (-4.5, -4) throws from further
# back.
Object: Level
  Object: Perch
    Position: 1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PiecePerch
  Object: Perch1
    Position: -4.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PiecePerch
  Object: Tide
    Position: 5, -1.8, -4.5
    Scale: 2.6, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PieceBody
    Component: Move
      StartPos: 5, -1.8, -4.5
      Target: 7.4, -1.8, -4.5
      Speed: 0.4
  Object: Backstop
    Position: 10.25, -3.5, -4.5
    Scale: 0.5, 6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PieceAccent
  Object: Bubble
    Position: -8.6, -6.05, -1.5
    Scale: 0.9, 0.9, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 1/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
