# World 11, level 1 — "The barn door". Designed by hand.
# Under a stone roof, a barn door slides up and down behind the basket at (0, 0), half a second
# after the ball settles on its tower at (-7.5, -1): a throw that meets it drops in, one that finds
# it gone sails over the field.
Object: Level
  Object: Perch
    Position: -7.5, -4.05, -4.5
    Scale: 1.6, 4.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PiecePerch
  Object: BasketStand
    Position: 0, -3.9, -4.5
    Scale: 2.4, 5.2, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PiecePerch
  Object: Roof
    Position: -5.75, 4.2, -4.5
    Scale: 8.7, 0.4, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceBody
  Object: Door
    Position: 1.75, 0.6, -4.5
    Scale: 0.45, 3, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.3
    Component: Rigidbody
      IsKinematic: true
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 11/Materials/PieceTrim
    Component: Move
      StartPos: 1.75, 0.6, -4.5
      Target: 1.75, 3.6, -4.5
      Speed: 0.5
      Delay: 2
  Use: Prefabs/Basket
    Position: 0, 0, -4.5
