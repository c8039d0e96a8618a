# World 3, level 2 — "Shrinking curtain". Designed by hand.
# A shimmering curtain of sugar stands across the lane between the ball at (-5, -4) and the basket at (4, -5.2): every ball that passes comes
# out smaller, and a smaller ball drops in more easily, but a low candy roof keeps the lob flat. A second perch at (-1, -4) for the extra
# spot.
Object: Level
  Object: Perch
    Position: -5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PiecePerch
  Object: Perch1
    Position: -1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PiecePerch
  Object: Curtain
    Position: 1.2, -1.05, -4.5
    Scale: 0.8, 10.9, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: Shrink
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PieceSeeThrough
  Object: Roof
    Position: 0, 1.5, -4.5
    Scale: 5.6, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PieceBody
  Object: MintStick
    Position: 6.4, -4.5, -4.5
    Scale: 0.5, 4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PieceAccent
  Object: MintStickDrop
    Position: 6.4, -2.4, -4.5
    Scale: 0.7, 0.2, 0.7
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 3/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 4, -5.2, -4.5
