# The second ball of a clone ball, split off in flight. It flies off mirrored left to right, drags a
# little more than the ball, casts its own shadow and freezes with the ball at a game over.
Object: AlienClone
  Tag: Ball
  Layer: 8
  Scale: 0.86, 0.86, 0.86
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.8
      Friction: 0.5
  Component: Rigidbody
    Mass: 1
    Drag: 0.1
    AngularDrag: 0.8
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/AlienClone
  Component: CloneBallBehaviour
    Spawn: true
  Component: BounceSound
    Material: Rubber
    Volume: 0.3
    Pitch: 1.2
