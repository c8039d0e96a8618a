# The last-chance coin: a heart on one face (the run goes on), a skull on the other.
Object: COINFLIP
  Object: Body
    Scale: 1.8, 0.12, 1.8
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Materials/Gold
  Object: Win
    Position: 0, -0.125, 0
    Rotation: -90, 0, 0
    Scale: 1.3, 1.3, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Life
  Object: Lose
    Position: 0, 0.125, 0
    Rotation: 90, 0, 0
    Scale: 1.3, 1.3, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Skull
