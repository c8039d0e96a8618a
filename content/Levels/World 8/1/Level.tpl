# World 8, level 1 — "Spider's branch". Designed by hand.
# A branch hangs in the web on two threads, sloping down to the basket at (-4, -5.2): from (5.5, -4) land the ball on it and let it roll
# into the cup before the spider takes it; the branch gives a little under every hit. A second perch at (1, -4) for the extra spot.
Object: Level
  Object: Perch
    Position: 5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PiecePerch
  Object: Perch1
    Position: 1, -5.55, -4.5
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
  Object: Branch
    Position: -0.3, -1.75, -4.5
    Rotation: 0, 0, 14.036
    Scale: 5.36, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceBody
    Component: MoveUpFromHit
  Object: WebSilk0
    Position: -2.12, 0.272, -4.5
    Scale: 0.03, 4.655, 0.03
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Object: WebSilk1
    Position: 1.52, 0.727, -4.5
    Scale: 0.03, 3.745, 0.03
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceSeeThrough
  Use: Prefabs/Basket
    Position: -4, -5.2, -4.5
