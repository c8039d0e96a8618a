# World 9, level 4 — "Jackpot". Designed by hand.
# The ball at (-5.5, -4) passes a shrinking curtain on its way and meets a turning arm over the near side of the low basket at (6, -4):
# time the throw past the arm, or let it knock the small ball down into the cup; nothing behind the basket saves a long one.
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
