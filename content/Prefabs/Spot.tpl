# The stamp over a newly found throwing spot: "New Spot!", then how many are left.
Object: Spot
  Active: false
  Scale: 0, 0, 0
  Object: Seal
    Position: 0, 0, 0.05
    Scale: 2.2, 2.2, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Stamp
  # Drawn over everything, with a dark rim, so it reads on any level and any sky.
  Object: Text
    Component: TextLabel
      Text: ""
      FontSize: 0.42
      Color: #FFFFFF
      OnTop: true
      Outline: #3A1A0CE0
      OutlineWidth: 0.08
  Object: Burst
    Component: ParticleEffect
      StartColor: #FF9A5C
      Burst: 40
      StartSpeed: 6
      StartSize: 0.18
      StartLifetime: 0.8
      Emission: 0
      Duration: 0.1
