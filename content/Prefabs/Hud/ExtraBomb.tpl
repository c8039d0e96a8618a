# The bomb that flies in for each bomb added, and the one thrown into the basket.
Object: ExtraBomb
  Component: MeshRenderer
    Mesh: Quad
    Material: Materials/Hud/Bomb
  Component: Dance
