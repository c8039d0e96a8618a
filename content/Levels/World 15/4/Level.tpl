# World 15, level 4 — "Blossom rim". Designed by hand.
# The far basket at (8, -5.2) wears walls of blossom blocks on both rims, so the cup stands twice as
# deep, and a lantern pulses high over the lane from (-7.5, -4): a ball that clips a block knocks it
# away and bounces off, only a steep drop that slips under the lantern goes straight in.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: Perch1
    Position: -3.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: Perch2
    Position: 0.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: RimLA
    Position: 6.8, -3.6, -4.5
    Scale: 0.4, 0.58, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceSeeThrough
    Component: BrickDeath
  Object: RimLB
    Position: 6.8, -3, -4.5
    Scale: 0.4, 0.58, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceAccent
    Component: BrickDeath
  Object: RimRA
    Position: 9.2, -3.6, -4.5
    Scale: 0.4, 0.58, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceSeeThrough
    Component: BrickDeath
  Object: RimRB
    Position: 9.2, -3, -4.5
    Scale: 0.4, 0.58, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceAccent
    Component: BrickDeath
  Object: HighLantern
    Position: 3, 1.6, -4.5
    Scale: 1.2, 1.2, 1.2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.9
  Object: Blossom
    Position: -9, -1.5, 0.8
    Scale: 1.6, 1.28, 1.6
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: BlossomTrunk
    Position: -9, -4, 0.8
    Scale: 0.3, 5, 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
