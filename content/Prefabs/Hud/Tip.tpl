# Free throws: the bulb replays the level's demonstration shot.
Object: Tip
  Object: TipBulb
    Scale: 1.2, 1.2, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Bulb
    Component: BoxCollider
      Size: 1, 1, 0.4
  Object: TipVid
    Active: false
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Bulb
