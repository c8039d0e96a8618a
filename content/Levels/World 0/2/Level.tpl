# World 0, level 2 — "The wall". Designed by hand.
# A wall stands between the ball at (-2.5, -4) and the basket at (7.8, -5.2): lob it over; the soft slope beyond the wall rolls a lob into the cup and the board behind drops a long one in.
Object: Level
  Object: Perch
    Position: -2.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Wall
    Position: 3, -4.5, -4.5
    Scale: 0.6, 4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Obstacle
  Object: WallCap
    Position: 3, -2.44, -4.5
    Scale: 0.75, 0.12, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/PerchTop
  Object: Backstop
    Position: 10.05, -3.5, -4.5
    Scale: 0.5, 6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Object: Chute
    Position: 5.291, -2.766, -4.5
    Rotation: 0, 0, -25
    Scale: 3, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Board
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
