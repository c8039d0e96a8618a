# The green box: on the shelf it covers a normal ball not yet uncovered (a touch on
# it drags the shelf like any other); the factory brings its drawn balls of that class in it.
Object: BoxGreen
  Component: BoxCollider
    Size: 1.35, 1.35, 1.35
  Object: Crate
    Scale: 1.3, 1.3, 1.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Balls/CoverGreen
  Object: Panel
    Position: 0, 0, -0.65
    Scale: 1.04, 1.04, 0.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Balls/CoverGreenPanel
  Object: Mark
    Position: 0, 0.02, -0.72
    Component: TextLabel
      Text: "?"
      FontSize: 0.7
      Color: #FFFFFF
