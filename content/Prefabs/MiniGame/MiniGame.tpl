# The gift game's screen, behind a ready gift box: three boxes to open, the lives and bombs won
# for the next run, the name, class and "New!" of a ball prize, and the bursts. The game places it
# where the menu's view looks for the window's shape; texts stand on the menu's plane (z −8), the
# boxes a little nearer.
Object: MINIGAME
  Active: false
  # A dark banner, so the title reads on every world's sky.
  Object: Banner
    Position: 0, 4.55, -7.8
    Scale: 9.4, 1.25, 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  # The shop's balance stands on this tab beside the banner while the screen is open; a prize's
  # label rises on its lower part, under the figures.
  Object: BalanceTab
    Position: 7.0, 4.025, -7.8
    Scale: 3.3, 2.05, 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/HudBadge
  Object: Title
    Position: 0, 4.55, -8
    Component: TextLabel
      Text: "OPEN YOUR GIFTS"
      FontSize: 0.8
      Color: #FFD23F
  Object: Hint
    Position: 0, 3.4, -8
    Component: TextLabel
      Text: ""
      FontSize: 0.4
      Color: #2B2F45
  Object: Stand_0
    Position: -6, -1.25, -9
    Scale: 3.3, 0.12, 3.3
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Materials/HudBadge
  Object: Stand_1
    Position: 0, -1.25, -9
    Scale: 3.3, 0.12, 3.3
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Materials/HudBadge
  Object: Stand_2
    Position: 6, -1.25, -9
    Scale: 3.3, 0.12, 3.3
    Component: MeshRenderer
      Mesh: Cylinder
      Material: Materials/HudBadge
  Use: Prefabs/MiniGame/GiftBox
    Name: Gift_0
    Position: -6, 0.3, -9
    Rotation: 0, 20, 0
  Use: Prefabs/MiniGame/GiftBox
    Name: Gift_1
    Position: 0, 0.3, -9
    Rotation: 0, 340, 0
    Component: RotateScript
      Speed: -70
    Child: Body
      Component: MeshRenderer
        Material: Materials/MiniGame/WrapBlue
    Child: Lid
      Component: MeshRenderer
        Material: Materials/MiniGame/WrapBlue
  Use: Prefabs/MiniGame/GiftBox
    Name: Gift_2
    Position: 6, 0.3, -9
    Rotation: 0, 45, 0
    Child: Body
      Component: MeshRenderer
        Material: Materials/MiniGame/WrapGreen
    Child: Lid
      Component: MeshRenderer
        Material: Materials/MiniGame/WrapGreen
  # A ball prize: its name, its class and, the first time, "New!".
  Object: Name
    Position: 0, -2.35, -8
    Component: TextLabel
      Text: ""
      FontSize: 0.6
      Color: #2B2F45
  Object: Class
    Position: 0, -3.05, -8
    Component: TextLabel
      Text: ""
      FontSize: 0.48
  Object: New
    Position: 1.7, 1.9, -10
    Rotation: 0, 0, -14
    Component: TextLabel
      Text: ""
      FontSize: 0.55
      Color: #FF5CA8
  # A ball won again: the coins it gives back, and when (over the ball, between the boxes).
  Object: Rakeback
    Position: 0, 2.05, -10
    Component: TextLabel
      Text: ""
      FontSize: 0.3
      Color: #FFD23F
      Outline: #2A123AB0
      OutlineWidth: 0.06
      Backing: #2A123AD8
  # The lives and bombs won, for the next run: a number in the sky's colour on a dark badge.
  Object: LivesHud
    Position: -1.8, -4.3, -8
    Scale: 0, 0, 0
    Component: TextLabel
      Text: ""
      FontSize: 0.55
    Object: Badge
      Position: 0, 0, 0.2
      Rotation: 90, 0, 0
      Scale: 1.5, 0.05, 1.5
      Component: MeshRenderer
        Mesh: Cylinder
        Material: Materials/HudBadge
    Object: Heart
      Position: -0.55, 0.45, 0.1
      Scale: 0.8, 0.8, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Heart
    Object: Sparkle
      Component: ParticleEffect
        StartColor: #FF6F86
        Burst: 24
        StartSpeed: 3.5
        StartSize: 0.15
        StartLifetime: 0.6
        Emission: 0
        Duration: 0.1
        Spread: 360
  Object: BombsHud
    Position: 1.8, -4.3, -8
    Scale: 0, 0, 0
    Component: TextLabel
      Text: ""
      FontSize: 0.55
    Object: Badge
      Position: 0, 0, 0.2
      Rotation: 90, 0, 0
      Scale: 1.5, 0.05, 1.5
      Component: MeshRenderer
        Mesh: Cylinder
        Material: Materials/HudBadge
    Object: Bomb
      Position: -0.55, 0.45, 0.1
      Scale: 0.8, 0.8, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Bomb
    Object: Sparkle
      Component: ParticleEffect
        StartColor: #FFB347
        Burst: 24
        StartSpeed: 3.5
        StartSize: 0.15
        StartLifetime: 0.6
        Emission: 0
        Duration: 0.1
        Spread: 360
  # The burst over an opened box (the game moves it to the box).
  Object: Particles
    Component: ParticleEffect
      StartColor: #FFE45C
      Burst: 40
      StartSpeed: 6
      StartSize: 0.18
      StartLifetime: 0.8
      Emission: 0
      Duration: 0.2
      Spread: 120
      Gravity: 0.4
  # The ball coming out of the middle box.
  Object: BallParticles
    Position: 0, 0.3, -10.8
    Component: ParticleEffect
      StartColor: #FFFFFF
      Burst: 70
      StartSpeed: 7
      StartSize: 0.2
      StartLifetime: 1
      Emission: 0
      Duration: 0.2
      Spread: 360
  # The finale: confetti in three colours from under the boxes.
  Object: GiftFinaleParticles
    Position: 0, -5.5, -9.5
    Component: ParticleEffect
      StartColor: #FFD23F
      Burst: 60
      StartSpeed: 15
      StartSize: 0.2
      StartLifetime: 1.6
      Emission: 30
      Duration: 0.5
      Spread: 70
      Gravity: 1
    Object: Pink
      Component: ParticleEffect
        StartColor: #FF5CA8
        Burst: 60
        StartSpeed: 14
        StartSize: 0.2
        StartLifetime: 1.6
        Emission: 30
        Duration: 0.5
        Spread: 80
        Gravity: 1
    Object: Cyan
      Component: ParticleEffect
        StartColor: #35E0D0
        Burst: 60
        StartSpeed: 13
        StartSize: 0.2
        StartLifetime: 1.6
        Emission: 30
        Duration: 0.5
        Spread: 90
        Gravity: 1
