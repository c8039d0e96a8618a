# World 17, level 4 — "Down the shaft". Designed by hand.
# The ball sits on a timber ledge at (-6.5, -1) right above the mine shaft, and the basket waits at
# its foot by the wall at (-8.5, -5.2), moved aside from the table's x -7.2 to leave the ledge room:
# a boulder swells on its open rim and another against the wall above it.
Object: Level
  Object: Perch
    Position: -6.5, -1.8, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: PerchPost
    Position: -6.5, -4.25, -4.5
    Scale: 0.5, 4.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Boulder
    Position: -9.3, 1, -4.5
    Scale: 1.25, 1.25, 1.25
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 0.8
  Object: RimRock
    Position: -7.7, -3.4, -4.5
    Scale: 1, 1, 1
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
    Position: 6, -5.3, -1.5
    Scale: 0.15, 2.4, 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PieceBody
  Object: Lamp
    Position: 6, -4, -1.5
    Scale: 0.4, 0.4, 0.4
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: -8.5, -5.2, -4.5
