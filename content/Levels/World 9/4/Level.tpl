# World 9, level 4 — "Jackpot". Designed by hand.
# A shrinking curtain hangs across the whole lane and an arm turns before the low basket at (6, -4): from (-5.5, -4) the small ball must
# get past the arm, or be knocked down into the cup by it; nothing behind the basket saves a long one.
Object: Level
  Object: Perch
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: BasketStand
    Position: 6, -5.9, -4.5
    Scale: 2.4, 1.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Curtain
    Position: -1.5, -1.2, -4.5
    Component: BoxCollider
      Size: 0.8, 10.6, 2.2
      IsTrigger: true
    Component: Shrink
    Object: Glow
      Scale: 0.8, 10.6, 2.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceSeeThrough
    Object: CurtainTop
      Position: 0, 5.35, 0
      Scale: 1, 0.1, 2.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceTrim
    Object: CurtainFoot
      Position: 0, -5.25, 0
      Scale: 1, 0.1, 2.3
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceTrim
  Object: Arm
    Position: 3.2, -1.5, -4.5
    Scale: 3, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceAccent
    Component: RotateScript
      Speed: 60
  Object: ArmHub
    Position: 3.2, -1.5, -5.55
    Scale: 0.6, 0.6, 0.6
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 9/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 6, -4, -4.5
