# World 6, level 2 — "Two wheels". Designed by hand.
# Two glowing bars turn opposite ways over the lane from (-1.5, -4) to the basket at (7.8, -5.2): the first lifts a throw, the second bats
# it down; from the extra spot high on its post at (-3, 2) the ball drops onto them from above.
Object: Level
  Object: Perch
    Position: -1.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Perch1
    Position: -3.15, 1.2, -4.5
    Scale: 1.3, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: Perch1Post
    Position: -3.15, -2.75, -4.5
    Scale: 0.5, 7.5, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PiecePerch
  Object: WheelA
    Position: 2.2, -0.8, -4.5
    Scale: 2.4, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceAccent
    Component: RotateScript
      Speed: 90
  Object: WheelAHub
    Position: 2.2, -0.8, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 6/Materials/PieceTrim
  Object: WheelB
    Position: 5.4, -2.6, -4.5
    Scale: 2.4, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 6/Materials/PieceAccent
    Component: RotateScript
      Speed: -70
  Object: WheelBHub
    Position: 5.4, -2.6, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 6/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
