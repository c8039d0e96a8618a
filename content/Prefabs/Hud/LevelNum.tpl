# The "Lvl" caption over the level number in free throws, and the sign's burst when a score lands.
Object: LevelNum
  Position: 0, 0.42, -0.05
  Component: TextLabel
    Text: ""
    FontSize: 0.46
  Object: Burst
    Position: 0, -0.5, 0
    Component: ParticleEffect
      StartColor: #FFFFFF
      Burst: 24
      StartSpeed: 4
      StartSize: 0.15
      StartLifetime: 0.5
      Emission: 0
      Duration: 0.1
