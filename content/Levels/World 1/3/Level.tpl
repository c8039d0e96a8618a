# World 1, level 3 — "The mast". Designed by hand.
# A long bar turns slowly above the basket's near side, like a mast in a swell: from (-3, -4) time the throw past it to the basket at (7.8,
# -5.2), or let it bat the ball down into the cup. A soft board stands behind the basket.
Object: Level
  Object: Perch
    Position: -3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PiecePerch
  Object: Mast
    Position: 5, -1, -4.5
    Scale: 3.6, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PieceAccent
    Component: RotateScript
      Speed: 45
  Object: MastHub
    Position: 5, -1, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 1/Materials/PieceTrim
  Object: Backstop
    Position: 10.05, -4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PieceAccent
  Object: Bubble
    Position: -8.6, -6.05, -1.5
    Scale: 0.9, 0.9, 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 1/Materials/PieceTrim
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
