# A tennis ball that has lived in a puddle: heavier, soggy, it has lost much of its bounce.
Object: TennisBallDirty
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.5
      Friction: 0.7
  Component: Rigidbody
    Mass: 0.9
    Drag: 0.3
    AngularDrag: 0.6
    MaxAngularVelocity: 10
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/TennisBallDirty
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1.055
    Bounciness: 0.5
  Component: BounceSound
    Material: Felt
    Volume: 0.38
    Pitch: 1
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #B8B070C0
      EndColor: #B8B07000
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
