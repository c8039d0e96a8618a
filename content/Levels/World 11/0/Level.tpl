# World 11, level 0 — "Straw bales". Designed by hand.
# Straw bales are stacked on a stone pillar behind the basket at (0, 0), under a stone roof: each
# one the ball strikes drops it toward the cup and is gone, so the wall behind the basket wears away
# throw by throw until the level starts over.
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
  Object: BasketStandBack
    Position: 2.5, -2.5, -4.5
    Scale: 1, 8, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PiecePerch
  Object: BaleA
    Position: 2.5, 1.85, -4.5
    Scale: 1, 0.68, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceAccent
    Component: BrickDeath
  Object: BaleB
    Position: 2.5, 2.55, -4.5
    Scale: 1, 0.68, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceTrim
    Component: BrickDeath
  Object: BaleC
    Position: 2.5, 3.25, -4.5
    Scale: 1, 0.68, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceAccent
    Component: BrickDeath
  Object: BaleD
    Position: 2.5, 3.95, -4.5
    Scale: 1, 0.68, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceTrim
    Component: BrickDeath
  Object: Roof
    Position: -5.75, 4.6, -4.5
    Scale: 8.7, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 0, 0, -4.5
