# World 0, level 1 — "Up high". Designed by hand.
# The basket stands on a tower at (8, -1.5); the ball starts low on the left; a soft board behind the tower stops a long throw.
Object: Level
  Object: Perch
    Position: -5.45, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Tower
    Position: 8, -4.65, -4.5
    Scale: 2.8, 3.7, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Obstacle
  Object: Step
    Position: 5.6, -5.9, -4.5
    Scale: 2, 1.2, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Object: Backstop
    Position: 10.25, -2, -4.5
    Scale: 0.5, 9, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Use: Prefabs/Basket
    Position: 8, -1.5, -4.5
