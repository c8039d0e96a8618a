# Turned hardwood: heavy, a short knocking bounce.
Object: WoodBall
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.72
      Friction: 0.65
  Component: Rigidbody
    Mass: 1.05
    Drag: 0.1
    AngularDrag: 1.2
    MaxAngularVelocity: 6
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/WoodBall
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1.029
    Bounciness: 0.72
  Component: BounceSound
    Material: Wood
    Volume: 0.41
    Pitch: 1
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #C89A60C0
      EndColor: #C89A6000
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
