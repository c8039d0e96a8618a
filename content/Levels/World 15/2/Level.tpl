# World 15, level 2 — "Blossom lintel". Designed by hand.
# A lintel of three blossom blocks hangs just before the far basket at (8, -5.2) and a lantern
# pulses high beyond it: a flat throw from (-7, -4) breaks a block and drops short, a high one comes
# down between lintel and lantern.
Object: Level
  Object: Perch
    Position: -7, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: Perch1
    Position: -3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: PetalA
    Position: 4.675, -2, -4.5
    Scale: 0.73, 0.45, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceSeeThrough
    Component: BrickDeath
  Object: PetalB
    Position: 5.425, -2, -4.5
    Scale: 0.73, 0.45, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceAccent
    Component: BrickDeath
  Object: PetalC
    Position: 6.175, -2, -4.5
    Scale: 0.73, 0.45, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceSeeThrough
    Component: BrickDeath
  Object: Lantern
    Position: 9.6, 0, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.8
  Object: Blossom
    Position: -8.8, -1, 0.8
    Scale: 1.6, 1.28, 1.6
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: BlossomTrunk
    Position: -8.8, -3.75, 0.8
    Scale: 0.3, 5.5, 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
