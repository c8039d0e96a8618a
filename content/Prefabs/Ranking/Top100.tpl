# The ranking page: sign in to the game service, then its leaderboards and achievements.
# Opened from the main screen's ranking button; the back button and Escape lead back.
Object: TOP100
  Active: false
  Position: 0, 0, -8
  Object: Frame
    Position: 0, 0, 0.45
    Scale: 12.3, 8.700000000000001, 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Neon
  Object: Board
    Position: 0, 0, 0.3
    Scale: 12, 8.4, 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  Object: Title
    Position: 0, 3.45, 0
    Component: TextLabel
      Text: "RANKING"
      FontSize: 0.7
      Color: #FF7A1A
  Object: Trophy
    Position: 0, 2.2, -0.1
    Scale: 1.3, 1.3, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Star
    Component: Dance
      Scale: true
      MenuItem: true
  # Who is signed in, or how the last sign-in ended.
  Object: Status
    Position: 0, 1.05, 0
    Component: TextLabel
      Text: ""
      FontSize: 0.32
      Color: #B8BDD1
  # Opens the service's sign-in; hidden once signed in.
  Object: PlayIcon
    Position: 0, -0.35, 0
    Component: BoxCollider
      Size: 4.4, 1.0, 0.3
    Object: Face
      Scale: 4.4, 1.0, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Button
    Object: PlayText
      Position: 0, 0, -0.2
      Component: TextLabel
        Text: "SIGN IN"
        FontSize: 0.42
  # The leaderboards and the achievements (they ask to sign in first).
  Object: Leaderboard
    Position: -2.9, -2.55, 0
    Object: GoogleLb
      Component: BoxCollider
        Size: 4.8, 1.1, 0.3
      Object: Face
        Scale: 4.8, 1.1, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Neon
      Object: Icon
        Position: -1.85, 0, -0.2
        Scale: 0.7, 0.7, 1
        Component: MeshRenderer
          Mesh: Quad
          Material: Materials/Hud/Star
      Object: Label
        Position: 0.35, 0, -0.2
        Component: TextLabel
          Text: "LEADERBOARDS"
          FontSize: 0.34
  Object: Achievements
    Position: 2.9, -2.55, 0
    Object: GoogleAchiev
      Component: BoxCollider
        Size: 4.8, 1.1, 0.3
      Object: Face
        Scale: 4.8, 1.1, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Lilac
      Object: Icon
        Position: -1.85, 0, -0.2
        Scale: 0.7, 0.7, 1
        Component: MeshRenderer
          Mesh: Quad
          Material: Materials/Hud/Thunder
      Object: Label
        Position: 0.35, 0, -0.2
        Component: TextLabel
          Text: "ACHIEVEMENTS"
          FontSize: 0.34
