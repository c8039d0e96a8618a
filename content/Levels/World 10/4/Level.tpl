# World 10, level 4 — "Twin bubbles". Designed by hand.
# Two bubbles pulse out of step on either side of the middle basket at (0, -5.2): the ball from
# (-7.5, -4) must pass the near one at the right moment and the far one turns a long throw back.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 10/Materials/PiecePerch
  Object: Bubble
    Position: -3.4, -2.2, -4.5
    Scale: 1.2, 1.2, 1.2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 10/Materials/PieceSeeThrough
    Component: ScaleScript
      Size: 1.3
      Speed: 0.9
  Object: Bubble2
    Position: 2.5, -2.7, -4.5
    Scale: 1.7, 1.7, 1.7
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 10/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 1.3
  Object: Coral
    Position: -9.4, -5.3, 1.5
    Scale: 1.1, 1.2, 1.1
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Levels/World 10/Materials/PieceTrim
    Component: Dance
      Scale: true
  Object: Coral2
    Position: 8.4, -4.9, 1.5
    Scale: 1.1, 1.6, 1.1
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Levels/World 10/Materials/PieceAccent
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 0, -5.2, -4.5
