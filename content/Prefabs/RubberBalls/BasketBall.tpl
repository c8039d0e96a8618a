# Heavy for its size, grippy pebbled skin and a true bounce.
Object: BasketBall
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.88
      Friction: 0.85
  Component: Rigidbody
    Mass: 1.1
    Drag: 0.12
    AngularDrag: 1
    MaxAngularVelocity: 8
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/BasketBall
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1
    Bounciness: 0.88
  Component: BounceSound
    Material: Leather
    Volume: 0.45
    Pitch: 0.9
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #FFB070C0
      EndColor: #FFB07000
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
