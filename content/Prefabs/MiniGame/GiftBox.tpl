# One gift box of the gift game: a wrapped cube with a ribbon and a bow, and on each of its four
# sides a dark plate with the prize's icon (Icon_0 to Icon_3) and its amount ("number"). Turned to
# 90 × s degrees about y, side s faces the player. It spins idly until it is touched.
Object: Gift
  Component: BoxCollider
    Size: 2.4, 2.6, 2.4
  Component: RotateScript
    Y: true
    Speed: 70
  Object: Body
    Scale: 2.2, 2.2, 2.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/MiniGame/WrapRed
  Object: Lid
    Position: 0, 1.08, 0
    Scale: 2.4, 0.42, 2.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/MiniGame/WrapRed
  Object: RibbonAcross
    Scale: 0.34, 2.24, 2.24
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Gold
  Object: RibbonAlong
    Scale: 2.24, 2.24, 0.34
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Gold
  Object: LidRibbonAcross
    Position: 0, 1.08, 0
    Scale: 0.36, 0.44, 2.44
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Gold
  Object: LidRibbonAlong
    Position: 0, 1.08, 0
    Scale: 2.44, 0.44, 0.36
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Gold
  Object: BowLeft
    Position: -0.32, 1.45, 0
    Rotation: 0, 0, 32
    Scale: 0.62, 0.26, 0.34
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Gold
  Object: BowRight
    Position: 0.32, 1.45, 0
    Rotation: 0, 0, -32
    Scale: 0.62, 0.26, 0.34
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Gold
  Object: Knot
    Position: 0, 1.36, 0
    Scale: 0.3, 0.3, 0.3
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/Gold
  Object: Plate_0
    Position: 0, 0, -1.115
    Scale: 1.6, 1.8, 0.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  Object: Plate_1
    Position: 1.115, 0, 0
    Rotation: 0, -90, 0
    Scale: 1.6, 1.8, 0.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  Object: Plate_2
    Position: 0, 0, 1.115
    Rotation: 0, 180, 0
    Scale: 1.6, 1.8, 0.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  Object: Plate_3
    Position: -1.115, 0, 0
    Rotation: 0, 90, 0
    Scale: 1.6, 1.8, 0.04
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  Object: Icon_0
    Position: 0, 0.24, -1.15
    Scale: 1.05, 1.05, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Coin
    Object: number
      Position: 0, -0.8, -0.01
      Component: TextLabel
        Text: ""
        FontSize: 0.4
  Object: Icon_1
    Position: 1.15, 0.24, 0
    Rotation: 0, -90, 0
    Scale: 1.05, 1.05, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Coin
    Object: number
      Position: 0, -0.8, -0.01
      Component: TextLabel
        Text: ""
        FontSize: 0.4
  Object: Icon_2
    Position: 0, 0.24, 1.15
    Rotation: 0, 180, 0
    Scale: 1.05, 1.05, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Coin
    Object: number
      Position: 0, -0.8, -0.01
      Component: TextLabel
        Text: ""
        FontSize: 0.4
  Object: Icon_3
    Position: -1.15, 0.24, 0
    Rotation: 0, 90, 0
    Scale: 1.05, 1.05, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Coin
    Object: number
      Position: 0, -0.8, -0.01
      Component: TextLabel
        Text: ""
        FontSize: 0.4
