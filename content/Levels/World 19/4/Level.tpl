# World 19, level 4 — "Grand finale". Designed by hand.
# Everything at once before the last basket at (8, -5.2): a turning bar over the lane from (-7.5,
# -4), a lintel of golden blocks before the cup, pearls on both rims and one more swelling high by
# the wall.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: BlockA
    Position: 4.975, -2, -4.5
    Scale: 0.73, 0.45, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
    Component: BrickDeath
  Object: BlockB
    Position: 5.725, -2, -4.5
    Scale: 0.73, 0.45, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceBody
    Component: BrickDeath
  Object: BlockC
    Position: 6.475, -2, -4.5
    Scale: 0.73, 0.45, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
    Component: BrickDeath
  Object: Bar
    Position: 1, 0.6, -4.5
    Scale: 2.6, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
    Component: RotateScript
      Speed: 80
  Object: BarHub
    Position: 1, 0.6, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
  Object: WallPearl
    Position: 10.2, 2, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
    Component: ScaleScript
      Size: 1.3
      Speed: 0.7
  Object: Pearl
    Position: 6.8, -3.45, -4.5
    Scale: 0.9, 0.9, 0.9
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
    Component: ScaleScript
      Size: 1.15
      Speed: 0.5
  Object: Pearl2
    Position: 9.2, -3.45, -4.5
    Scale: 0.9, 0.9, 0.9
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
    Component: ScaleScript
      Size: 1.15
      Speed: 0.6
  Object: Crown
    Position: -8.6, 3, 0.8
    Scale: 1.4, 0.9, 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
