# Heavy and hollow: a dull thud and a low bounce.
Object: Pumpkin
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.64
      Friction: 0.6
  Component: Rigidbody
    Mass: 1.25
    Drag: 0.15
    AngularDrag: 1
    MaxAngularVelocity: 6
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/Pumpkin
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 0.896
    Bounciness: 0.64
  Component: BounceSound
    Material: Fruit
    Volume: 0.45
    Pitch: 0.75
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #FF9A2AC0
      EndColor: #FF9A2A00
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
