# World 18, level 1 — "Heavy air". Designed by hand.
# Gravity pulls hard, (0, -60): the throw from the ledge at (-7.5, -2) has to be strong, stars pulse
# on both rims of the basket at (7.5, -5.2) and an ice gate rising and falling behind it catches a
# long one, or lets it by.
Object: Level
  Object: OwnGravity
    Component: Gravity
      Grav: 0, -60
  Object: Perch
    Position: -8.4, -2.8, -4.5
    Scale: 3.4, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch1
    Position: -3.5, -2.8, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch1Post
    Position: -3.5, -4.75, -4.5
    Scale: 0.5, 3.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Gate
    Position: 9.3, -3.9, -4.5
    Scale: 0.45, 2.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PieceAccent
    Component: Move
      StartPos: 9.3, -3.9, -4.5
      Target: 9.3, -1.2, -4.5
      Speed: 0.5
      Delay: 2
  Object: RimStar
    Position: 6.3, -3.4, -4.5
    Scale: 1, 1, 1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 18/Materials/PieceGlow
    Component: ScaleScript
      Size: 1.3
      Speed: 0.9
  Object: RimStar2
    Position: 8.7, -3.4, -4.5
    Scale: 1, 1, 1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 18/Materials/PieceGlow
    Component: ScaleScript
      Size: 1.3
      Speed: 1.2
  Object: Light
    Position: 3, 3.8, 0.8
    Rotation: 0, 0, 12
    Scale: 3.2, 0.25, 0.25
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PieceAccent
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 7.5, -5.2, -4.5
