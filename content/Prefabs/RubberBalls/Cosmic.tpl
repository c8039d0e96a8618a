# A glass orb with a galaxy inside: the game runs a quarter quicker while it flies; slick, it
# keeps its spin.
Object: Cosmic
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.88
      Friction: 0.25
      FrictionCombine: Minimum
  Component: Rigidbody
    Mass: 0.9
    Drag: 0.05
    AngularDrag: 0.3
    MaxAngularVelocity: 10
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/Cosmic
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1.05
    Bounciness: 0.88
    ExtraSpeed: 0.25
  Component: BounceSound
    Material: Glass
    Volume: 0.34
    Pitch: 1.1
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #9F7BFFC0
      EndColor: #9F7BFF00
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
