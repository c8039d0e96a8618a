# World 8, level 0 — "Toadstool". Designed by hand.
# A toadstool swells and shrinks behind the basket at (5, -5.2), its soft cap over the far rim: from (-5.5, -4) throw long, hit the cap and
# the ball drops into the cup. Perches at (-1, -4) and (-7.5, -4) for the extra spots.
Object: Level
  Object: Perch
    Position: -5.5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PiecePerch
  Object: Perch1
    Position: -1, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 8/Materials/PiecePerch
  Object: Perch2
    Position: -7.5, -5.55, -4.5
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
  Object: Toadstool
    Position: 7.45, -3.3, -4.5
    Scale: 2, 2, 2
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.1
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 8/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.1
      Speed: 0.8
  Object: ToadstoolStem
    Position: 7.45, -5.2, -4.5
    Scale: 0.55, 1.3, 0.55
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Levels/World 8/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 5, -5.2, -4.5
