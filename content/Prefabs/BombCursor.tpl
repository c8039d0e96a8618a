# Shows a new player the bomb counter: touch it to throw a bomb into the basket.
Object: BombCursor
  Component: TutorialFinger
    Type: Bomb
  Object: Arrow
    Rotation: 0, 0, 25
    Scale: 0.35, 0.9, 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Cursor
  Object: Label
    Position: 0.9, -0.9, 0
    Component: TextLabel
      Text: TAP TO THROW A BOMB
      FontSize: 0.32
