# The aim of a throw on the keys or the gamepad: dots from the ball along the aim, more of them
# the more strength is held. The code places the dots and shows as many as the strength asks.
Object: AimCue
  Object: Dot0
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
  Object: Dot1
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
  Object: Dot2
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
  Object: Dot3
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
  Object: Dot4
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
  Object: Dot5
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
  Object: Dot6
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
  Object: Dot7
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
  Object: Dot8
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
  Object: Dot9
    Scale: 0.32, 0.32, 0.32
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Focus
    Object: Rim
      Position: 0, 0, 0.1
      Scale: 1.5, 1.5, 0.2
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/FocusEdge
