# World 11, level 2 — "Sail before". Designed by hand.
# The sail turns in front of the basket this time, over the lane from the ledge at (-7.5, -1), and a
# straw fence that gives under each hit stands behind the cup: lob over the blade, or let it knock a
# flat throw up and onto the fence.
Object: Level
  Object: Perch
    Position: -8.4, -1.8, -4.5
    Scale: 3.4, 0.4, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PiecePerch
  Object: BasketStand
    Position: 0, -3.9, -4.5
    Scale: 2.4, 5.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PiecePerch
  Object: Sail
    Position: -3.2, 0.6, -4.5
    Scale: 3.2, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceTrim
    Component: RotateScript
      Speed: 60
  Object: SailHub
    Position: -3.2, 0.6, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 11/Materials/PieceTrim
  Object: Fence
    Position: 2.1, 0.35, -4.5
    Scale: 0.5, 3.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.25
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceAccent
    Component: MoveUpFromHit
  Object: MillTower
    Position: -3.2, -2.95, -1.5
    Scale: 0.7, 7.1, 0.7
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 0, 0, -4.5
