# The first-run hint: a pointer that lands on the ball and sweeps toward the basket until the first goal.
Object: CURSOR
  Component: TutorialScript
  # The fingertip stands at the object's own position (where the trail starts); the hand hangs below it.
  Object: Hand
    Position: 0.04, -0.62, 0
    Scale: 1.25, 1.25, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Pointer
  Object: Tip
    Position: 0, 0, 0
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
