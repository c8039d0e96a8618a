# World 12, level 0 — "Headwind". Designed by hand.
# A gust blows back toward the mast at (-6.85, -0.5) across the whole middle of the field: throw
# hard and flat into it to reach the basket at (8, -5), or high and let it drop the ball short.
Object: Level
  Object: Perch
    Position: -6.85, -1.3, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: PerchPost
    Position: -6.85, -4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: PerchBand
    Position: -6.85, -1.22, -4.5
    Scale: 1.64, 0.14, 2.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceAccent
  Object: Perch1
    Position: -3, -1.3, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch1Post
    Position: -3, -4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch1Band
    Position: -3, -1.22, -4.5
    Scale: 1.64, 0.14, 2.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceAccent
  Object: Perch2
    Position: -8.2, 1.2, -4.5
    Scale: 3.8, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch2Band
    Position: -8.2, 1.28, -4.5
    Scale: 3.84, 0.14, 2.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceAccent
  Object: BasketStand
    Position: 8, -6.4, -4.5
    Scale: 2.6, 0.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Wind
    Position: 2.3, -1.05, -4.5
    Scale: 4.6, 10.9, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: Vacuum
      Force: -20, 0
      Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceSeeThrough
  Object: StreakWind1
    Position: 1.7, -5.138, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind2
    Position: 1.12, -5.048, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind3
    Position: 1.12, -5.228, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind4
    Position: 2.9, -2.412, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind5
    Position: 2.32, -2.322, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind6
    Position: 2.32, -2.502, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind7
    Position: 1.7, 0.312, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind8
    Position: 1.12, 0.402, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind9
    Position: 1.12, 0.223, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind10
    Position: 2.9, 3.037, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind11
    Position: 2.32, 3.127, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind12
    Position: 2.32, 2.947, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: CloudPuff0
    Position: 1, 5.6, 1.5
    Scale: 1.2, 0.8, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Object: CloudPuff1
    Position: 1.7, 5.85, 1.5
    Scale: 1.4, 1, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
    Component: Dance
      Scale: true
  Object: CloudPuff2
    Position: 2.35, 5.55, 1.5
    Scale: 1.1, 0.75, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 8, -5, -4.5
