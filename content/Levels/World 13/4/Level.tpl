# World 13, level 4 — "The long ride". Designed by hand.
# The paddle carries the ball far along the ground from (-6, -4); an acacia canopy that gives under
# each hit stands in the way, and a tumbleweed swells over the basket by the right wall at (9,
# -5.2), turning a high throw away.
Object: Level
  Object: Perch
    Position: -6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceAccent
    Component: Move
      StartPos: -6, -5.55, -4.5
      Target: -3.6, -5.55, -4.5
    Object: Rider
      Position: 0, 0.816, 0
      Component: BoxCollider
        Size: 1, 1.263, 1
        IsTrigger: true
      Component: PaddleRide
  Object: Canopy
    Position: 2.5, -1, -4.5
    Scale: 3, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceAccent
    Component: MoveUpFromHit
  Object: Trunk
    Position: 2.5, -3.75, -2.2
    Scale: 0.35, 5.5, 0.35
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceBody
  Object: Tumbleweed
    Position: 9.6, 0.8, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 13/Materials/PieceTrim
    Component: ScaleScript
      Size: 1.4
      Speed: 0.8
  Object: Grass
    Position: -9.2, -6.15, -1
    Scale: 1.4, 0.7, 0.5
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 13/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 9, -5.2, -4.5
