# Appears above a ball that has stopped where it cannot score.
Object: Skull
  Object: Head
    Scale: 0.9, 0.8, 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Skull
  Object: Jaw
    Position: 0, -0.38, 0
    Scale: 0.5, 0.3, 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Skull
  Object: LeftEye
    Position: -0.2, 0.02, -0.36
    Scale: 0.22, 0.24, 0.1
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/SkullEye
  Object: RightEye
    Position: 0.2, 0.02, -0.36
    Scale: 0.22, 0.24, 0.1
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/SkullEye
  Object: Nose
    Position: 0, -0.17, -0.38
    Scale: 0.08, 0.1, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/SkullEye
