# World 9, level 2 — "Marquee". Designed by hand.
# A tall cabinet stands between the ball at (-5.5, -4) and the basket on its stand at (7.3, -3.5), and its glowing marquee shrinks a ball
# flying over it: lob high over the top and drop the small ball in; a soft board behind the cup keeps a long one. A second perch at (0, -4).
Object: Level
  Object: Perch
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Perch1
    Position: 0, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: BasketStand
    Position: 7.3, -5.65, -4.5
    Scale: 2.4, 1.7, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PiecePerch
  Object: Cabinet
    Position: 3.5, -3, -4.5
    Scale: 1, 7, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceBody
  Object: Marquee
    Position: 3.5, 2.9, -4.5
    Component: BoxCollider
      Size: 1.2, 4.8, 2.2
      IsTrigger: true
    Component: Shrink
    Object: Glow
      Scale: 1.2, 4.8, 2.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceSeeThrough
    Object: Sign
      Position: 0, -2.4, 0
      Scale: 1.3, 0.12, 2.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 9/Materials/PieceGlow
  Object: BackBoard
    Position: 9.35, -2.4, -4.5
    Scale: 0.5, 5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.15
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 9/Materials/PieceAccent
  Use: Prefabs/Basket
    Position: 7.3, -3.5, -4.5
