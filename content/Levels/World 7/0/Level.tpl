# World 7, level 0 — "Window tower". Designed by hand.
# An office tower stands right behind the basket at (7.8, -5.2), its lit windows stacked above the cup: from (-7.5, -4) throw long, knock a
# window out and the ball drops into the cup. Perches at (-3, -4) and (1, -4) for the extra spots.
Object: Level
  Object: Perch
    Position: -7.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: Perch1
    Position: -3, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: Perch2
    Position: 1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: WindowTower
    Position: 9.95, -6.5, -4.5
    Object: Base
      Position: 0, 1.3, 0
      Scale: 1.2, 2.6, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.4
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceBody
    Object: Window0
      Position: 0, 3, 0
      Scale: 1.2, 0.8, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.4
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceGlow
      Component: BrickDeath
    Object: Window1
      Position: 0, 3.8, 0
      Scale: 1.2, 0.8, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.4
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceBody
      Component: BrickDeath
    Object: Window2
      Position: 0, 4.6, 0
      Scale: 1.2, 0.8, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.4
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceGlow
      Component: BrickDeath
    Object: Window3
      Position: 0, 5.4, 0
      Scale: 1.2, 0.8, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.4
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceBody
      Component: BrickDeath
    Object: Window4
      Position: 0, 6.2, 0
      Scale: 1.2, 0.8, 2
      Component: BoxCollider
        Material:
          Bounciness: 0.4
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 7/Materials/PieceGlow
      Component: BrickDeath
  Use: Prefabs/Basket
    Position: 7.8, -5.2, -4.5
