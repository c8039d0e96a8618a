# Heavy and soft: lands with a thud, a low bounce, and soon stops turning.
Object: Watermelon
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.62
      Friction: 0.9
  Component: Rigidbody
    Mass: 1.2
    Drag: 0.2
    AngularDrag: 3
    MaxAngularVelocity: 4
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/Watermelon
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 0.917
    Bounciness: 0.62
  Component: BounceSound
    Material: Fruit
    Volume: 0.45
    Pitch: 0.85
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #FF6F7EC0
      EndColor: #FF6F7E00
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
