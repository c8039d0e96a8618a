# The ball collection: the shelf of the 30 balls (two pages, dragged or swiped, the balls not yet
# uncovered under a box) and the factory that draws a ball for coins and brings it in a box.
# Positions are the world's: the menu's view looks at x = -21, and the balls stand at the depth of
# the menu (z = -8), in front of the play field's touch plane. The menu's ball waits below the shelf
# at (-21, -4.6): a touch on it goes back.
Object: BALL_MENU
  Component: BallMenuScreen
  Object: Selves
    Object: Title
      Position: -21, 5.1, -8
      Component: TextLabel
        Text: BALLS
        FontSize: 0.75
        Color: #FF7A1A
    # How many of the 30 the player owns.
    Object: Count
      Position: -21, 4.1, -8
      Component: TextLabel
        Text: "1 / 30"
        FontSize: 0.34
        Color: #F2E8FF
    Object: Hint
      Position: -21, 3.5, -8
      Component: TextLabel
        Text: "TAP A BALL TO PLAY WITH IT - DRAG FOR MORE"
        FontSize: 0.24
        Color: #D8C8F0
    # What the colours of the closed boxes mean (the factory's three kinds of ball).
    Object: BoxKey
      Position: -21, -2.25, -8
      Component: TextLabel
        Text: "BOXES:  GREEN COMMON   BLUE RARE   GOLD EPIC   -   TAP ONE"
        FontSize: 0.24
        Color: #F2E8FF
    # The card of a ball: the one under the pointer, else the one chosen for play. Its name, what
    # it is made of, and how it plays against the rest of the collection.
    Object: Card
      Position: -26.4, -4.45, -8
      Object: Back
        Position: 0, 0, 0.12
        Scale: 6.4, 2.6, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Balls/CardBack
      Object: Name
        Position: 0, 0.9, 0
        Component: TextLabel
          Text: ""
          FontSize: 0.36
          Color: #FFFFFF
      Object: Material
        Position: 0, 0.53, 0
        Component: TextLabel
          Text: ""
          FontSize: 0.24
          Color: #FFD23A
      Object: Note
        Active: false
        Position: 0, -0.2, 0
        Component: TextLabel
          Text: A DIFFERENT BALL EACH RUN
          FontSize: 0.26
          Color: #E8DDF5
      # What a tapped closed box holds and how such a ball is won.
      Object: HowWon
        Active: false
        Position: 0, -0.35, 0
        Component: TextLabel
          Text: ""
          FontSize: 0.24
          Color: #E8DDF5
      Object: Bars
        Object: Weight
          Position: 0, 0.14, 0
          Object: Caption
            Position: -2.85, 0, 0
            Component: TextLabel
              Text: WEIGHT
              FontSize: 0.26
              Color: #E8DDF5
              Alignment: Left
          Object: Track
            Position: 0.95, 0, 0.02
            Scale: 3.7, 0.26, 0.05
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Balls/FeelTrack
          # Drawn as long as the track here; the collection shortens it to the ball's share.
          Object: Fill
            Position: 0.95, 0, -0.02
            Scale: 3.7, 0.26, 0.05
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Balls/FeelWeight
        Object: Bounce
          Position: 0, -0.24, 0
          Object: Caption
            Position: -2.85, 0, 0
            Component: TextLabel
              Text: BOUNCE
              FontSize: 0.26
              Color: #E8DDF5
              Alignment: Left
          Object: Track
            Position: 0.95, 0, 0.02
            Scale: 3.7, 0.26, 0.05
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Balls/FeelTrack
          # Drawn as long as the track here; the collection shortens it to the ball's share.
          Object: Fill
            Position: 0.95, 0, -0.02
            Scale: 3.7, 0.26, 0.05
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Balls/FeelBounce
        Object: Speed
          Position: 0, -0.62, 0
          Object: Caption
            Position: -2.85, 0, 0
            Component: TextLabel
              Text: SPEED
              FontSize: 0.26
              Color: #E8DDF5
              Alignment: Left
          Object: Track
            Position: 0.95, 0, 0.02
            Scale: 3.7, 0.26, 0.05
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Balls/FeelTrack
          # Drawn as long as the track here; the collection shortens it to the ball's share.
          Object: Fill
            Position: 0.95, 0, -0.02
            Scale: 3.7, 0.26, 0.05
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Balls/FeelSpeed
        Object: Spin
          Position: 0, -1.0, 0
          Object: Caption
            Position: -2.85, 0, 0
            Component: TextLabel
              Text: SPIN
              FontSize: 0.26
              Color: #E8DDF5
              Alignment: Left
          Object: Track
            Position: 0.95, 0, 0.02
            Scale: 3.7, 0.26, 0.05
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Balls/FeelTrack
          # Drawn as long as the track here; the collection shortens it to the ball's share.
          Object: Fill
            Position: 0.95, 0, -0.02
            Scale: 3.7, 0.26, 0.05
            Component: MeshRenderer
              Mesh: Cube
              Material: Materials/Balls/FeelSpin
    # The sliding shelf: page 0 rests at x = 0, page 1 at x = -17.
    Object: Balls
      # Drags start anywhere on the shelf's back.
      Object: Slider
        Position: -11.5, 0.7, -7
        Component: BoxCollider
          Size: 36, 7.4, 0.2
        Object: Frame
          Scale: 36, 7.4, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Balls/ShelfBack
      Object: BoardTop
        Position: -11.5, 1.45, -8
        Scale: 34.5, 0.18, 1.7
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Balls/ShelfBoard
      Object: BoardBottom
        Position: -11.5, -1.55, -8
        Scale: 34.5, 0.18, 1.7
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Balls/ShelfBoard
      # A halo behind the ball chosen for play (or behind "Random").
      Object: Chosen
        Position: -25, 2.2, -7.35
        Rotation: 90, 0, 0
        Scale: 1.5, 0.05, 1.5
        Component: MeshRenderer
          Mesh: Cylinder
          Material: Materials/Balls/ChosenHalo
      # A different ball of the collection at each run.
      Use: Prefabs/MenuBalls/Random
        Name: Random
        Tag: Untagged
        Position: -27.7, 2.2, -8
      Object: RandomLabel
        Position: -27.7, 0.95, -8
        Component: TextLabel
          Text: RANDOM
          FontSize: 0.24
          Color: #FFFFFF
      Use: Prefabs/MenuBalls/Kavro
        Name: Kavro
        Tag: Ball
        Position: -25, 2.2, -8
      Use: Prefabs/MenuBalls/Cosmic
        Name: Cosmic
        Tag: Ball
        Position: -25, -0.8, -8
      Use: Prefabs/MenuBalls/Alien
        Name: Alien
        Tag: Ball
        Position: -23, -0.8, -8
      Use: Prefabs/MenuBalls/Bouncy
        Name: Bouncy
        Tag: Ball
        Position: -23, 2.2, -8
      Use: Prefabs/MenuBalls/FootBall
        Name: FootBall
        Tag: Ball
        Position: -20, 2.2, -8
      Use: Prefabs/MenuBalls/BeachBall
        Name: BeachBall
        Tag: Ball
        Position: -18, 2.2, -8
      Use: Prefabs/MenuBalls/BasketBall
        Name: BasketBall
        Tag: Ball
        Position: -16, 2.2, -8
      Use: Prefabs/MenuBalls/TennisBall
        Name: TennisBall
        Tag: Ball
        Position: -14, 2.2, -8
      Use: Prefabs/MenuBalls/YinYang
        Name: YinYang
        Tag: Ball
        Position: -12, 2.2, -8
      Use: Prefabs/MenuBalls/WoodBall
        Name: WoodBall
        Tag: Ball
        Position: -10, 2.2, -8
      Use: Prefabs/MenuBalls/Watermelon
        Name: Watermelon
        Tag: Ball
        Position: -8, 2.2, -8
      Use: Prefabs/MenuBalls/Smiley
        Name: Smiley
        Tag: Ball
        Position: -6, 2.2, -8
      Use: Prefabs/MenuBalls/BabyMonster
        Name: BabyMonster
        Tag: Ball
        Position: -4, 2.2, -8
      Use: Prefabs/MenuBalls/GrassBall
        Name: GrassBall
        Tag: Ball
        Position: -2, 2.2, -8
      Use: Prefabs/MenuBalls/RedStripes
        Name: RedStripes
        Tag: Ball
        Position: 0, 2.2, -8
      Use: Prefabs/MenuBalls/10-Ball
        Name: 10-Ball
        Tag: Ball
        Position: 2, 2.2, -8
      Use: Prefabs/MenuBalls/BlueMonkey
        Name: BlueMonkey
        Tag: Ball
        Position: 4, 2.2, -8
      Use: Prefabs/MenuBalls/9-Ball
        Name: 9-Ball
        Tag: Ball
        Position: -20, -0.8, -8
      Use: Prefabs/MenuBalls/Candy
        Name: Candy
        Tag: Ball
        Position: -18, -0.8, -8
      Use: Prefabs/MenuBalls/StarBall
        Name: StarBall
        Tag: Ball
        Position: -16, -0.8, -8
      Use: Prefabs/MenuBalls/Pumpkin
        Name: Pumpkin
        Tag: Ball
        Position: -14, -0.8, -8
      Use: Prefabs/MenuBalls/Checkers
        Name: Checkers
        Tag: Ball
        Position: -12, -0.8, -8
      Use: Prefabs/MenuBalls/BaseBall
        Name: BaseBall
        Tag: Ball
        Position: -10, -0.8, -8
      Use: Prefabs/MenuBalls/StoneBall
        Name: StoneBall
        Tag: Ball
        Position: -8, -0.8, -8
      Use: Prefabs/MenuBalls/Pirate
        Name: Pirate
        Tag: Ball
        Position: -6, -0.8, -8
      Use: Prefabs/MenuBalls/EyeBall
        Name: EyeBall
        Tag: Ball
        Position: -4, -0.8, -8
      Use: Prefabs/MenuBalls/DiscoBall
        Name: DiscoBall
        Tag: Ball
        Position: -2, -0.8, -8
      Use: Prefabs/MenuBalls/8-Ball
        Name: 8-Ball
        Tag: Ball
        Position: 0, -0.8, -8
      Use: Prefabs/MenuBalls/TennisBallDirty
        Name: TennisBallDirty
        Tag: Ball
        Position: 2, -0.8, -8
      Use: Prefabs/MenuBalls/GolfBall
        Name: GolfBall
        Tag: Ball
        Position: 4, -0.8, -8
  # The factory button: on the shelf it opens the factory, in the factory it pays for a draw.
  Object: Button
    Position: -14.2, 0.9, -8
    Component: BoxCollider
      Center: 0, -5, 0
      Size: 2.6, 1.1, 0.6
    Object: ButtonCylinder
      Position: 0, -5, 0
      Object: Face
        Rotation: 90, 0, 0
        Scale: 2.6, 0.25, 1.1
        Component: MeshRenderer
          Mesh: Cylinder
          Material: Materials/Balls/FactoryButton
      Object: Label
        Position: 0, 0, -0.35
        Component: TextLabel
          Text: FACTORY
          FontSize: 0.32
          Color: #FFFFFF
    # In the factory, coins owed for a ball won again in the gift game: they come with the next draw.
    Object: Owed
      Position: -1.75, -5, -0.3
      Component: TextLabel
        Text: ""
        FontSize: 0.3
        Color: #2B2F45
        Alignment: Right
    # The price, shown in the factory.
    Object: coins
      Position: 0, -6, -0.3
      Scale: 1.6, 1.6, 1.6
      Object: Coin
        Position: -0.3, 0, 0
        Scale: 0.3, 0.3, 0.3
        Component: MeshRenderer
          Mesh: Quad
          Material: Materials/Hud/Coin
      Object: Price
        Position: 0.12, 0, 0
        Component: TextLabel
          Text: "500"
          FontSize: 0.2
          Color: #7A5A10
  Object: BallFactory
    Object: Title
      Position: -21, 5.1, -8
      Component: TextLabel
        Text: BALL FACTORY
        FontSize: 0.75
        Color: #FF7A1A
    Object: Class
      Position: -21, 3.7, -8
      Component: TextLabel
        Text: ""
        FontSize: 0.9
    Object: Name
      Position: -21, 2.6, -8
      Component: TextLabel
        Text: ""
        FontSize: 0.7
        Color: #2B2F45
    Object: New
      Position: -21, -1.05, -8.4
      Component: TextLabel
        Text: ""
        FontSize: 0.6
        Color: #2E9A3A
    # The conveyor the boxes ride in on.
    Object: Belt
      Position: -24, -0.05, -8
      Scale: 30, 0.3, 1.8
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Balls/ShelfBoard
    Object: BallParticles
      Position: -21, 0.9, -8.7
      Component: ParticleEffect
        Burst: 70
        Emission: 0
        Duration: 0.2
        StartLifetime: 0.9
        StartSpeed: 8
        StartSize: 0.22
        Gravity: 9
        Spread: 180
    # A ball already owned: part of the price comes back.
    Object: DoubleBall
      Position: -17, 2.3, -8.5
      Scale: 1.5, 1.5, 1.5
      Object: Badge
        Scale: 1.5, 0.75, 0.05
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/HudBadge
      Object: Caption
        Position: 0, 0.14, -0.06
        Component: TextLabel
          Text: ALREADY YOURS
          FontSize: 0.13
          Color: #FFFFFF
      Object: Text
        Position: 0, -0.14, -0.06
        Component: TextLabel
          Text: "+100"
          FontSize: 0.2
          Color: #FFD23A
    # "NOT ENOUGH COINS": put by the button that asked for more than the purse holds, for a moment.
    Object: NotEnoughCoins
      Active: false
      Position: -14.2, -3.1, -8.6
      Component: TextLabel
        Text: "NOT ENOUGH COINS"
        FontSize: 0.36
        Color: #FFFFFF
        OnTop: true
        Outline: #4A0808C0
        OutlineWidth: 0.06
        Backing: #C8222AF0
    # The balance while the shop's own counter is not there to show it.
    Object: Balance
      Position: -14.8, 5.1, -8
      Object: Coin
        Position: -0.6, 0, 0
        Scale: 0.6, 0.6, 0.6
        Component: MeshRenderer
          Mesh: Quad
          Material: Materials/Hud/Coin
      Object: Coins
        Position: 0.2, 0, 0
        Component: TextLabel
          Text: "0"
          FontSize: 0.4
          Color: #B8860B
    Use: Prefabs/BoxGreen
      Name: BoxGreen
      Position: -35, 1, -8
    Use: Prefabs/BoxBlue
      Name: BoxBlue
      Position: -35, 1, -8
    Use: Prefabs/BoxYellow
      Name: BoxYellow
      Position: -35, 1, -8
