# The shop: three upgrades kept for every run, two packs for the paused run, the gift box's
# place and the coin balance that the ball factory and the gift game borrow.
# Laid out inside the menu's box of +-9.4 by +-5.6 so every window shape shows all of it.
Object: STORE
  Active: false
  Position: 0, 0, -8
  # One dark panel under everything, so the screen reads on any sky.
  Object: Backdrop
    Position: 0, 0.3, 0.6
    Scale: 18.8, 10.5, 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Shop/Backdrop
  Object: Title
    Position: -2.05, 4.7, 0
    Component: TextLabel
      Text: "SHOP"
      FontSize: 0.7
      Color: #FF7A1A
  Object: TOTALCOINS
    Position: 5.6, 4.7, -0.1
    Scale: 1.7, 1.7, 1
    Component: TextLabel
      Text: "0"
      FontSize: 0.3
      Color: #FFD23F
      Alignment: Left
    Object: Coin
      Position: -0.3, 0, 0.05
      Scale: 0.42, 0.42, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Coin
    # A payment or a prize rising from the balance: on a dark rim, as it rises over the sky above the shop.
    Object: AddedCoins
      Active: false
      Position: -0.5, -0.5, -1
      Scale: 0.75, 0.75, 1
      Component: TextLabel
        Text: ""
        FontSize: 0.4
        Color: #FFFFFF
        Outline: #1C1F30E6
        OutlineWidth: 0.1
  Object: KeepHeader
    Position: -2.05, 3.72, 0
    Component: TextLabel
      Text: "KEEP FOREVER: EVERY RUN STARTS WITH IT"
      FontSize: 0.3
      Color: #FFD23F
  Object: RunHeader
    Position: -2.05, -1.15, 0
    Component: TextLabel
      Text: "FOR THIS RUN: WHEN YOU RUN OUT"
      FontSize: 0.3
      Color: #FFD23F
  Object: LifeCard
    Position: -6.65, 1.4, 0
    Object: Board
      Position: 0, 0, 0.3
      Scale: 4.3, 3.8, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/Card
    Object: Name
      Position: 0, 1.45, -0.1
      Component: TextLabel
        Text: "+1 LIFE"
        FontSize: 0.4
        Color: #FFFFFF
    Object: Icon
      Position: 0, 0.5, 0.1
      Scale: 1.35, 1.35, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Heart
  Object: PermaLives
    Position: -6.65, 0.85, -0.1
    Component: TextLabel
      Text: ""
      FontSize: 0.36
      Color: #E6E9F5
  Object: MAX_LIVES
    Position: -6.65, 0.1, -0.1
    Component: TextLabel
      Text: ""
      FontSize: 0.55
      Color: #FFD23F
  Object: BuyLife
    Position: -6.65, 0.1, 0
    Component: BoxCollider
      Size: 3.3, 0.9, 0.4
    Object: Jelly
      Position: 0, 0, 0.15
      Scale: 3.36, 0.96, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/Highlight
    Object: Face
      Scale: 3.1, 0.72, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/PriceTag
    Object: Coin
      Position: -1.05, 0, -0.15
      Scale: 0.52, 0.52, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Coin
    Object: Life_Price
      Position: 0.25, 0, -0.15
      Component: TextLabel
        Text: ""
        FontSize: 0.38
        Color: #1C1A2E
    Object: ALERT
      Active: false
      Position: 1.75, 0.55, -0.3
      Component: TextLabel
        Text: "!"
        FontSize: 0.5
        Color: #FF5A36
  Object: ShopLife_Particles
    Position: -6.65, 0.1, -0.7
    Component: ParticleEffect
      StartColor: #FF5A6E
      Burst: 36
      StartSpeed: 5
      StartSize: 0.16
      StartLifetime: 0.7
      Emission: 0
      Duration: 0.1
      Spread: 360
      Gravity: 0.4
      MaxParticles: 64
  Object: BombCard
    Position: -2.05, 1.4, 0
    Object: Board
      Position: 0, 0, 0.3
      Scale: 4.3, 3.8, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/Card
    Object: Name
      Position: 0, 1.45, -0.1
      Component: TextLabel
        Text: "+1 BOMB"
        FontSize: 0.4
        Color: #FFFFFF
    Object: Icon
      Position: 0, 0.5, 0.1
      Scale: 1.35, 1.35, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Bomb
  Object: PermaBombs
    Position: -2.05, 0.85, -0.1
    Component: TextLabel
      Text: ""
      FontSize: 0.36
      Color: #E6E9F5
  Object: MAX_BOMBS
    Position: -2.05, 0.1, -0.1
    Component: TextLabel
      Text: ""
      FontSize: 0.55
      Color: #FFD23F
  Object: BuyBomb
    Position: -2.05, 0.1, 0
    Component: BoxCollider
      Size: 3.3, 0.9, 0.4
    Object: Jelly
      Position: 0, 0, 0.15
      Scale: 3.36, 0.96, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/Highlight
    Object: Face
      Scale: 3.1, 0.72, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/PriceTag
    Object: Coin
      Position: -1.05, 0, -0.15
      Scale: 0.52, 0.52, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Coin
    Object: Bomb_Price
      Position: 0.25, 0, -0.15
      Component: TextLabel
        Text: ""
        FontSize: 0.38
        Color: #1C1A2E
  Object: ShopBomb_Particles
    Position: -2.05, 0.1, -0.7
    Component: ParticleEffect
      StartColor: #FFB347
      Burst: 36
      StartSpeed: 5
      StartSize: 0.16
      StartLifetime: 0.7
      Emission: 0
      Duration: 0.1
      Spread: 360
      Gravity: 0.4
      MaxParticles: 64
  Object: LuckCard
    Position: 2.55, 1.4, 0
    Object: Board
      Position: 0, 0, 0.3
      Scale: 4.3, 3.8, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/Card
    Object: Name
      Position: 0, 1.45, -0.1
      Component: TextLabel
        Text: "+2% FLIP LUCK"
        FontSize: 0.4
        Color: #FFFFFF
    Object: Icon
      Position: 0, 0.5, 0.1
      Scale: 1.35, 1.35, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Shop/Clover
  Object: PermaLuck
    Position: 2.55, 0.85, -0.1
    Component: TextLabel
      Text: ""
      FontSize: 0.36
      Color: #E6E9F5
  Object: MAX_LUCK
    Position: 2.55, 0.1, -0.1
    Component: TextLabel
      Text: ""
      FontSize: 0.55
      Color: #FFD23F
  Object: BuyLuck
    Position: 2.55, 0.1, 0
    Component: BoxCollider
      Size: 3.3, 0.9, 0.4
    Object: Jelly
      Position: 0, 0, 0.15
      Scale: 3.36, 0.96, 0.1
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/Highlight
    Object: Face
      Scale: 3.1, 0.72, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/PriceTag
    Object: Coin
      Position: -1.05, 0, -0.15
      Scale: 0.52, 0.52, 1
      Component: MeshRenderer
        Mesh: Quad
        Material: Materials/Hud/Coin
    Object: Luck_Price
      Position: 0.25, 0, -0.15
      Component: TextLabel
        Text: ""
        FontSize: 0.38
        Color: #1C1A2E
  Object: ShopLuck_Particles
    Position: 2.55, 0.1, -0.7
    Component: ParticleEffect
      StartColor: #7CFF6B
      Burst: 36
      StartSpeed: 5
      StartSize: 0.16
      StartLifetime: 0.7
      Emission: 0
      Duration: 0.1
      Spread: 360
      Gravity: 0.4
      MaxParticles: 64
  Object: CONSUMABLES
    Position: 0, -3.1, 0
    Object: LivesPack
      Position: -5.5, 0, 0
      Component: BoxCollider
        Size: 6.6, 2.6, 0.4
      Object: Jelly
        Position: 0, 0, 0.42
        Scale: 6.86, 2.86, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Shop/Highlight
      Object: Board
        Position: 0, 0, 0.3
        Scale: 6.6, 2.6, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Shop/Card
      Object: Icon
        Position: -2.3, 0, 0.1
        Scale: 1.6, 1.6, 1
        Component: MeshRenderer
          Mesh: Quad
          Material: Materials/Hud/Heart
      Object: Name
        Position: 0.6, 0.65, -0.1
        Component: TextLabel
          Text: "+1 LIFE"
          FontSize: 0.46
          Color: #FFFFFF
      Object: Caption
        Position: 0.85, 0.12, -0.1
        Component: TextLabel
          Text: "for this run, 3 a stage"
          FontSize: 0.33
          Color: #CDD2EA
      Object: Open
        Position: 0.6, -0.65, 0
        Object: Face
          Position: -0.4, 0, 0
          Scale: 2.1, 0.66, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Shop/PriceTag
        Object: Coin
          Position: -1.1, 0, -0.15
          Scale: 0.48, 0.48, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Coin
        Object: Price
          Position: -0.2, 0, -0.15
          Component: TextLabel
            Text: "100"
            FontSize: 0.38
            Color: #1C1A2E
        Object: Num
          Position: 1.45, 0, -0.15
          Component: TextLabel
            Text: "0/3"
            FontSize: 0.36
            Color: #E6E9F5
      Object: Equipped
        Active: false
        Position: 0.6, -0.65, 0
        Object: Tick
          Position: -1.15, 0, -0.1
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Tick
        Object: Label
          Position: 0.3, 0, -0.1
          Component: TextLabel
            Text: "EQUIPPED"
            FontSize: 0.38
            Color: #7CFF6B
      Object: Lock
        Object: Padlock
          Position: -2.3, 0, -0.35
          Scale: 1.8, 1.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Caption
          Position: 0.6, -0.65, -0.35
          Component: TextLabel
            Text: "when out of lives"
            FontSize: 0.3
            Color: #FFD23F
    Object: BombPack
      Position: 1.4, 0, 0
      Component: BoxCollider
        Size: 6.6, 2.6, 0.4
      Object: Jelly
        Position: 0, 0, 0.42
        Scale: 6.86, 2.86, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Shop/Highlight
      Object: Board
        Position: 0, 0, 0.3
        Scale: 6.6, 2.6, 0.2
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/Shop/Card
      Object: Icon
        Position: -2.3, 0, 0.1
        Scale: 1.6, 1.6, 1
        Component: MeshRenderer
          Mesh: Quad
          Material: Materials/Hud/Bomb
      Object: Name
        Position: 0.6, 0.65, -0.1
        Component: TextLabel
          Text: "+1 BOMB"
          FontSize: 0.46
          Color: #FFFFFF
      Object: Caption
        Position: 0.85, 0.12, -0.1
        Component: TextLabel
          Text: "for this run, 3 a stage"
          FontSize: 0.33
          Color: #CDD2EA
      Object: Open
        Position: 0.6, -0.65, 0
        Object: Face
          Position: -0.4, 0, 0
          Scale: 2.1, 0.66, 0.2
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Shop/PriceTag
        Object: Coin
          Position: -1.1, 0, -0.15
          Scale: 0.48, 0.48, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Hud/Coin
        Object: Price
          Position: -0.2, 0, -0.15
          Component: TextLabel
            Text: "300"
            FontSize: 0.38
            Color: #1C1A2E
        Object: Num
          Position: 1.45, 0, -0.15
          Component: TextLabel
            Text: "0/3"
            FontSize: 0.36
            Color: #E6E9F5
      Object: Equipped
        Active: false
        Position: 0.6, -0.65, 0
        Object: Tick
          Position: -1.15, 0, -0.1
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Tick
        Object: Label
          Position: 0.3, 0, -0.1
          Component: TextLabel
            Text: "EQUIPPED"
            FontSize: 0.38
            Color: #7CFF6B
      Object: Lock
        Object: Padlock
          Position: -2.3, 0, -0.35
          Scale: 1.8, 1.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/padlock
        Object: Caption
          Position: 0.6, -0.65, -0.35
          Component: TextLabel
            Text: "when out of bombs"
            FontSize: 0.3
            Color: #FFD23F
  Object: GiftCard
    Position: 6.8, -0.55, 0
    Object: Board
      Position: 0, 0, 0.3
      Scale: 3.8, 8.2, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Shop/Card
    Object: Name
      Position: 0, 3.45, -0.1
      Component: TextLabel
        Text: "FREE GIFT"
        FontSize: 0.4
        Color: #FFFFFF
    # Three short lines, so the print can be large enough to read in the narrow card.
    Object: Caption0
      Position: 0, -2.35, -0.1
      Component: TextLabel
        Text: "a new one every"
        FontSize: 0.32
        Color: #CDD2EA
    Object: Caption1
      Position: 0, -2.8, -0.1
      Component: TextLabel
        Text: "few hours: tap the"
        FontSize: 0.32
        Color: #CDD2EA
    Object: Caption2
      Position: 0, -3.25, -0.1
      Component: TextLabel
        Text: "box when it spins"
        FontSize: 0.32
        Color: #CDD2EA
  # "NOT ENOUGH COINS": put by the button that asked for more than the purse holds, for a moment.
  Object: NotEnoughCoins
    Active: false
    Position: 0, 0, -0.6
    Component: TextLabel
      Text: "NOT ENOUGH COINS"
      FontSize: 0.36
      Color: #FFFFFF
      OnTop: true
      Outline: #4A0808C0
      OutlineWidth: 0.06
      Backing: #C8222AF0
  # Where the gift box stands while the shop is open.
  Object: GiftSpot
    Position: 6.8, 0.25, -0.4
