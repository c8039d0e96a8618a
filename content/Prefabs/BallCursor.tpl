# Shows a player the menu's ball: touch it for the ball collection and its factory. A hand rises
# to it, again and again, and goes at the first touch.
Object: BallCursor
  Component: TutorialFinger
    Type: Balls
  # The fingertip stands at the object's own position; the hand hangs below it.
  Object: Hand
    Position: 0.04, -0.62, 0
    Scale: 1.25, 1.25, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Pointer
  Object: Label
    Position: 0.2, -1.55, 0
    Component: TextLabel
      Text: NEW BALLS
      FontSize: 0.3
      Color: #1C1A2E
