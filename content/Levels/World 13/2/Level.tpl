# World 13, level 2 — "Tumbleweed". Designed by hand.
# A tumbleweed caught in the air swells and shrinks over the lane from the paddle at (-7.8, -4.4) to
# the basket at (0.756, -5.2): a flat throw is batted up by it, a lob clears it; the extra spot at
# (5, -4) throws back over the basket.
Object: Level
  Object: Perch
    Position: -7.8, -5.75, -4.5
    Scale: 1.6, 1.5, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceAccent
    Component: Move
      StartPos: -7.8, -5.75, -4.5
      Target: -6.4, -5.75, -4.5
    Object: Rider
      Position: 0, 0.9, 0
      Component: BoxCollider
        Size: 1, 1.6, 1
        IsTrigger: true
      Component: PaddleRide
  Object: Perch1
    Position: 5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PiecePerch
  Object: Tumbleweed
    Position: -4.4, -0.4, -4.5
    Scale: 1.2, 1.2, 1.2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 13/Materials/PieceTrim
    Component: ScaleScript
      Size: 1.5
      Speed: 0.7
  Object: Grass
    Position: 8.5, -6.15, -1
    Scale: 1.4, 0.7, 0.5
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 13/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 0.756, -5.2, -4.5
