# World 13, level 3 — "The swaying branch". Designed by hand.
# The basket at (0, -5.2) is only a short lob from the paddle at (-3.5, -4), but a long branch sways
# to and fro right over it: throw while it is away, or drop the ball in off it.
Object: Level
  Object: Perch
    Position: -3.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceAccent
    Component: Move
      StartPos: -3.5, -5.55, -4.5
      Target: -4.7, -5.55, -4.5
    Object: Rider
      Position: 0, 0.816, 0
      Component: BoxCollider
        Size: 1, 1.263, 1
        IsTrigger: true
      Component: PaddleRide
  Object: Branch
    Position: -2, -0.6, -4.5
    Scale: 2, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceAccent
    Component: Move
      StartPos: -2, -0.6, -4.5
      Target: 2.2, -0.6, -4.5
      Speed: 0.3
  Object: Grass
    Position: 6, -6.15, -1
    Scale: 1.4, 0.7, 0.5
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 13/Materials/PieceTrim
    Component: Dance
      Scale: true
  Object: Grass2
    Position: -8.5, -6.15, -1
    Scale: 1.4, 0.7, 0.5
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 13/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 0, -5.2, -4.5
