# The free-throw rating of the level: one star per goal in a row up to three, a thunder at six.
Object: STARS
  Object: Star0
    Position: 0, 0, 0
    Scale: 1.1, 1.1, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/StarEmpty
  Object: Star1
    Position: 1.15, 0, 0
    Scale: 1.1, 1.1, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/StarEmpty
  Object: Star2
    Position: 2.3, 0, 0
    Scale: 1.1, 1.1, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/StarEmpty
  Object: THUNDER_HUD
    Position: 3.5, 0, 0
    Scale: 1.1, 1.1, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Thunder
  Object: StarBurst
    Component: ParticleEffect
      StartColor: #FFE766
      Burst: 24
      StartSpeed: 4
      StartSize: 0.16
      StartLifetime: 0.6
      Emission: 0
      Duration: 0.1
  Object: ThunderBurst
    Position: 3.5, 0, -0.5
    Component: ParticleEffect
      StartColor: #FFF7A8
      Burst: 40
      StartSpeed: 6
      StartSize: 0.2
      StartLifetime: 0.8
      Emission: 0
      Duration: 0.1
