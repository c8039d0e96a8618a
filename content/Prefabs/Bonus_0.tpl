# A bonus-round icon: the life or bomb that one bonus goal gives, a tick once taken.
Object: Bonus_0
  Position: 2, 0, 0
  Scale: 0.8, 0.8, 1
  Component: MeshRenderer
    Mesh: Quad
    Material: Materials/Life
  Component: Dance
    RotationAxis: 0, 0, 1
    ArcLength: 12
