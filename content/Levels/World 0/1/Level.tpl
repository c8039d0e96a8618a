# World 0, level 1 — "Up high". Designed by hand.
# The basket stands on a tower at (8, -1.5); the ball starts low on the left. Throw up and over: a long soft shelf leads into the cup from the left, a tall board behind the tower stops a long throw, and a springboard before the perch sends a short one on its way.
Object: Level
  Object: Perch
    Position: -5.45, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Spring
    Position: -2.4, -6.2, -4.5
    Rotation: 0, 0, -10
    Scale: 3.6, 0.6, 2
    Component: BoxCollider
      Material:
        Bounciness: 1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Object: BasketStand
    Position: 8, -4.65, -4.5
    Scale: 2.8, 3.7, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Backstop
    Position: 10.25, -0.5, -4.5
    Scale: 0.5, 8, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Object: Chute
    Position: 4.374, 0.648, -4.5
    Rotation: 0, 0, -8
    Scale: 5, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Board
  Use: Prefabs/Basket
    Position: 8, -1.5, -4.5
