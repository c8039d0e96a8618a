# World 0, level 0 — "First throw". Designed by hand.
# Ball on its perch at (-5.5, -4); basket at (8, -5.2). A knee-high block in the middle asks for a gentle arc; a soft board sloping into the cup from the left and a board behind it turn a near miss into a goal. A second perch at (-1.5, -4) waits for the extra spot.
Object: Level
  Object: Perch
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Perch1
    Position: -1.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Block
    Position: 1.5, -5, -4.5
    Scale: 1.2, 3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Obstacle
  Object: BlockCap
    Position: 1.5, -3.44, -4.5
    Scale: 1.3, 0.12, 2.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/PerchTop
  Object: Backstop
    Position: 10.25, -4.5, -4.5
    Scale: 0.5, 4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Object: Chute
    Position: 5.785, -2.654, -4.5
    Rotation: 0, 0, -35
    Scale: 2.6, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Board
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
