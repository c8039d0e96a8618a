# World 18, level 0 — "Light sky". Designed by hand.
# Gravity is light under the aurora, (0, -24): the ball from the ice ledge at (-7.5, -2) floats far,
# a pulsing star hangs just before the basket at (7.5, -5.2) and another sits on its far rim,
# turning long floaters down.
Object: Level
  Object: OwnGravity
    Component: Gravity
      Grav: 0, -24
  Object: Perch
    Position: -8.4, -2.8, -4.5
    Scale: 3.4, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch1
    Position: -4, -2.8, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch1Post
    Position: -4, -4.75, -4.5
    Scale: 0.5, 3.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch2
    Position: -1, -2.8, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Perch2Post
    Position: -1, -4.75, -4.5
    Scale: 0.5, 3.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Star
    Position: 5.4, -1.6, -4.5
    Scale: 1, 1, 1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 18/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.8
  Object: RimStar
    Position: 8.7, -3.325, -4.5
    Scale: 1.15, 1.15, 1.15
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
    Position: -3, 3.5, 0.8
    Rotation: 0, 0, 12
    Scale: 3.2, 0.25, 0.25
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 7.5, -5.2, -4.5
