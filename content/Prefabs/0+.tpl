# The little figure that dances on the basket after a bonus round is won.
Object: DanceDude
  Active: false
  Component: Dance
    Rotate: true
    RotationAxis: 0, 0, 1
    ArcLength: 20
    RotationSpeed: 3
  Object: Body
    Position: 0, 0.9, 0
    Scale: 0.7, 0.45, 0.5
    Component: MeshRenderer
      Mesh: Capsule
      Material: Materials/Pink
  Object: Head
    Position: 0, 1.75, 0
    Scale: 0.6, 0.6, 0.6
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Gold
  Object: LeftArm
    Position: -0.5, 1.25, 0
    Rotation: 0, 0, 40
    Scale: 0.15, 0.6, 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Pink
  Object: RightArm
    Position: 0.5, 1.25, 0
    Rotation: 0, 0, -40
    Scale: 0.15, 0.6, 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Pink
