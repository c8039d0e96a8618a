# World 17, level 3 — "Three boulders". Designed by hand.
# From the mesa at (-6.5, 2.2) the basket at (4, -5.2) waits under the timber ledges of three more
# spots, a boulder swelling on each rim and one more hanging high over the cup: the drop has to find
# the gap as the rocks shrink.
Object: Level
  Object: Perch
    Position: -6.5, -2.45, -4.5
    Scale: 1.6, 8.1, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch1
    Position: -3, 1.4, -4.5
    Scale: 1.6, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch1Post
    Position: -3, -2.65, -4.5
    Scale: 0.5, 7.7, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch2
    Position: 6, 1.4, -4.5
    Scale: 1.4, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch2Post
    Position: 6.45, -2.65, -4.5
    Scale: 0.5, 7.7, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch3
    Position: 2, 1.4, -4.5
    Scale: 1.2, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Perch3Post
    Position: 1.65, -2.65, -4.5
    Scale: 0.5, 7.7, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PiecePerch
  Object: Boulder
    Position: 4.6, 1.6, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.8
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.9
  Object: RimRock
    Position: 2.8, -3.38, -4.5
    Scale: 1.04, 1.04, 1.04
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.25
      Speed: 0.12
  Object: RimRock2
    Position: 5.2, -3.38, -4.5
    Scale: 1.04, 1.04, 1.04
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.25
      Speed: 0.15
  Object: LampPost
    Position: -9, -5.3, -1.5
    Scale: 0.15, 2.4, 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 17/Materials/PieceBody
  Object: Lamp
    Position: -9, -4, -1.5
    Scale: 0.4, 0.4, 0.4
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 17/Materials/PieceGlow
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 4, -5.2, -4.5
