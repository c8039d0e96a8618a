# World 17, level 0 — "Rocks on the rims". Designed by hand.
# From the timber ledge at (-4.5, 2) the basket lies far below on the left at (-7, -5.2), with a
# copper boulder swelling on each rim and a third hanging high by the wall: the drop has to fall
# between the rim rocks as they shrink, or be knocked in off one.
Object: Level
  Object: Perch
    Position: -4.5, 1.2, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: PerchPost
    Position: -3.95, -2.75, -4.5
    Scale: 0.5, 7.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch1
    Position: 3, -2.55, -4.5
    Scale: 1.6, 7.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Boulder
    Position: -8.6, 0.6, -4.5
    Scale: 1.2, 1.2, 1.2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.8
  Object: RimRock
    Position: -8.2, -3.475, -4.5
    Scale: 0.85, 0.85, 0.85
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.25
      Speed: 0.12
  Object: RimRock2
    Position: -5.8, -3.475, -4.5
    Scale: 0.85, 0.85, 0.85
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.25
      Speed: 0.15
  Object: LampPost
    Position: 6.5, -5.3, -1.5
    Scale: 0.15, 2.4, 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PieceBody
  Object: Lamp
    Position: 6.5, -4, -1.5
    Scale: 0.4, 0.4, 0.4
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: -7, -5.2, -4.5
