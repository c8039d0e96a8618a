# The main screen's way to the ranking page (in survival: straight to the survival board).
Object: LeaderboardIcon
  Position: 7.0, -4.1, -8
  Component: BoxCollider
    Size: 3.2, 0.85, 0.3
  Object: Face
    Scale: 3.2, 0.85, 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Neon
  Object: Icon
    Position: -1.15, 0, -0.2
    Scale: 0.6, 0.6, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Star
  Object: Label
    Position: 0.3, 0, -0.3
    Component: TextLabel
      Text: "RANKING"
      FontSize: 0.38
  # The player's place in the ranking, when the game service tells one (empty until then).
  Object: Position
    Position: 1.95, 0.4, -0.3
    Component: TextLabel
      Text: ""
      FontSize: 0.26
      Color: #FFD23F
