# The heart that falls off the counter for a miss, or flies in for each life added.
Object: ExtraLife
  Component: MeshRenderer
    Mesh: Quad
    Material: Materials/Hud/Heart
  Component: Dance
