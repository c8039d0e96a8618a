# World 0, level 4 — "Turn around". Designed by hand.
# The ball starts on the right at (5, -4); the basket waits in the middle at (0, -5.2) behind a post. The extra spot's perch at (-5, -4) throws the other way, over the stop.
Object: Level
  Object: Perch
    Position: 5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Post
    Position: 2.6, -4.5, -4.5
    Scale: 0.5, 4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Obstacle
  Object: LeftStop
    Position: -3, -5.4, -4.5
    Rotation: 0, 0, 20
    Scale: 0.4, 2.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Object: Perch1
    Position: -5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Use: Prefabs/Basket
    Position: 0, -5.2, -4.5
