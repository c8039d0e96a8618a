# World 1, level 0 — "The buoy". Designed by hand.
# A red buoy pulses over the far side of the basket at (8, -5.2): throw long from (-6.25, -4) and let it knock the ball down into the cup, or
# roll in along the sandbar that slopes into it from the left. A second perch at (-2, -4) for the extra spot.
Object: Level
  Object: Perch
    Position: -6.25, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PiecePerch
  Object: Perch1
    Position: -2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PiecePerch
  Object: Buoy
    Position: 9.5, -2, -4.5
    Scale: 1.6, 1.6, 1.6
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 1/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 0.7
  Object: Sandbar
    Position: 5.037, -2.555, -4.5
    Rotation: 0, 0, -25
    Scale: 4, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PieceBody
  Object: Bubble
    Position: -8.6, -6.05, -1.5
    Scale: 0.9, 0.9, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 1/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
