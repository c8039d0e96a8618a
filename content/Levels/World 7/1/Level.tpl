# World 7, level 1 — "Lift doors". Designed by hand.
# Two doors slide shut over the basket at (5.5, -5.2) and part again, like a lift's: from (-5.6, -4) drop the ball in while they are open,
# or land it on the shut doors and it falls in when they part.
Object: Level
  Object: Perch
    Position: -5.6, -5.55, -4.5
    Scale: 1.6, 1.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PiecePerch
  Object: LeftDoor
    Position: 1.5, -2.4, -4.5
    Scale: 1.1, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
        Friction: 0
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PieceBody
    Component: Move
      StartPos: 1.5, -2.4, -4.5
      Target: 4.95, -2.4, -4.5
      Speed: 0.5
      Delay: 2
  Object: RightDoor
    Position: 9.5, -2.4, -4.5
    Scale: 1.1, 0.3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
        Friction: 0
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 7/Materials/PieceBody
    Component: Move
      StartPos: 9.5, -2.4, -4.5
      Target: 6.05, -2.4, -4.5
      Speed: 0.5
      Delay: 2
  Use: Prefabs/Basket
    Position: 5.5, -5.2, -4.5
