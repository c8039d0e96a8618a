# The modes button: high score, free throws and (once unlocked) survival in turn. Its arrows make
# one slowing full turn at each press.
Object: MAIN_MODES
  Object: ChangeMode
    Position: 0, -3.75, -8
    Component: BoxCollider
      Size: 4.4, 0.9, 0.4
    Object: Face
      Scale: 4.4, 0.9, 0.4
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Lilac
    Object: Turner
      Position: -1.72, 0, -0.25
      Scale: 0.72, 0.72, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/ModesSymbol
      Component: RotateScript
        ModeSwitch: true
        Speed: 4
    Object: Label
      Position: 0.32, 0, -0.4
      Component: TextLabel
        Text: "CHANGE MODE"
        FontSize: 0.4
  Object: ModeAlert
    Active: false
    Position: 2.6, -3.05, -8.4
    Component: TextLabel
      Text: "NEW!"
      FontSize: 0.32
      Color: #FFD23F
  # While survival is shut: what opens it, for a moment after each round of the modes.
  Object: LockedHint
    Position: 0, -2.85, -8.4
    Component: TextLabel
      Text: ""
      FontSize: 0.32
      Color: #FFFFFF
      OnTop: true
      Backing: #2A123AC8
