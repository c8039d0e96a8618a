# The controls, opened from the options panel; a tap anywhere, Enter or the back key closes it.
# The text is the game's own (ControlsPage), so it stays the one the README gives. It stands in
# front of the options panel (its labels reach z -8.9) and behind a message board (z -9).
Object: CONTROLS_PAGE
  Active: false
  Position: 0, 0.6, -8.95
  Component: BoxCollider
    Size: 13, 8.6, 0.02
  # Behind the page and far wider than any window: nothing else on the menu takes a touch while it is open.
  Object: Blocker
    Position: 0, 0, 0.02
    Component: BoxCollider
      Size: 120, 80, 0.02
  Object: Panel
    Position: 0, 0, 0.02
    Scale: 13, 8.6, 0.01
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  Object: Frame
    Position: 0, 0, 0.03
    Scale: 13.3, 8.9, 0.01
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Gold
  Object: Title
    Position: 0, 3.6, -0.02
    Component: TextLabel
      Text: CONTROLS
      FontSize: 0.55
      Color: #FFE45C
  Object: Text
    Position: 0, -0.2, -0.02
    Component: TextLabel
      Text: ""
      FontSize: 0.3
  Object: Hint
    Position: 0, -3.75, -0.02
    Component: TextLabel
      Text: "tap, ENTER or A to close"
      FontSize: 0.26
      Color: #FFE45C
      Bold: false
