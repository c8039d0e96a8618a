# The main menu's headline: what the play button starts (best score, free throws or survival).
# Its groups are placed for the window's shape by the menu.
Object: MAIN_HEADLINE
  Position: 0, 2.55, -8
  Object: HEADLINE
    Component: TextLabel
      Text: "Best : 0"
      FontSize: 0.56
      Color: #46BC00
  Object: NEW_BEST
    Position: 3.1, 0.35, -0.1
    Rotation: 0, 0, -12
    Component: TextLabel
      Text: ""
      FontSize: 0.45
      Color: #FFD23F
