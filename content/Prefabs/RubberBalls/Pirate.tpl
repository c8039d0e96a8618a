# A cannonball with a face: heavy, dull and low.
Object: Pirate
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.62
      Friction: 0.5
  Component: Rigidbody
    Mass: 1.3
    Drag: 0.1
    AngularDrag: 1
    MaxAngularVelocity: 6
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/Pirate
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 0.831
    Bounciness: 0.62
  Component: BounceSound
    Material: Metal
    Volume: 0.38
    Pitch: 0.8
  Component: GlassBreaker
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #FF5A4AC0
      EndColor: #FF5A4A00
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
