# World 10, level 0 — "The bubble". Designed by hand.
# Under a coral arch, a sea-glass bubble pulses over the back of the basket at (0, -5.2): throw long
# and let it drop the ball in; the extra spot at (5, -4) throws back through it.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Perch1
    Position: 5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Perch2
    Position: -3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Bubble
    Position: 2.4, -2.6, -4.5
    Scale: 1.6, 1.6, 1.6
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 10/Materials/PieceSeeThrough
    Component: ScaleScript
      Size: 1.3
      Speed: 0.6
  Object: Arch
    Position: -5.3, 4.6, -4.5
    Scale: 7.6, 0.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PieceBody
  Object: Coral
    Position: -9.3, -5.2, 1.5
    Scale: 1.1, 1.3, 1.1
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Levels/World 10/Materials/PieceTrim
    Component: Dance
      Scale: true
  Object: Coral2
    Position: 9.4, -4.8, 1.5
    Scale: 1.1, 1.7, 1.1
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Levels/World 10/Materials/PieceAccent
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 0, -5.2, -4.5
