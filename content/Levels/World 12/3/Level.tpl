# World 12, level 3 — "Downdraft". Designed by hand.
# A downdraft beats on the right half of the field: the ball from (-7, -0.5) is pressed down as soon
# as it enters, so a throw that would fly long drops toward the basket at (8, -5).
Object: Level
  Object: Perch
    Position: -8.1, -1.3, -4.5
    Scale: 4, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: PerchBand
    Position: -8.1, -1.22, -4.5
    Scale: 4.04, 0.14, 2.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceAccent
  Object: Perch1
    Position: -3.5, -1.3, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch1Post
    Position: -3.5, -4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch1Band
    Position: -3.5, -1.22, -4.5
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
    Position: 9.05, 0.5, -4.5
    Scale: 4.1, 7.8, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: Vacuum
      Force: 0, -36
      Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceSeeThrough
  Object: StreakWind1
    Position: 7.683, -0.3, -5.52
    Scale: 0.05, 1.4, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind2
    Position: 7.773, -0.88, -5.52
    Rotation: 0, 0, -35
    Scale: 0.05, 0.32, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind3
    Position: 7.593, -0.88, -5.52
    Rotation: 0, 0, 35
    Scale: 0.05, 0.32, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind4
    Position: 9.05, 1.3, -5.52
    Scale: 0.05, 1.4, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind5
    Position: 9.14, 0.72, -5.52
    Rotation: 0, 0, -35
    Scale: 0.05, 0.32, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind6
    Position: 8.96, 0.72, -5.52
    Rotation: 0, 0, 35
    Scale: 0.05, 0.32, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind7
    Position: 10.417, -0.3, -5.52
    Scale: 0.05, 1.4, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind8
    Position: 10.507, -0.88, -5.52
    Rotation: 0, 0, -35
    Scale: 0.05, 0.32, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind9
    Position: 10.327, -0.88, -5.52
    Rotation: 0, 0, 35
    Scale: 0.05, 0.32, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: CloudPuff0
    Position: 6.5, 5.8, 1.5
    Scale: 1.2, 0.8, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Object: CloudPuff1
    Position: 7.2, 6.05, 1.5
    Scale: 1.4, 1, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
    Component: Dance
      Scale: true
  Object: CloudPuff2
    Position: 7.85, 5.75, 1.5
    Scale: 1.1, 0.75, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 8, -5, -4.5
