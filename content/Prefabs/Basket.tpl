# The basket: an open cup standing on the floor, its centre 1.3 above the floor's top, with a
# trigger inside that declares the goal. Placed by the level at the basket table's position.
Object: Basket
  Object: Bottom
    Position: 0, -1.2, 0
    Scale: 2.6, 0.2, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.1
        Friction: 0.8
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Basket
  Object: LeftSide
    Position: -1.2, 0, 0
    Scale: 0.4, 2.6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
        Friction: 0.6
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Basket
  Object: RightSide
    Position: 1.2, 0, 0
    Scale: 0.4, 2.6, 2
    Component: BoxCollider
      Material:
        Bounciness: 0.2
        Friction: 0.6
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Basket
  Object: LeftRim
    Position: -1.2, 1.35, 0
    Rotation: 90, 0, 0
    Scale: 0.55, 1.05, 0.55
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Materials/BasketRim
  Object: RightRim
    Position: 1.2, 1.35, 0
    Rotation: 90, 0, 0
    Scale: 0.55, 1.05, 0.55
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Materials/BasketRim
  # The ball counts as in once its centre reaches the lower half of the cup.
  Object: Goal
    Position: 0, -0.45, 0
    Component: BoxCollider
      Size: 1.9, 1.3, 1.6
      IsTrigger: true
    Component: GoalScript
  Object: GoalShadow
    Tag: GoalShadow
    Position: 0, -1.29, 0
    Rotation: 90, 0, 0
    Scale: 3.6, 2.4, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/GoalShadow
