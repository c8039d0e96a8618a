# One of the ten coins that fly from a goal into the coin counter.
Object: Coin
  Active: false
  Component: MeshRenderer
    Mesh: Quad
    Material: Materials/Hud/Coin
  Component: Collect
