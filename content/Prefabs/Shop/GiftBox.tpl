# The gift box of the shop. Waiting, it sits still under a sleeping "Zzzz"; ready, it spins
# under two exclamation marks and a touch opens the gift game. The shop places it on its screen.
Object: GiftBoxMain
  Position: -27, -2.5, -8
  Object: GiftBox
    Component: BoxCollider
      Size: 2, 2.4, 2
    Component: RotateScript
      Enabled: false
      Y: true
      Speed: -160
    Object: Box
      Scale: 1.5, 1.3, 1.5
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/GiftBox
    Object: RibbonFront
      Scale: 0.34, 1.32, 1.54
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/GiftRibbon
    Object: RibbonSide
      Scale: 1.54, 1.32, 0.34
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/GiftRibbon
    Object: Lid
      Position: 0, 0.72, 0
      Scale: 1.68, 0.3, 1.68
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/GiftBox
    Object: LidRibbon
      Position: 0, 0.72, 0
      Scale: 0.36, 0.32, 1.72
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/GiftRibbon
    Object: BowLeft
      Position: -0.28, 1.0, 0
      Rotation: 0, 0, 35
      Scale: 0.5, 0.3, 0.3
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/GiftRibbon
    Object: BowRight
      Position: 0.28, 1.0, 0
      Rotation: 0, 0, -35
      Scale: 0.5, 0.3, 0.3
      Component: MeshRenderer
        Mesh: Sphere
        Material: Materials/GiftRibbon
    Object: Exclamation1
      Position: -1.1, 1.55, -0.9
      Component: TextLabel
        Text: "!"
        FontSize: 0.9
        Color: #FFD23F
    Object: Exclamation2
      Position: 1.1, 1.55, -0.9
      Component: TextLabel
        Text: "!"
        FontSize: 0.9
        Color: #FFD23F
    Object: GiftIcon_0
      Position: -0.9, -1.25, -0.6
      Scale: 0.5, 0.5, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Life
    Object: GiftIcon_1
      Position: -0.3, -1.25, -0.6
      Scale: 0.5, 0.5, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Bomb
    Object: GiftIcon_2
      Position: 0.3, -1.25, -0.6
      Scale: 0.5, 0.5, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Coin
    Object: GiftIcon_3
      Position: 0.9, -1.25, -0.6
      Scale: 0.5, 0.5, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/BallGreen
    Object: Timer
      Position: 0.5, 1.75, -0.9
      Component: TextLabel
        Text: ""
        FontSize: 0.55
        Color: #A9B0D0
