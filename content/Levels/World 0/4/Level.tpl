# World 0, level 4 — "Turn around". Designed by hand.
# The ball starts on the right at (5, -4); the basket waits in the middle at (0, -5.2) behind a low post: throw to the left for once. A tall board left of the basket stops a long one; the extra spot's perch at (-5, -4) throws the other way.
Object: Level
  Object: Perch
    Position: 5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Perch1
    Position: -5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Post
    Position: 2.6, -5.25, -4.5
    Scale: 0.5, 2.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Obstacle
  Object: LeftStop
    Position: -2.3, -3.5, -4.5
    Scale: 0.4, 6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Use: Prefabs/Basket
    Position: 0, -5.2, -4.5
