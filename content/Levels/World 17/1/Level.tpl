# World 17, level 1 — "Timber gate". Designed by hand.
# A timber gate rises and falls across the middle of the canyon, between the mesa at (-6, 2.2) and
# the far basket at (8.2, -5.2), whose rims carry swelling boulders: time the throw past the gate
# and drop it between the rocks.
Object: Level
  Object: Perch
    Position: -6, -2.45, -4.5
    Scale: 1.6, 8.1, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch1
    Position: -2, -2.45, -4.5
    Scale: 1.6, 8.1, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch2
    Position: 3, -2.45, -4.5
    Scale: 1.6, 8.1, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Gate
    Position: 1, 0, -4.5
    Scale: 0.5, 4.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PieceTrim
    Component: Move
      StartPos: 1, 0, -4.5
      Target: 1, 3.6, -4.5
      Speed: 0.5
      Delay: 2
  Object: RimRock
    Position: 7, -3.4, -4.5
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
      Speed: 0.12
  Object: RimRock2
    Position: 9.4, -3.4, -4.5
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
    Position: -8.8, -5.3, -1.5
    Scale: 0.15, 2.4, 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PieceBody
  Object: Lamp
    Position: -8.8, -4, -1.5
    Scale: 0.4, 0.4, 0.4
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 8.2, -5.2, -4.5
