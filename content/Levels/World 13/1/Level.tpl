# World 13, level 1 — "The windpump". Designed by hand.
# The ball rides a paddle at (4, -4) and the basket waits on the left at (-4.8, -5.2), past a
# windpump whose blade turns over the extra spot at (0, -4): time the throw over the blade, or let
# it knock a long one down.
Object: Level
  Object: Perch
    Position: 4, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceAccent
    Component: Move
      StartPos: 4, -5.55, -4.5
      Target: 5.2, -5.55, -4.5
    Object: Rider
      Position: 0, 0.816, 0
      Component: BoxCollider
        Size: 1, 1.263, 1
        IsTrigger: true
      Component: PaddleRide
  Object: Perch1
    Position: 0, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PiecePerch
  Object: Blade
    Position: -1.6, 1.8, -4.5
    Scale: 2.8, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceTrim
    Component: RotateScript
      Speed: -70
  Object: BladeHub
    Position: -1.6, 1.8, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 13/Materials/PieceTrim
  Object: PumpTower
    Position: -1.6, -2.35, -2.2
    Scale: 0.3, 8.3, 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 13/Materials/PieceBody
  Object: Grass
    Position: 8.2, -6.15, -1
    Scale: 1.4, 0.7, 0.5
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 13/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: -4.8, -5.2, -4.5
