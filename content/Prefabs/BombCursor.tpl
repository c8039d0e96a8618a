# Shows a new player the bomb counter: touch it to throw a bomb into the basket.
Object: BombCursor
  Component: TutorialFinger
    Type: Bomb
  # The fingertip stands at the object's own position; the hand hangs below it.
  Object: Hand
    Position: 0.04, -0.62, 0
    Scale: 1.25, 1.25, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Hud/Pointer
  Object: Label
    Position: 0.9, -1.55, 0
    Component: TextLabel
      Text: "TAP THE BOMB ABOVE"
      FontSize: 0.52
      OnTop: true
      Outline: #2A123AB0
      OutlineWidth: 0.06
      Backing: #2A123AB8
