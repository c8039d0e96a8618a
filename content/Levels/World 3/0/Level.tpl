# World 3, level 0 — "Gumdrop". Designed by hand.
# A pink gumdrop pulses over the far rim of the basket at (2.5, -5.2), a short hop from the ball at (-2.5, -4): drop the ball in under it, or
# let it knock a long throw down into the cup; a mint stick beyond stops what gets past. The extra spot's perch at (7.5, -4) throws back from
# the right.
Object: Level
  Object: Perch
    Position: -2.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PiecePerch
  Object: Perch1
    Position: 7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PiecePerch
  Object: Gumdrop
    Position: 4.3, -2.4, -4.5
    Scale: 1.2, 1.2, 1.2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 3/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.7
  Object: MintStick
    Position: 6, -4.25, -4.5
    Scale: 0.5, 4.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PieceAccent
  Object: MintStickDrop
    Position: 6, -1.9, -4.5
    Scale: 0.7, 0.2, 0.7
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 3/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 2.5, -5.2, -4.5
