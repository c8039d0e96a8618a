# World 8, level 3 — "Drifting logs". Designed by hand.
# Two logs drift to and fro across the lane to the basket far off at (-7, -5.2), one high through the web and one low, sloping down to
# the cup: from (5.5, -4) land the ball on the low one and it rolls in off its end; a ball that stops on the high one is the spider's.
Object: Level
  Object: Perch
    Position: 5.5, -5.55, -4.5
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
  Object: LowLog
    Position: -2.6, -2.2, -4.5
    Rotation: 0, 0, 14
    Scale: 2.6, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceBody
    Component: Move
      StartPos: -2.6, -2.2, -4.5
      Target: -5.2, -2.2, -4.5
      Speed: 0.4
  Object: HighLog
    Position: 2, 0.6, -4.5
    Scale: 2.6, 0.35, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PieceBody
    Component: Move
      StartPos: 2, 0.6, -4.5
      Target: -2, 0.6, -4.5
      Speed: 0.35
  Use: Prefabs/Basket
    Position: -7, -5.2, -4.5
