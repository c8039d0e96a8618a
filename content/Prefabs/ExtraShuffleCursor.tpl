# Shows a player the extra switch: shuffled levels as well as worlds. A hand rises to it and goes at the first touch.
Object: ExtraShuffleCursor
  Component: TutorialFinger
    Type: ExtraShuffle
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
      Text: TRY EXTRA
      FontSize: 0.3
      Color: #1C1A2E
