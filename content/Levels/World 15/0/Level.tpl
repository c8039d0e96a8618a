# World 15, level 0 — "Blossom wall". Designed by hand.
# A wall of blossom blocks stands on a stone pier behind the far basket at (8, -5.2), a lantern
# swinging above it: a long throw from (-6.5, -4) knocks a block out and drops into the cup, and
# every block struck is gone until the level starts over.
Object: Level
  Object: Perch
    Position: -6.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: Perch1
    Position: -2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PiecePerch
  Object: BasketStandWall
    Position: 9.9, -5.1, -4.5
    Scale: 0.9, 2.8, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceBody
  Object: PetalA
    Position: 9.9, -3.35, -4.5
    Scale: 0.9, 0.68, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceSeeThrough
    Component: BrickDeath
  Object: PetalB
    Position: 9.9, -2.65, -4.5
    Scale: 0.9, 0.68, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceAccent
    Component: BrickDeath
  Object: PetalC
    Position: 9.9, -1.95, -4.5
    Scale: 0.9, 0.68, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceSeeThrough
    Component: BrickDeath
  Object: PetalD
    Position: 9.9, -1.25, -4.5
    Scale: 0.9, 0.68, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceAccent
    Component: BrickDeath
  Object: Lantern
    Position: 10.3, -0.2, -4.5
    Scale: 1.2, 1.2, 1.2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.8
  Object: Blossom
    Position: -8.5, -1.5, 0.8
    Scale: 1.6, 1.28, 1.6
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 15/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: BlossomTrunk
    Position: -8.5, -4, 0.8
    Scale: 0.3, 5, 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 15/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
