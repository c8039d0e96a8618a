# World 12, level 4 — "Shutter in the gale". Designed by hand.
# A gust pushes the ball from (-6.85, -0.5) toward the basket high on its mast at (8, -1) while a
# storm shutter slides over the lane: let the wind carry a soft throw, timed past the shutter.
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
    Position: 1, -1.3, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch2Post
    Position: 1, -4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch2Band
    Position: 1, -1.22, -4.5
    Scale: 1.64, 0.14, 2.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceAccent
  Object: Perch3
    Position: -8.2, 1.2, -4.5
    Scale: 3.8, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Perch3Band
    Position: -8.2, 1.28, -4.5
    Scale: 3.84, 0.14, 2.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceAccent
  Object: BasketStand
    Position: 8, -4.4, -4.5
    Scale: 2.4, 4.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PiecePerch
  Object: Wind
    Position: 4.5, 0.95, -4.5
    Scale: 3.4, 6.9, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: Vacuum
      Force: 44, 0
      Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceSeeThrough
  Object: StreakWind1
    Position: 3.9, -1.637, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind2
    Position: 4.48, -1.547, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind3
    Position: 4.48, -1.728, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind4
    Position: 5.1, 0.088, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind5
    Position: 5.68, 0.178, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind6
    Position: 5.68, -0.002, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind7
    Position: 3.9, 1.812, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind8
    Position: 4.48, 1.903, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind9
    Position: 4.48, 1.722, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind10
    Position: 5.1, 3.538, -5.52
    Scale: 1.4, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind11
    Position: 5.68, 3.628, -5.52
    Rotation: 0, 0, -35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: StreakWind12
    Position: 5.68, 3.448, -5.52
    Rotation: 0, 0, 35
    Scale: 0.32, 0.05, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceStreak
  Object: Shutter
    Position: 4.5, 3.2, -4.5
    Scale: 2, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 12/Materials/PieceBody
    Component: Move
      StartPos: 4.5, 3.2, -4.5
      Target: 4.5, 0.6, -4.5
      Speed: 0.45
  Object: CloudPuff0
    Position: -2.5, 5.6, 1.5
    Scale: 1.2, 0.8, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Object: CloudPuff1
    Position: -1.8, 5.85, 1.5
    Scale: 1.4, 1, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
    Component: Dance
      Scale: true
  Object: CloudPuff2
    Position: -1.15, 5.55, 1.5
    Scale: 1.1, 0.75, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 12/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 8, -1, -4.5
