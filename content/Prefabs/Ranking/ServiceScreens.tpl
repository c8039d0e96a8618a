# The local game service's own screens over the menus: its sign-in, its leaderboard
# and its achievements. Each leaves by its back button or Escape.
Object: SERVICE
  Position: 0, 0, -9.4
  Object: SIGNIN
    Active: false
    Object: Frame
      Position: 0, 0, 0.45
      Scale: 11.3, 6.8999999999999995, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Gold
    Object: Board
      Position: 0, 0, 0.3
      Scale: 11, 6.6, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Title
      Position: 0, 2.5, 0
      Component: TextLabel
        Text: "SIGN IN"
        FontSize: 0.7
        Color: #FF7A1A
    Object: Hint
      Position: 0, 1.55, 0
      Component: TextLabel
        Text: "Choose the name your scores go under"
        FontSize: 0.3
        Color: #B8BDD1
    Object: Slot
      Position: 0, 0.3, 0.1
      Scale: 6.4, 1.2, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Ranking/Slot
    Object: Name
      Position: 0, 0.3, -0.1
      Component: TextLabel
        Text: ""
        FontSize: 0.56
        Color: #FFD23F
    Object: Kind
      Position: 0, -0.6, 0
      Component: TextLabel
        Text: ""
        FontSize: 0.24
        Color: #B8BDD1
    Object: NamePrev
      Position: -4.1, 0.3, 0
      Component: BoxCollider
        Size: 1.0, 1.0, 0.3
      Object: Face
        Scale: 1.0, 1.0, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Lilac
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "<"
          FontSize: 0.5
    Object: NameNext
      Position: 4.1, 0.3, 0
      Component: BoxCollider
        Size: 1.0, 1.0, 0.3
      Object: Face
        Scale: 1.0, 1.0, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Lilac
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: ">"
          FontSize: 0.5
    Object: SignInOk
      Position: -2.1, -1.85, 0
      Component: BoxCollider
        Size: 3.4, 0.9, 0.3
      Object: Face
        Scale: 3.4, 0.9, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Button
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "SIGN IN"
          FontSize: 0.36
    Object: SignInCancel
      Position: 2.1, -1.85, 0
      Component: BoxCollider
        Size: 3.4, 0.9, 0.3
      Object: Face
        Scale: 3.4, 0.9, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Coral
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "CANCEL"
          FontSize: 0.36
    Object: Message
      Position: 0, -2.8, 0
      Component: TextLabel
        Text: ""
        FontSize: 0.24
        Color: #FFD23F
  Object: BOARD
    Active: false
    Object: Frame
      Position: 0, 0, 0.45
      Scale: 17.1, 10.5, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Neon
    Object: Board
      Position: 0, 0, 0.3
      Scale: 16.8, 10.2, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: ServiceBack
      Position: -6.9, 4.35, 0
      Component: BoxCollider
        Size: 2.0, 0.8, 0.3
      Object: Face
        Scale: 2.0, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Lilac
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "< BACK"
          FontSize: 0.32
    Object: Title
      Position: 0, 4.35, 0
      Component: TextLabel
        Text: "LEADERBOARD"
        FontSize: 0.66
        Color: #FF7A1A
    Object: TabHigh
      Position: -2.3, 3.25, 0
      Component: BoxCollider
        Size: 4.2, 0.8, 0.3
      Object: Face
        Scale: 4.2, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Ranking/Slot
      Object: Lit
        Position: 0, 0, -0.05
        Scale: 4.2, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Neon
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "HIGH SCORE"
          FontSize: 0.32
    Object: TabSurvival
      Position: 2.3, 3.25, 0
      Component: BoxCollider
        Size: 4.2, 0.8, 0.3
      Object: Face
        Scale: 4.2, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Ranking/Slot
      Object: Lit
        Position: 0, 0, -0.05
        Scale: 4.2, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Neon
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "SURVIVAL"
          FontSize: 0.32
    Object: Header
      Position: 0, 2.3, 0
      Object: Rank
        Position: -6.3, 0, 0
        Component: TextLabel
          Text: "#"
          FontSize: 0.28
          Alignment: Right
          Color: #FF7A1A
      Object: Name
        Position: -5.5, 0, 0
        Component: TextLabel
          Text: "NAME"
          FontSize: 0.28
          Alignment: Left
          Color: #FF7A1A
      Object: Score
        Position: 2.9, 0, 0
        Component: TextLabel
          Text: "BEST"
          FontSize: 0.28
          Alignment: Right
          Color: #FF7A1A
      Object: Date
        Position: 3.9, 0, 0
        Component: TextLabel
          Text: "DATE"
          FontSize: 0.28
          Alignment: Left
          Color: #FF7A1A
      # A best whose replay plays back to its score.
      Object: Proof
        Position: 7.4, 0, 0
        Component: TextLabel
          Text: "REPLAY"
          FontSize: 0.28
          Alignment: Right
          Color: #FF7A1A
    Object: Empty
      Position: 0, -0.5, 0
      Component: TextLabel
        Text: ""
        FontSize: 0.34
        Color: #B8BDD1
    Object: Rows
      Object: Row0
        Position: 0, 1.5, 0
        Object: Lit
          Position: 0, 0, 0.1
          Scale: 15.2, 0.7, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Mine
        Object: Rank
          Position: -6.3, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Name
          Position: -5.5, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Score
          Position: 2.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Date
          Position: 3.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Proof
          Position: 7.4, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Right
      Object: Row1
        Position: 0, 0.7, 0
        Object: Lit
          Position: 0, 0, 0.1
          Scale: 15.2, 0.7, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Mine
        Object: Rank
          Position: -6.3, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Name
          Position: -5.5, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Score
          Position: 2.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Date
          Position: 3.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Proof
          Position: 7.4, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Right
      Object: Row2
        Position: 0, -0.1, 0
        Object: Lit
          Position: 0, 0, 0.1
          Scale: 15.2, 0.7, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Mine
        Object: Rank
          Position: -6.3, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Name
          Position: -5.5, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Score
          Position: 2.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Date
          Position: 3.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Proof
          Position: 7.4, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Right
      Object: Row3
        Position: 0, -0.9, 0
        Object: Lit
          Position: 0, 0, 0.1
          Scale: 15.2, 0.7, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Mine
        Object: Rank
          Position: -6.3, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Name
          Position: -5.5, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Score
          Position: 2.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Date
          Position: 3.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Proof
          Position: 7.4, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Right
      Object: Row4
        Position: 0, -1.7, 0
        Object: Lit
          Position: 0, 0, 0.1
          Scale: 15.2, 0.7, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Mine
        Object: Rank
          Position: -6.3, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Name
          Position: -5.5, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Score
          Position: 2.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Date
          Position: 3.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Proof
          Position: 7.4, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Right
      Object: Row5
        Position: 0, -2.5, 0
        Object: Lit
          Position: 0, 0, 0.1
          Scale: 15.2, 0.7, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Mine
        Object: Rank
          Position: -6.3, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Name
          Position: -5.5, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Score
          Position: 2.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Date
          Position: 3.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Proof
          Position: 7.4, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Right
      Object: Row6
        Position: 0, -3.3, 0
        Object: Lit
          Position: 0, 0, 0.1
          Scale: 15.2, 0.7, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Mine
        Object: Rank
          Position: -6.3, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Name
          Position: -5.5, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Score
          Position: 2.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Date
          Position: 3.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Proof
          Position: 7.4, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Right
      Object: Row7
        Position: 0, -4.1, 0
        Object: Lit
          Position: 0, 0, 0.1
          Scale: 15.2, 0.7, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Mine
        Object: Rank
          Position: -6.3, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Name
          Position: -5.5, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Score
          Position: 2.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Right
        Object: Date
          Position: 3.9, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.34
            Alignment: Left
        Object: Proof
          Position: 7.4, 0, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Right
  Object: ACHIEVEMENTS
    Active: false
    Object: Frame
      Position: 0, 0, 0.45
      Scale: 17.5, 10.700000000000001, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Neon
    Object: Board
      Position: 0, 0, 0.3
      Scale: 17.2, 10.4, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: ServiceBack
      Position: -7.3, 4.45, 0
      Component: BoxCollider
        Size: 2.0, 0.8, 0.3
      Object: Face
        Scale: 2.0, 0.8, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Lilac
      Object: Label
        Position: 0, 0, -0.2
        Component: TextLabel
          Text: "< BACK"
          FontSize: 0.32
    Object: Title
      Position: 0, 4.45, 0
      Component: TextLabel
        Text: "ACHIEVEMENTS"
        FontSize: 0.66
        Color: #FF7A1A
    Object: Summary
      Position: 0, 3.6, 0
      Component: TextLabel
        Text: ""
        FontSize: 0.3
        Color: #FFD23F
    Object: Items
      Object: HITMAN
        Position: -4.25, 2.55, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Stamp
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
      Object: THE_HEART_COLLECTOR
        Position: -4.25, 1.0, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Heart
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
      Object: MAD_BOMBER
        Position: -4.25, -0.55, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Bomb
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
      Object: BOMBASTIC
        Position: -4.25, -2.1, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Bomb
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
      Object: GAMBLER
        Position: -4.25, -3.65, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Coin
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
      Object: ONE_UP
        Position: 4.25, 2.55, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Heart
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
      Object: LA_BOMBA
        Position: 4.25, 1.0, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Bomb
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
      Object: EYE_OF_THE_KAVRO
        Position: 4.25, -0.55, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Bulb
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
      Object: STARSTRUCK
        Position: 4.25, -2.1, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Star
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
      Object: THUNDERSTRUCK
        Position: 4.25, -3.65, 0
        Object: Tile
          Position: 0, 0, 0.15
          Scale: 8.2, 1.4, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Ranking/Slot
        Object: Icon
          Position: -3.4, 0, -0.05
          Scale: 1.1, 1.1, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Thunder
        Object: Lock
          Position: -3.4, 0, -0.05
          Scale: 1.0, 1.0, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Title
          Position: -2.6, 0.38, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.32
            Alignment: Left
        Object: Description
          Position: -2.6, -0.02, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
            Color: #B8BDD1
        Object: Bar
          Position: -1.0, -0.43, 0
          Object: Back
            Position: 0, 0, 0
            Scale: 3.2, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Ranking/Mine
          Object: Fill
            Position: -1.6, 0, -0.06
            Scale: 0, 0.14, 0.1
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Gold
        Object: Progress
          Position: 0.9, -0.43, 0
          Component: TextLabel
            Text: ""
            FontSize: 0.24
            Alignment: Left
