# The first-run hint: a pointing marker that bobs beside the ball until the first score.
Object: CURSOR
  Position: -3.5, -1.8, -6
  Object: Arrow
    Rotation: 0, 0, 45
    Scale: 0.5, 1.3, 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Cursor
  Object: Label
    Position: 0.2, 1.3, 0
    Component: TextLabel
      Text: SWIPE!
      FontSize: 0.55
      Color: #FFFFFF
