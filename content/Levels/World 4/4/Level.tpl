# World 4, level 4 — "Log swing". Designed by hand.
# A log swing hangs on two vines before the basket at (1, -5.2): from (-6, -4) bounce the ball off it or slip under it and drop short; nothing
# beyond the basket stops a long throw. The log gives a little under every hit.
Object: Level
  Object: Perch
    Position: -6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PiecePerch
  Object: Bridge
    Position: -1.6, -1.8, -4.5
    Scale: 3, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.4
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceBody
    Component: MoveUpFromHit
  Object: Vine0
    Position: -2.9, 2.185, -4.5
    Scale: 0.08, 7.63, 0.08
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceTrim
  Object: Vine1
    Position: -0.3, 2.185, -4.5
    Scale: 0.08, 7.63, 0.08
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 4/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 1, -5.2, -4.5
