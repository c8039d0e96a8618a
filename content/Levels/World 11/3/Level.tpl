# World 11, level 3 — "Sail behind". Designed by hand.
# A windmill's sail turns right behind the basket on its tall stand at (0, 0), under a low roof:
# from the ledge at (-7.5, -1) a throw just long is batted back into the cup, or flung away if the
# blade is rising.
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
    Position: 3, 1.7, -4.5
    Scale: 2.8, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceTrim
    Component: RotateScript
      Speed: 55
  Object: SailHub
    Position: 3, 1.7, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 11/Materials/PieceTrim
  Object: Roof
    Position: -5.75, 4.6, -4.5
    Scale: 8.7, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceBody
  Object: MillTower
    Position: 3, -2.4, -1.5
    Scale: 0.7, 8.2, 0.7
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceBody
  Use: Prefabs/Basket
    Position: 0, 0, -4.5
