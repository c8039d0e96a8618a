# The screens over the menu: the stage select strip, the statistics page, the credits and the
# sound credits. Placed for the window's shape by the menu.
Object: SUBMENU
  Position: -21, -1, 0
  Use: Prefabs/Menus/Checkpoints
  Use: Prefabs/Shop/Store
  # The ranking page and the game service's own screens.
  Use: Prefabs/Ranking/Top100
  Use: Prefabs/Ranking/ServiceScreens
  Object: STATS
    Active: false
    Position: 0, 0, -8
    # Reaching low enough for two lines of the replays' note.
    Object: Board
      Position: 0, -0.05, 0.3
      Scale: 11, 7.9, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Title
      Position: 0, 3.3, 0
      Component: TextLabel
        Text: STATISTICS
        FontSize: 0.7
        Color: #FF7A1A
    Object: StatsText
      Position: 0, 1.4, 0
      Component: TextLabel
        Text: ""
        FontSize: 0.42
    # What the list's spots and the achievements' thunders are.
    Object: SpotsCaption
      Position: 0, -0.29, 0
      Component: TextLabel
        Text: "SPOTS: EXTRA THROWING SPOTS, FOUND FROM SCORE 100 ON"
        FontSize: 0.27
        Color: #D8C8F0
    Object: ThunderCaption
      Position: 0, -0.82, 0
      Component: TextLabel
        Text: "THUNDER: SIX FREE THROWS IN A ROW ON A LEVEL"
        FontSize: 0.27
        Color: #D8C8F0
    # Tap for the time played.
    Object: Clock
      Position: -3.6, -2.5, 0
      Component: BoxCollider
        Size: 3, 0.8, 0.3
      Object: Face
        Scale: 3, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Neon
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "TIME PLAYED"
          FontSize: 0.3
      # On the buttons' row, between the clock and the credits: clear of the replay buttons above.
      Object: Time
        Position: 3.6, 0, -0.2
        Component: TextLabel
          Text: ""
          FontSize: 0.3
    # Watch the best run of the mode, or the last run, played back.
    Use: Prefabs/Menus/ReplayButtons
    Object: InfoButton
      Position: 3.6, -2.5, 0
      Component: BoxCollider
        Size: 3, 0.8, 0.3
      Object: Face
        Scale: 3, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Lilac
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: CREDITS
          FontSize: 0.3
  Object: CREDITS
    Active: false
    Position: 0, 0, -8
    Component: OutsideLinks
    Object: Board
      Position: 0, 0.2, 0.3
      Scale: 13, 8.6, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Title
      Position: 0, 3.8, 0
      Component: TextLabel
        Text: CREDITS
        FontSize: 0.7
        Color: #FF7A1A
    # One line in two halves, meeting a space apart: a tall window stands them one under the other.
    Object: Makers
      Position: -0.25, 2.75, 0
      Component: TextLabel
        Text: "KAVRO is made by its own small team:"
        FontSize: 0.3
        Alignment: Right
    Object: Makers2
      Position: -0.15, 2.75, 0
      Component: TextLabel
        Text: "design, code, levels, pictures and sound."
        FontSize: 0.3
        Alignment: Left
    Object: Libraries
      Position: 0, 1.9, 0
      Object: Line0
        Position: 0, -0.0, 0
        Component: TextLabel
          Text: "Built with"
          FontSize: 0.34
          Color: #FFD23F
      Object: Line1
        Position: 0, -0.5, 0
        Component: TextLabel
          Text: "Raylib-cs: C# bindings for raylib (zlib licence)"
          FontSize: 0.3
      Object: Line2
        Position: 0, -1.0, 0
        Component: TextLabel
          Text: "raylib: drawing, windows, input and sound (zlib licence)"
          FontSize: 0.3
      Object: Line3
        Position: 0, -1.5, 0
        Component: TextLabel
          Text: "Jitter2: the physics (MIT licence)"
          FontSize: 0.3
      Object: Line4
        Position: 0, -2.0, 0
        Component: TextLabel
          Text: ".NET: the runtime (MIT licence)"
          FontSize: 0.3
      Object: Line5
        Position: 0, -2.5, 0
        Component: TextLabel
          Text: "xunit: the tests (Apache 2.0 licence)"
          FontSize: 0.3
    # "version 1.0.0": the build's own version, filled in when the page opens.
    Object: Version
      Position: 0, -3.6, 0
      Component: TextLabel
        FontSize: 0.24
        Color: #C8C8D8
      Component: VersionLabel
    Object: SFX
      Position: -4, -2.6, 0
      Component: BoxCollider
        Size: 3.2, 0.8, 0.3
      Object: Face
        Scale: 3.2, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Neon
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "SOUND CREDITS"
          FontSize: 0.3
    Object: Rate
      Position: 0, -2.6, 0
      Component: BoxCollider
        Size: 3.2, 0.8, 0.3
      Object: Face
        Scale: 3.2, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Button
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "PROJECT PAGE"
          FontSize: 0.3
    Object: Privacy
      Position: 4, -2.6, 0
      Component: BoxCollider
        Size: 3.2, 0.8, 0.3
      Object: Face
        Scale: 3.2, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Lilac
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: PRIVACY
          FontSize: 0.3
    # What a link button did, or why it could not.
    Object: LinkNotice
      Position: 0, -3.55, 0
      Component: TextLabel
        Text: ""
        FontSize: 0.26
        Color: #FFD23F
  Object: SFX_CREDITS
    Active: false
    Position: 0, 0, -8
    Object: Board
      Position: 0, 0.2, 0.3
      Scale: 12, 6.4, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Title
      Position: 0, 2.7, 0
      Component: TextLabel
        Text: "SOUND CREDITS"
        FontSize: 0.7
        Color: #FF7A1A
    Object: Text
      Position: 0, 0.9, 0
      Object: Line0
        Position: 0, -0.0, 0
        Component: TextLabel
          Text: "Every sound effect is synthesised by our own sound maker,"
          FontSize: 0.3
      Object: Line1
        Position: 0, -0.55, 0
        Component: TextLabel
          Text: "and every tune is written and mixed by our own music maker,"
          FontSize: 0.3
      Object: Line2
        Position: 0, -1.1, 0
        Component: TextLabel
          Text: "both from fixed seeds, in the game's tools."
          FontSize: 0.3
      Object: Line3
        Position: 0, -1.6500000000000001, 0
        Component: TextLabel
          Text: "No sample was recorded or taken from anywhere else."
          FontSize: 0.3
