# The checkpoint sign: the score a run starts from, the arrows that step through the checkpoints
# reached, and the lives and bombs a run from there starts with.
Object: MAIN_SIGN
  Position: 5.4, 0.2, -8
  Object: SIGN
    Scale: 3.3, 3.3, 1
    Component: BoxCollider
      Size: 1, 0.5, 0.12
    Object: Board
      Scale: 1, 0.5, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Board
    Object: Caption
      Position: 0, 0.14, -0.07
      Component: TextLabel
        Text: CHECKPOINT
        FontSize: 0.09
        Color: #FFE9C2
    Object: Score
      Position: 0, -0.05, -0.07
      Component: TextLabel
        Text: "0"
        FontSize: 0.22
  Object: ARROW_NEXT
    Position: 2.45, 0, -0.1
    Scale: 2, 2, 1
    Component: BoxCollider
      Size: 0.5, 0.6, 0.3
    Object: Face
      Scale: 0.42, 0.42, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/CheckpointArrow
  Object: ARROW_PREVIOUS
    Position: -2.45, 0, -0.1
    Scale: 2, 2, 1
    Component: BoxCollider
      Size: 0.5, 0.6, 0.3
    Object: Face
      Rotation: 0, 0, 180
      Scale: 0.42, 0.42, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/CheckpointArrow
  Object: InGameLB
    Position: -0.6, -1.45, 0
    Object: InGameLives
      Position: -0.5, 0, 0
      Object: Badge
        Position: 0.35, 0, 0.35
        Scale: 1.7, 0.85, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/HudBadge
      Object: Icon
        Scale: 0.72, 0.72, 1
        Component: MeshRenderer
          Mesh: Quad
          Material: Materials/Life
      Object: Count
        Position: 0.4, 0, -0.3
        Component: TextLabel
          Text: "0"
          FontSize: 0.42
          Alignment: Left
    Object: InGameBombs
      Position: 1.0, 0, 0
      Object: Badge
        Position: 0.35, 0, 0.35
        Scale: 1.7, 0.85, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/HudBadge
      Object: Icon
        Scale: 0.78, 0.78, 1
        Component: MeshRenderer
          Mesh: Quad
          Material: Materials/Bomb
      Object: Count
        Position: 0.4, 0, -0.3
        Component: TextLabel
          Text: "0"
          FontSize: 0.42
          Alignment: Left
  Object: ExtraLives
    Position: -1.6, -2.3, 0
    Scale: 0, 0, 0
    Component: TextLabel
      Text: ""
      FontSize: 0.32
      Color: #FF6B8A
    # A dark badge and the icon of what is waiting, so the gift reads on any sky; tall enough for
    # "next round" under the number with room to spare below it.
    Object: Badge
      Position: -0.1, -0.42, 0.35
      Scale: 1.6, 1.52, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Icon
      Position: -0.55, -0.02, 0.1
      Scale: 0.5, 0.5, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Heart
    Object: Next
      Position: -0.1, -0.6, 0
      Component: TextLabel
        Text: ""
        FontSize: 0.31
  Object: ExtraBombs
    Position: 1.6, -2.3, 0
    Scale: 0, 0, 0
    Component: TextLabel
      Text: ""
      FontSize: 0.32
      Color: #FFB347
    # A dark badge and the icon of what is waiting, so the gift reads on any sky; tall enough for
    # "next round" under the number with room to spare below it.
    Object: Badge
      Position: -0.1, -0.42, 0.35
      Scale: 1.6, 1.52, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Icon
      Position: -0.55, -0.02, 0.1
      Scale: 0.5, 0.5, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Bomb
    Object: Next
      Position: -0.1, -0.6, 0
      Component: TextLabel
        Text: ""
        FontSize: 0.31
