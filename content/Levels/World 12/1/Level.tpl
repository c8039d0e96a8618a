# World 12, level 1 — "Blown back". Designed by hand.
# The basket stands just left of the ball's mast at (8, -0.5), at (5.3, -1), behind a slate mast,
# and a gust high above blows back to the right: throw high and far to the left and let the wind
# bring the ball back over the mast into the cup.
Object: Level
  Object: Perch
    Position: 8, -1.3, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: PerchPost
    Position: 8, -4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: PerchBand
    Position: 8, -1.22, -4.5
    Scale: 1.64, 0.14, 2.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceAccent
  Object: BasketStand
    Position: 5.3, -4.4, -4.5
    Scale: 2.4, 4.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Mast
    Position: 6.92, -2.15, -4.5
    Scale: 0.35, 8.7, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceBody
  Object: Wind
    Position: 4.1, 3.55, -4.5
    Scale: 5.4, 1.7, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: Vacuum
      Force: 30, 0
      Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceSeeThrough
  Object: StreakWind1
    Position: 3.5, 2.983, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind2
    Position: 4.08, 3.073, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind3
    Position: 4.08, 2.893, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind4
    Position: 4.7, 3.55, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind5
    Position: 5.28, 3.64, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind6
    Position: 5.28, 3.46, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind7
    Position: 3.5, 4.117, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind8
    Position: 4.08, 4.207, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind9
    Position: 4.08, 4.027, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: CloudPuff0
    Position: -4.5, 5.2, 1.5
    Scale: 1.2, 0.8, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Object: CloudPuff1
    Position: -3.8, 5.45, 1.5
    Scale: 1.4, 1, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
    Component: Dance
      Scale: true
  Object: CloudPuff2
    Position: -3.15, 5.15, 1.5
    Scale: 1.1, 0.75, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 5.3, -1, -4.5
