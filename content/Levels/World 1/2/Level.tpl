# World 1, level 2 — "Sea foam". Designed by hand.
# Throw to the left: from (5.8, -4) to the basket at (-1, -5.2). A column of sea foam over the cup takes the bounce out of the ball, a sandbar
# slopes into it from the right and a buoy beyond it sends a long throw back. The extra spot's perch at (-6.5, -4) throws the other way over
# the buoy.
Object: Level
  Object: Perch
    Position: 5.8, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PiecePerch
  Object: Perch1
    Position: -6.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PiecePerch
  Object: Foam
    Position: -1, -1.5, -4.5
    Scale: 3, 4, 2.2
    Component: BoxCollider
      IsTrigger: true
    Component: AntiBounce
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PieceSeeThrough
  Object: Buoy
    Position: -3.3, -3.2, -4.5
    Scale: 1.2, 1.2, 1.2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.9
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 1/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.3
      Speed: 0.7
  Object: Chute
    Position: 1.899, -3.012, -4.5
    Rotation: 0, 0, 15
    Scale: 3, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 1/Materials/PieceBody
  Use: Prefabs/Basket
    Position: -1, -5.2, -4.5
