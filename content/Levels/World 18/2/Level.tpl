# World 18, level 2 — "Drift to the right". Designed by hand.
# Gravity leans toward the basket, (8, -40): every throw from the ledge at (-7.5, -2) drifts right
# as it falls, an ice blade turns over the lane before the basket at (7.5, -5.2) and a star pulses
# on its near rim.
Object: Level
  Object: OwnGravity
    Component: Gravity
      Grav: 8, -40
  Object: Perch
    Position: -8.4, -2.8, -4.5
    Scale: 3.4, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch1
    Position: -4.5, -2.8, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch1Post
    Position: -4.5, -4.75, -4.5
    Scale: 0.5, 3.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Blade
    Position: 4.8, -0.6, -4.5
    Scale: 3, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PieceAccent
    Component: RotateScript
      Speed: 40
  Object: BladeHub
    Position: 4.8, -0.6, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 18/Materials/PieceTrim
  Object: RimStar
    Position: 6.3, -3.35, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 18/Materials/PieceGlow
    Component: ScaleScript
      Size: 1.35
      Speed: 0.9
  Object: Light
    Position: -1, 3.2, 0.8
    Rotation: 0, 0, 12
    Scale: 3.2, 0.25, 0.25
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 7.5, -5.2, -4.5
