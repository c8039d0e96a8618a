# World 0, level 2 — "The wall". Designed by hand.
# A tall wall stands between the ball at (-2.5, -4) and the basket at (7.8, -5.2): lob it over; a soft board behind the basket drops a long lob in.
Object: Level
  Object: Perch
    Position: -2.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Wall
    Position: 3, -3, -4.5
    Scale: 0.6, 7, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Obstacle
  Object: WallCap
    Position: 3, 0.55, -4.5
    Scale: 0.75, 0.15, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/PerchTop
  Object: Backstop
    Position: 10.05, -3.85, -4.5
    Scale: 0.5, 5.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
