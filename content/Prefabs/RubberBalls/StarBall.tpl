# A star-spangled bouncer: a shade heavier than the standard ball, and it bounces off anything
# almost as high as it fell.
Object: StarBall
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.8
      Friction: 0.45
      BounceCombine: Maximum
  Component: Rigidbody
    Mass: 1
    Drag: 0.08
    AngularDrag: 0.6
    MaxAngularVelocity: 10
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/StarBall
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1.05
    Bounciness: 0.8
  Component: BounceSound
    Material: Rubber
    Volume: 0.38
    Pitch: 1.05
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #FFE45CC0
      EndColor: #FFE45C00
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
