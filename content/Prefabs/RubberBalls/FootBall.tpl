# A kicked leather ball: a little lighter than the standard one, an honest bounce.
Object: FootBall
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.76
      Friction: 0.6
  Component: Rigidbody
    Mass: 0.9
    Drag: 0.15
    AngularDrag: 0.9
    MaxAngularVelocity: 9
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/FootBall
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1
    Bounciness: 0.76
  Component: BounceSound
    Material: Leather
    Volume: 0.41
    Pitch: 1
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #FFFFFFC0
      EndColor: #FFFFFF00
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
