# Light as air: the same swipe sends it highest, it bounces high off anything, then floats and
# slows; the game runs a little slower while it flies.
Object: BeachBall
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.82
      Friction: 0.6
      BounceCombine: Maximum
  Component: Rigidbody
    Mass: 0.45
    Drag: 0.75
    AngularDrag: 2
    MaxAngularVelocity: 4
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/BeachBall
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1.65
    Bounciness: 0.82
    ExtraSpeed: -0.12
  Component: BounceSound
    Material: Beach
    Volume: 0.38
    Pitch: 1
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #8FD8FFC0
      EndColor: #8FD8FF00
      Emitting: false
  Object: Puff
    Component: ParticleEffect
      Burst: 18
      Emission: 0
      Duration: 0.1
      StartLifetime: 0.45
      StartSpeed: 3
      StartSize: 0.16
      StartColor: #FFFFFFD0
      Spread: 180
