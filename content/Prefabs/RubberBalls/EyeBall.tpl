# Soft and squishy: a touch light, and it lands with a wet thup.
Object: EyeBall
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.4
      Friction: 0.75
  Component: Rigidbody
    Mass: 0.95
    Drag: 0.15
    AngularDrag: 1.5
    MaxAngularVelocity: 6
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/EyeBall
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 0.95
    Bounciness: 0.4
  Component: BounceSound
    Material: Fruit
    Volume: 0.38
    Pitch: 1.2
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #FF8080C0
      EndColor: #FF808000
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
