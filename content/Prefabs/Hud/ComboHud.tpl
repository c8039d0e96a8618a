# The run's coin counter: pops up with each reward; the flying coins land on its coin.
Object: COMBOHUD
  Scale: 0, 0, 0
  Component: TextLabel
    Text: 0
    FontSize: 0.6
    Alignment: Left
  Object: Panel
    Position: 0.45, -0.05, 0.2
    Scale: 2.9, 1.05, 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  Object: CoinIcon
    Position: -0.45, -0.05, 0.1
    Scale: 0.85, 0.85, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Coin
    Component: ScaleCoinScript
      TargetScale: 1.3, 1.3, 1
      TargetRot: 0, 0, 14
  Object: ComboText
    Position: 0.45, -0.95, 0
    Component: TextLabel
      Text: ""
      FontSize: 0.5
      Color: #FFE45C
      Outline: #1C1F30E6
      OutlineWidth: 0.1
  Object: Sparkle
    Position: -0.45, -0.05, 0
    Component: ParticleEffect
      StartColor: #FFE45C
      Burst: 10
      StartSpeed: 2.5
      StartSize: 0.12
      StartLifetime: 0.4
      Emission: 0
      Duration: 0.1
