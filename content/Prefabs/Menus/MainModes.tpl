# The modes button: high score, free throws and (once unlocked) survival in turn.
Object: MAIN_MODES
  Object: ChangeMode
    Position: 0, -3.75, -8
    Component: BoxCollider
      Size: 3.8, 0.9, 0.4
    Object: Face
      Scale: 3.8, 0.9, 0.4
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Lilac
    Object: Label
      Position: 0, 0, -0.4
      Component: TextLabel
        Text: "CHANGE MODE"
        FontSize: 0.4
  Object: ModeAlert
    Active: false
    Position: 1.95, -3.3, -8.4
    Component: TextLabel
      Text: "NEW!"
      FontSize: 0.32
      Color: #FFD23F
