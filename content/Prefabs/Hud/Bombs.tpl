# The bombs counter: the number on a dark badge, a bomb on its rim. A touch on it throws a bomb into the basket.
Object: BOMBS
  Component: TextLabel
    Text: 0
    FontSize: 0.62
  Component: Dance
  Object: Badge
    Position: 0, 0, 0.2
    Rotation: 90, 0, 0
    Scale: 1.5, 0.05, 1.5
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Materials/HudBadge
  Object: Bomb
    Position: -0.5, 0.45, 0.1
    Scale: 0.9, 0.9, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Bomb
  Object: bombastic
    Component: BoxCollider
      Size: 1.5, 1.5, 0.4
  # Yellow on a dark rim, so it reads on the lightest sky.
  Object: MAXBOMBS
    Position: 0, -1, 0
    Component: TextLabel
      Text: ""
      FontSize: 0.48
      Color: #FFE45C
      Outline: #1C1F30E6
      OutlineWidth: 0.1
  Object: Sparkle
    Component: ParticleEffect
      StartColor: #FFB347
      Burst: 16
      StartSpeed: 3
      StartSize: 0.14
      StartLifetime: 0.5
      Emission: 0
      Duration: 0.1
