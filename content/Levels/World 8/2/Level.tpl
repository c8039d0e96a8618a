# World 8, level 2 — "Whirligig". Designed by hand.
# A twig whirligig turns over the near rim of the basket at (8, -5.2): from (-5.5, -4) time the throw past its arms, or let an arm bat
# the ball down into the cup. Perches at (0, -4) and (2.5, -4) for the extra spots.
Object: Level
  Object: Perch
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PiecePerch
  Object: Perch1
    Position: 0, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PiecePerch
  Object: Perch2
    Position: 2.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PiecePerch
  Object: WebSpoke0
    Position: 0, 0, -2
    Scale: 6, 0.06, 0.06
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebSpoke1
    Position: 0, 0, -2
    Rotation: 0, 0, 45
    Scale: 6, 0.06, 0.06
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebSpoke2
    Position: 0, 0, -2
    Rotation: 0, 0, 90
    Scale: 6, 0.06, 0.06
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebSpoke3
    Position: 0, 0, -2
    Rotation: 0, 0, 135
    Scale: 6, 0.06, 0.06
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing12_0
    Position: 1.109, 0.459, -2
    Rotation: 0, 0, 22.5
    Scale: 0.05, 0.994, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing12_1
    Position: 0.459, 1.109, -2
    Rotation: 0, 0, 67.5
    Scale: 0.05, 0.994, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing12_2
    Position: -0.459, 1.109, -2
    Rotation: 0, 0, 112.5
    Scale: 0.05, 0.994, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing12_3
    Position: -1.109, 0.459, -2
    Rotation: 0, 0, 157.5
    Scale: 0.05, 0.994, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing12_4
    Position: -1.109, -0.459, -2
    Rotation: 0, 0, 202.5
    Scale: 0.05, 0.994, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing12_5
    Position: -0.459, -1.109, -2
    Rotation: 0, 0, 247.5
    Scale: 0.05, 0.994, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing12_6
    Position: 0.459, -1.109, -2
    Rotation: 0, 0, 292.5
    Scale: 0.05, 0.994, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing12_7
    Position: 1.109, -0.459, -2
    Rotation: 0, 0, 337.5
    Scale: 0.05, 0.994, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing23_0
    Position: 2.125, 0.88, -2
    Rotation: 0, 0, 22.5
    Scale: 0.05, 1.905, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing23_1
    Position: 0.88, 2.125, -2
    Rotation: 0, 0, 67.5
    Scale: 0.05, 1.905, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing23_2
    Position: -0.88, 2.125, -2
    Rotation: 0, 0, 112.5
    Scale: 0.05, 1.905, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing23_3
    Position: -2.125, 0.88, -2
    Rotation: 0, 0, 157.5
    Scale: 0.05, 1.905, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing23_4
    Position: -2.125, -0.88, -2
    Rotation: 0, 0, 202.5
    Scale: 0.05, 1.905, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing23_5
    Position: -0.88, -2.125, -2
    Rotation: 0, 0, 247.5
    Scale: 0.05, 1.905, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing23_6
    Position: 0.88, -2.125, -2
    Rotation: 0, 0, 292.5
    Scale: 0.05, 1.905, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebRing23_7
    Position: 2.125, -0.88, -2
    Rotation: 0, 0, 337.5
    Scale: 0.05, 1.905, 0.05
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebAnchor
    Component: WebPos
    Object: Thread
      Position: 0, -3, -2
      Scale: 0.04, 6, 0.04
      Component: MeshRenderer
        Mesh: Cube
        Material: Levels/World 8/Materials/PieceSeeThrough
  Object: Whirligig
    Position: 5.3, -2.3, -4.5
    Scale: 3.4, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.5
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceAccent
    Component: RotateScript
      Speed: -80
  Object: WhirligigHub
    Position: 5.3, -2.3, -5.55
    Scale: 0.55, 0.55, 0.55
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 8/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
