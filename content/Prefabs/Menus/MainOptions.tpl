# The options button in the corner and its panel: music on and off (with skipping a track),
# sound effects on and off, and the statistics page.
Object: MAIN_OPTIONS
  Position: -7.6, 4.7, -8
  Object: OptionsButton
    Position: 0, 0, 0
    Component: BoxCollider
      Size: 1.5, 0.8, 0.3
    Object: Face
      Scale: 1.5, 0.8, 0.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Label
      Position: 0, 0, -0.4
      Component: TextLabel
        Text: "OPTIONS"
        FontSize: 0.26
  Object: OPTIONS
    Position: 0.45, -1.2, -0.1
    Object: Back
      Position: 0, -1.15, 0.3
      Scale: 3, 3.3, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: MusicButton
      Position: 0, 0, 0
      Object: MusicOn
        Component: BoxCollider
          Size: 2.4, 0.8, 0.3
        Object: Face
          Scale: 2.4, 0.8, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Button
        Object: Label
          Position: 0, 0, -0.2
          Component: TextLabel
            Text: "MUSIC: ON"
            FontSize: 0.32
      Object: MusicOff
        Active: false
        Component: BoxCollider
          Size: 2.4, 0.8, 0.3
        Object: Face
          Scale: 2.4, 0.8, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Coral
        Object: Label
          Position: 0, 0, -0.2
          Component: TextLabel
            Text: "MUSIC: OFF"
            FontSize: 0.32
      Object: SkipTrack
        Active: false
        Position: 2.7, 0, 0
        Component: BoxCollider
          Size: 2.6, 0.8, 0.3
        Object: Face
          Scale: 2.6, 0.8, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Neon
        Object: Label
          Position: 0, 0, -0.2
          Component: TextLabel
            Text: "NEXT TRACK"
            FontSize: 0.3
        Object: Hint
          Position: 0, -0.65, -0.2
          Component: TextLabel
            Text: "TAP MUSIC AGAIN: OFF"
            FontSize: 0.2
    Object: SoundButton
      Position: 0, -1.05, 0
      Object: SfxOn
        Component: BoxCollider
          Size: 2.4, 0.8, 0.3
        Object: Face
          Scale: 2.4, 0.8, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Button
        Object: Label
          Position: 0, 0, -0.2
          Component: TextLabel
            Text: "SOUNDS: ON"
            FontSize: 0.32
      Object: SfxOff
        Active: false
        Component: BoxCollider
          Size: 2.4, 0.8, 0.3
        Object: Face
          Scale: 2.4, 0.8, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Coral
        Object: Label
          Position: 0, 0, -0.2
          Component: TextLabel
            Text: "SOUNDS: OFF"
            FontSize: 0.32
    Object: StatsButton
      Position: 0, -2.1, 0
      Component: BoxCollider
        Size: 2.4, 0.8, 0.3
      Object: Face
        Scale: 2.4, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Lilac
      Object: Label
        Position: 0, 0, -0.4
        Component: TextLabel
          Text: "STATISTICS"
          FontSize: 0.3
