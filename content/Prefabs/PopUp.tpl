# The message board. It opens to a scale of (6, 5, 1); its parts are laid out in that unit box.
Object: PopUp
  Active: false
  Object: Panel
    Position: 0, 0, 0.1
    Scale: 1, 1, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  Object: Frame
    Position: 0, 0, 0.15
    Scale: 1.04, 1.05, 0.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Gold
  Object: Icon
    Position: 0.38, 0.36, 0
    Scale: 0.12, 0.14, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Star
  # Scaled back to square in the open board, so the text keeps its shape.
  Object: Text
    Scale: 0.1667, 0.2, 1
    Component: TextLabel
      Text: ""
      FontSize: 0.5
  Object: TapHint
    Position: 0, -0.39, 0
    Scale: 0.1667, 0.2, 1
    Component: TextLabel
      Text: tap to go on
      FontSize: 0.46
      Color: #FFE45C
