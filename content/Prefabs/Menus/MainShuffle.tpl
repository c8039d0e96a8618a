# The shuffle options beside the play button: SHUFFLE gives the stages a new world order each run,
# eXtra plays random levels in the stages already finished.
Object: MAIN_SHUFFLE
  Object: SHUFFLE
    Position: -5.2, -0.15, -8
    Scale: 1.6, 1.6, 1
    Component: BoxCollider
      Size: 1.3, 0.8, 0.3
    Object: Back
      Position: 0, 0, 0.08
      Scale: 1.3, 0.8, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Symbol
      Position: 0, 0.13, -0.06
      Scale: 0.42, 0.42, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/ShuffleSymbol
    Object: Label
      Position: 0, -0.25, -0.12
      Component: TextLabel
        Text: SHUFFLE
        FontSize: 0.22
  Object: EXTRA_SHUFFLE
    Position: -5.2, -1.75, -8
    Scale: 2.3, 2.3, 1
    Component: BoxCollider
      Size: 0.8, 0.5, 0.3
    Object: Jelly
      Scale: 0.75, 0.42, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Lilac
    Object: Glow
      Position: 0, 0, 0.06
      Scale: 0.85, 0.5, 0.05
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Label
      Position: 0, 0, -0.08
      Component: TextLabel
        Text: eXtra
        FontSize: 0.16
    Object: Sparks
      Component: ParticleEffect
        StartColor: #FFD23F
        Burst: 30
        StartSpeed: 4
        StartSize: 0.12
        StartLifetime: 0.6
        Emission: 0
        Duration: 0.2
