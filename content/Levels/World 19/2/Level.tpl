# World 19, level 2 — "Royal rim". Designed by hand.
# Violet and gold blocks stand on the near rim of the basket at (-6.5, -5.2), a pearl swells on the
# far one, and a golden bar turns over the lane from (6, -4): knock a block off and drop in, or come
# down steep past the bar.
Object: Level
  Object: Perch
    Position: 6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Perch1
    Position: 1.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Perch2
    Position: -2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: BlockA
    Position: -5.3, -3.6, -4.5
    Scale: 0.4, 0.58, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
    Component: BrickDeath
  Object: BlockB
    Position: -5.3, -3, -4.5
    Scale: 0.4, 0.58, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceBody
    Component: BrickDeath
  Object: Bar
    Position: -1.5, 0.6, -4.5
    Scale: 2.4, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
    Component: RotateScript
      Speed: -70
  Object: BarHub
    Position: -1.5, 0.6, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
  Object: Pearl
    Position: -7.7, -3.45, -4.5
    Scale: 0.9, 0.9, 0.9
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 19/Materials/PieceTrim
    Component: ScaleScript
      Size: 1.3
      Speed: 0.5
  Object: Crown
    Position: 8.6, 3, 0.8
    Scale: 1.4, 0.9, 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: -6.5, -5.2, -4.5
