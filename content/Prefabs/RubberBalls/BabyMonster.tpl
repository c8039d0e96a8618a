# Soft and squishy: light in the hand, but a lazy bounce.
Object: BabyMonster
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.6
      Friction: 0.7
  Component: Rigidbody
    Mass: 0.85
    Drag: 0.2
    AngularDrag: 1.5
    MaxAngularVelocity: 5
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/BabyMonster
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1
    Bounciness: 0.6
  Component: BounceSound
    Material: Rubber
    Volume: 0.38
    Pitch: 1.3
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #D78BFFC0
      EndColor: #D78BFF00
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
