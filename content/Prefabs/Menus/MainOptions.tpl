# The options button in the corner and its panel: music on and off (with skipping a track),
# sound effects on and off, the music's and the effects' volume in steps, fullscreen or a window,
# the share of the window's resolution the scene is drawn at, the controls page and the statistics.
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
  # In front of the menu's balls and decor, which it may reach on a short window, and behind a
  # message board (z -9).
  Object: OPTIONS
    Position: 0.45, -1.2, -0.7
    Object: Back
      Position: 0, -2.98, 0.12
      Scale: 3.6, 6.9, 0.05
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
          Position: 0, 0, -0.16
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
          Position: 0, 0, -0.16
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
          Position: 0, 0, -0.16
          Component: TextLabel
            Text: "NEXT TRACK"
            FontSize: 0.3
        Object: Hint
          Position: 0, -0.65, -0.16
          Component: TextLabel
            Text: "TAP MUSIC AGAIN: OFF"
            FontSize: 0.2
    Object: SoundButton
      Position: 0, -0.85, 0
      Object: SfxOn
        Component: BoxCollider
          Size: 2.4, 0.8, 0.3
        Object: Face
          Scale: 2.4, 0.8, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Button
        Object: Label
          Position: 0, 0, -0.16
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
          Position: 0, 0, -0.16
          Component: TextLabel
            Text: "SOUNDS: OFF"
            FontSize: 0.32
    Object: MusicVolume
      Position: 0, -1.7, 0
      Object: Label
        Position: 0, 0, -0.16
        Component: TextLabel
          Text: "MUSIC 100%"
          FontSize: 0.24
      Object: Back
        Scale: 3.2, 0.7, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/HudBadge
      Object: MusicVolumeDown
        Position: -1.3, 0, -0.05
        Component: BoxCollider
          Size: 0.6, 0.6, 0.3
        Object: Face
          Scale: 0.6, 0.6, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Button
        Object: Sign
          Position: 0, 0, -0.11
          Component: TextLabel
            Text: "-"
            FontSize: 0.4
      Object: MusicVolumeUp
        Position: 1.3, 0, -0.05
        Component: BoxCollider
          Size: 0.6, 0.6, 0.3
        Object: Face
          Scale: 0.6, 0.6, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Button
        Object: Sign
          Position: 0, 0, -0.11
          Component: TextLabel
            Text: "+"
            FontSize: 0.4
    Object: SfxVolume
      Position: 0, -2.55, 0
      Object: Label
        Position: 0, 0, -0.16
        Component: TextLabel
          Text: "EFFECTS 100%"
          FontSize: 0.24
      Object: Back
        Scale: 3.2, 0.7, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/HudBadge
      Object: SfxVolumeDown
        Position: -1.3, 0, -0.05
        Component: BoxCollider
          Size: 0.6, 0.6, 0.3
        Object: Face
          Scale: 0.6, 0.6, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Button
        Object: Sign
          Position: 0, 0, -0.11
          Component: TextLabel
            Text: "-"
            FontSize: 0.4
      Object: SfxVolumeUp
        Position: 1.3, 0, -0.05
        Component: BoxCollider
          Size: 0.6, 0.6, 0.3
        Object: Face
          Scale: 0.6, 0.6, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Button
        Object: Sign
          Position: 0, 0, -0.11
          Component: TextLabel
            Text: "+"
            FontSize: 0.4
    Object: WindowMode
      Position: 0, -3.4, 0
      Component: BoxCollider
        Size: 3.2, 0.7, 0.3
      Object: Face
        Scale: 3.2, 0.7, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Button
      Object: Label
        Position: 0, 0, -0.16
        Component: TextLabel
          Text: "FULLSCREEN: OFF"
          FontSize: 0.26
    Object: RenderScale
      Position: 0, -4.25, 0
      Object: Label
        Position: 0, 0, -0.16
        Component: TextLabel
          Text: "DETAIL 100%"
          FontSize: 0.24
      Object: Back
        Scale: 3.2, 0.7, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/HudBadge
      Object: RenderScaleDown
        Position: -1.3, 0, -0.05
        Component: BoxCollider
          Size: 0.6, 0.6, 0.3
        Object: Face
          Scale: 0.6, 0.6, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Button
        Object: Sign
          Position: 0, 0, -0.11
          Component: TextLabel
            Text: "-"
            FontSize: 0.4
      Object: RenderScaleUp
        Position: 1.3, 0, -0.05
        Component: BoxCollider
          Size: 0.6, 0.6, 0.3
        Object: Face
          Scale: 0.6, 0.6, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Button
        Object: Sign
          Position: 0, 0, -0.11
          Component: TextLabel
            Text: "+"
            FontSize: 0.4
    Object: ControlsButton
      Position: 0, -5.1, 0
      Component: BoxCollider
        Size: 3.2, 0.7, 0.3
      Object: Face
        Scale: 3.2, 0.7, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Neon
      Object: Label
        Position: 0, 0, -0.16
        Component: TextLabel
          Text: "CONTROLS"
          FontSize: 0.26
    Object: StatsButton
      Position: 0, -5.95, 0
      Component: BoxCollider
        Size: 3.2, 0.7, 0.3
      Object: Face
        Scale: 3.2, 0.7, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Lilac
      Object: Label
        Position: 0, 0, -0.16
        Component: TextLabel
          Text: "STATISTICS"
          FontSize: 0.3
