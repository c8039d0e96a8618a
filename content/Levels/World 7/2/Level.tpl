# World 7, level 2 — "Fire escape". Designed by hand.
# A fire escape of brick steps leads down to the basket at (8, -5.2): from (-2, -4) bounce the ball down the steps into the cup;
# each step breaks under the ball that bounces off it. Perches at (-6, -4) and (2, -4) for the extra spots.
Object: Level
  Object: Perch
    Position: -2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: Perch1
    Position: -6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: Perch2
    Position: 2, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: Step0
    Position: 3.6, -1.5, -4.5
    Scale: 1, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.6
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PieceAccent
    Component: BrickDeath
  Object: Step1
    Position: 4.4, -2.2, -4.5
    Scale: 1, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.6
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PieceGlow
    Component: BrickDeath
  Object: Step2
    Position: 5.2, -2.9, -4.5
    Scale: 1, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.6
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PieceAccent
    Component: BrickDeath
  Object: Step3
    Position: 6, -3.6, -4.5
    Scale: 1, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.6
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PieceGlow
    Component: BrickDeath
  Object: Railing
    Position: 4.8, -2.35, -5.55
    Rotation: 0, 0, -41.186
    Scale: 4.189, 0.06, 0.06
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PieceTrim
  Use: Prefabs/Basket
    Position: 8, -5.2, -4.5
