# World 0, level 3 — "Low roof". Designed by hand.
# A roof over the middle stops the high lob; throw flat and fast, or bank off the board on the right. From the extra spot's perch at (2, -4), under the roof, only a flat throw goes.
Object: Level
  Object: Perch
    Position: -5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Perch1
    Position: 2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Perch
  Object: Roof
    Position: 2, 0.8, -4.5
    Scale: 8, 0.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.6
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Board
  Object: BackBoard
    Position: 10.2, -2.2, -4.5
    Rotation: 0, 0, -12
    Scale: 0.5, 4.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Bouncer
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
