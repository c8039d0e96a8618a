# The standard ball. Every ball of the collection follows this shape: a sphere of radius 0.5
# (scaled 1.15 on its spot), free to turn only about the view axis. The others differ in how they
# fly from the same swipe (mass and weight), bounce, grip, spin and sound: the standard is rubber,
# mass 1, weight 1, bounciness 0.8 (45 % back off a floor), light drag.
Object: Kavro
  Tag: Ball
  Layer: 8
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
    Material:
      Bounciness: 0.8
      Friction: 0.5
  Component: Rigidbody
    Mass: 1
    Drag: 0.1
    AngularDrag: 0.8
    Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Kavro
  Component: AudioSource
    Clip: Sounds/BallSound
    Volume: 0.4
  Component: RubberScript
    Weight: 1
    Bounciness: 0.8
  # Every ball names what it is made of: its bounce sounds of it.
  Component: BounceSound
    Material: Rubber
    Volume: 0.38
    Pitch: 1
  # Shatters the panes of the glass world.
  Component: GlassBreaker
  # A band round the ball, so its spin shows.
  Object: Band
    Scale: 1.02, 0.22, 1.02
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/KavroBand
  Object: Trail
    Component: TrailRenderer
      StartWidth: 0.5
      EndWidth: 0.2
      Time: 0.3
      Color: #FFE2C4C0
      EndColor: #FFE2C400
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
