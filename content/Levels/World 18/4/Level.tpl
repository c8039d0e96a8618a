# World 18, level 4 — "Feather fall". Designed by hand.
# Gravity is at half strength, (0, -20): the ball drifts slowly from the ledge at (-7.5, -2), an ice
# slab slides to and fro over the way down into the basket at (7.5, -5.2) and a star pulses on its
# far rim.
Object: Level
  Object: OwnGravity
    Component: Gravity
      Grav: 0, -20
  Object: Perch
    Position: -8.4, -2.8, -4.5
    Scale: 3.4, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch1
    Position: -3, -2.8, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch1Post
    Position: -3, -4.75, -4.5
    Scale: 0.5, 3.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch2
    Position: 0, -2.8, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch2Post
    Position: 0, -4.75, -4.5
    Scale: 0.5, 3.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Slab
    Position: 4.2, -0.6, -4.5
    Scale: 2.4, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PieceAccent
    Component: Move
      StartPos: 4.2, -0.6, -4.5
      Target: 8, -0.6, -4.5
      Speed: 0.4
  Object: RimStar
    Position: 8.7, -3.5, -4.5
    Scale: 0.8, 0.8, 0.8
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 18/Materials/PieceGlow
    Component: ScaleScript
      Size: 1.15
      Speed: 1.2
  Object: Light
    Position: -4, 3.4, 0.8
    Rotation: 0, 0, 12
    Scale: 3.2, 0.25, 0.25
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 7.5, -5.2, -4.5
