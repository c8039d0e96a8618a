# World 12, level 2 — "Crosswind". Designed by hand.
# From the mast in the middle at (0, -0.5) the basket waits high on the left at (-7.5, -2), and a
# gust blows back to the right over the cup: the ball has to fall into it steeply.
Object: Level
  Object: Perch
    Position: 0, -1.3, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: PerchPost
    Position: 0, -4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: PerchBand
    Position: 0, -1.22, -4.5
    Scale: 1.64, 0.14, 2.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceAccent
  Object: Perch1
    Position: 6, -1.3, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch1Post
    Position: 6, -4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch1Band
    Position: 6, -1.22, -4.5
    Scale: 1.64, 0.14, 2.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceAccent
  Object: BasketStand
    Position: -7.5, -4.9, -4.5
    Scale: 2.4, 3.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Wind
    Position: -6.1, 2.1, -4.5
    Scale: 6.2, 4.6, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: Vacuum
      Force: 37, 0
      Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceSeeThrough
  Object: StreakWind1
    Position: -6.7, 0.375, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind2
    Position: -6.12, 0.465, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind3
    Position: -6.12, 0.285, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind4
    Position: -5.5, 1.525, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind5
    Position: -4.92, 1.615, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind6
    Position: -4.92, 1.435, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind7
    Position: -6.7, 2.675, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind8
    Position: -6.12, 2.765, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind9
    Position: -6.12, 2.585, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind10
    Position: -5.5, 3.825, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind11
    Position: -4.92, 3.915, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind12
    Position: -4.92, 3.735, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: CloudPuff0
    Position: 3.5, 5.4, 1.5
    Scale: 1.2, 0.8, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Object: CloudPuff1
    Position: 4.2, 5.65, 1.5
    Scale: 1.4, 1, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
    Component: Dance
      Scale: true
  Object: CloudPuff2
    Position: 4.85, 5.35, 1.5
    Scale: 1.1, 0.75, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Use: Prefabs/Basket
    Position: -7.5, -2, -4.5
