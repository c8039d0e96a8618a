# World 19, level 1 — "Shrink and slide". Designed by hand.
# A golden slab slides over the lane from (-7.5, -4) and a shrinking gate stands before the basket
# at (5.5, -5.2), whose far rim carries a pearl: pass under the slab, through the gate, and in.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Perch1
    Position: -3.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PiecePerch
  Object: Slab
    Position: -1.5, -0.4, -4.5
    Scale: 2, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceBody
    Component: Move
      StartPos: -1.5, -0.4, -4.5
      Target: 2.5, -0.4, -4.5
      Speed: 0.7
  Object: Shrinker
    Position: 3.4, -2.95, -4.5
    Scale: 0.8, 7.1, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: Shrink
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceSeeThrough
  Object: ShrinkerFoot
    Position: 3.4, -6.45, -4.5
    Scale: 1, 0.1, 2.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceAccent
  Object: Pearl
    Position: 6.7, -3.45, -4.5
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
      Speed: 0.6
  Object: Crown
    Position: 8.5, 3, 0.8
    Scale: 1.4, 0.9, 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 19/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 5.5, -5.2, -4.5
