# The first-run hint: a pointer that lands on the ball and sweeps toward the basket until the first goal.
Object: CURSOR
  Component: TutorialScript
  Object: Arrow
    Rotation: 0, 0, 30
    Scale: 0.35, 0.9, 0.15
    Position: 0, -0.45, 0
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Cursor
  Object: Tip
    Position: 0.22, -0.85, 0
    Component: TrailRenderer
      StartWidth: 0.35
      Time: 0.35
      Color: #FFFFFFCC
      Emitting: false
  Object: Label
    Position: 0.9, 0.5, 0
    Component: TextLabel
      Text: SWIPE!
      FontSize: 0.55
      Color: #FFFFFF
