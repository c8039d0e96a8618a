# World 3, level 3 — "Two gumdrops". Designed by hand.
# Two gumdrops pulse on either side of the basket at (-2.2, -5.2), to the left of the ball at (1.5, -4): hop over the near one, and the far
# one knocks a long throw back into the cup. A mint stick beyond them. The extra spot's perch at (6, -4) throws from further away.
Object: Level
  Object: Perch
    Position: 1.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PiecePerch
  Object: Perch1
    Position: 6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PiecePerch
  Object: GumdropLow
    Position: -0.4, -2.2, -4.5
    Scale: 1, 1, 1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 3/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 0.9
  Object: GumdropHigh
    Position: -4.4, -2.4, -4.5
    Scale: 1.2, 1.2, 1.2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 3/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 0.6
  Object: MintStick
    Position: -4.4, -4.25, -4.5
    Scale: 0.5, 4.5, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 3/Materials/PieceAccent
  Object: MintStickDrop
    Position: -4.4, -1.9, -4.5
    Scale: 0.7, 0.2, 0.7
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 3/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: -2.2, -5.2, -4.5
