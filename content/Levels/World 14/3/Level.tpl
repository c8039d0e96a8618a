# World 14, level 3 — "Mirror moon". Designed by hand.
# A mirror moon is locked on its pillar between the ball at (-5, -4) and the basket at (8, -5.2):
# when the ball is thrown the moon is flung the other way, back across the lane, and a big pulsing
# moon hangs over the near side of the cup.
Object: Level
  Object: Perch
    Position: -5, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PiecePerch
  Object: Crater1
    Position: -5.3, -5.5, -5.52
    Scale: 0.45, 0.45, 0.06
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceShade
  Object: PerchMirror
    Position: -0.8, -5.55, -4.5
    Scale: 1.2, 1.9, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 14/Materials/PieceBody
  Object: MirrorBall
    Position: -0.8, -4.1, -4.5
    Scale: 1, 1, 1
    Component: SphereCollider
      Radius: 0.5
    Component: Rigidbody
      Mass: 1
      Drag: 0.1
      Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceAccent
    Component: LockBalls
    Component: CloneBallBehaviour
    Component: AlienAI
  Object: Moon
    Position: 6.4, -1.6, -4.5
    Scale: 1.8, 1.8, 1.8
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceBody
    Component: ScaleScript
      Size: 1.4
      Speed: 0.8
  Object: Planet
    Position: -7.8, 2.6, 0.8
    Scale: 1.5, 1.5, 1.5
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 14/Materials/PieceAccent
    Component: Dance
      Scale: true
  Object: PlanetRing
    Position: -7.8, 2.6, 0.8
    Rotation: 70, 0, -18
    Scale: 1.275, 1.275, 0.22499999999999998
    Component: MeshRenderer
      Mesh: Torus
      Material: Levels/World 14/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
