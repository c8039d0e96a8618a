# The lives counter: the number on a dark badge (in the sky's colour), a heart on its rim, "MAX" under it at the cap.
Object: LIVES
  Component: TextLabel
    Text: 5
    FontSize: 0.62
  Component: Dance
  Object: Badge
    Position: 0, 0, 0.2
    Rotation: 90, 0, 0
    Scale: 1.5, 0.05, 1.5
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Materials/HudBadge
  Object: Heart
    Position: -0.5, 0.45, 0.1
    Scale: 0.85, 0.85, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Heart
  # Yellow on a dark rim, so it reads on the lightest sky.
  Object: MAXLIVES
    Position: 0, -1, 0
    Component: TextLabel
      Text: ""
      FontSize: 0.48
      Color: #FFE45C
      Outline: #1C1F30E6
      OutlineWidth: 0.1
  Object: Sparkle
    Component: ParticleEffect
      StartColor: #FF6F86
      Burst: 16
      StartSpeed: 3
      StartSize: 0.14
      StartLifetime: 0.5
      Emission: 0
      Duration: 0.1
