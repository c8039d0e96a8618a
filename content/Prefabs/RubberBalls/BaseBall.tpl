# Hard and stitched: heavy, a low bounce, and it takes a lot of spin.
Object: BaseBall
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.74
      Friction: 0.7
  Component: Rigidbody
    Mass: 1
    Drag: 0.1
    AngularDrag: 0.5
    MaxAngularVelocity: 13
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/BaseBall
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1.1
    Bounciness: 0.74
  Component: BounceSound
    Material: Leather
    Volume: 0.41
    Pitch: 1.1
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
