# World 3, level 4 — "Candy mill". Designed by hand.
# A candy bar turns high over the lane and a gumdrop pulses low before the basket at (7.7, -5.2): from (-2.3, -4) find the way between the
# turning bar and the drop, with nothing behind the basket to save a long throw.
Object: Level
  Object: Perch
    Position: -2.3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PiecePerch
  Object: Mill
    Position: 2.6, -0.6, -4.5
    Scale: 3, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PieceAccent
    Component: RotateScript
      Speed: 80
  Object: MillHub
    Position: 2.6, -0.6, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 3/Materials/PieceTrim
  Object: Gumdrop
    Position: 5.4, -3.4, -4.5
    Scale: 1, 1, 1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 3/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 0.8
  Use: Prefabs/Basket
    Position: 7.7, -5.2, -4.5
