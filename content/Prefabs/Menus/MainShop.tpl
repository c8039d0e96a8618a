# The coin purse in the corner, and the gift of coins offered after a run that earned more than 20.
Object: MAIN_SHOP
  Position: 7.4, 4.7, -8
  # The purse is the way into the shop.
  Object: SHOP
    Position: -0.9, 0, 0
    Component: BoxCollider
      Size: 4.2, 1, 0.4
    Object: Board
      Position: 0, 0, 0.3
      Scale: 4.2, 0.9, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/HudBadge
    Object: Label
      Position: -1.55, 0, -0.2
      Component: TextLabel
        Text: SHOP
        FontSize: 0.3
        Color: #FF7A1A
  Object: Coin
    Position: -1.2, 0, -0.1
    Scale: 0.62, 0.62, 1
    Component: MeshRenderer
      Mesh: Quad
      Material: Materials/Coin
  Object: Coins
    Position: -0.75, 0, -0.2
    Component: TextLabel
      Text: "0"
      FontSize: 0.5
      Alignment: Left
      Color: #FFD23F
  Object: ALERT
    Active: false
    Position: 1.4, 0.4, -0.2
    Component: TextLabel
      Text: "!"
      FontSize: 0.5
      Color: #FF5A36
  Object: DOUBLECOINS
    Active: false
    Object: CoinsCollected
      Position: 0, -0.75, -0.2
      Scale: 2, 2, 1
      Component: TextLabel
        Text: ""
        FontSize: 0.2
        Color: #FFFFFF
    Object: DoubleGift
      Position: -1, -2.3, 0
      Object: CoinsGift
        Component: BoxCollider
          Size: 1.4, 1.2, 0.8
        Object: Box
          Scale: 1.1, 0.9, 0.6
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/GiftBox
        Object: Ribbon
          Scale: 0.25, 0.95, 0.65
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/GiftRibbon
        Object: Take
          Position: 0, -0.75, -0.3
          Component: TextLabel
            Text: "TAP TO TAKE"
            FontSize: 0.22
            Color: #FFD23F
      # The gift's coins, on its front (it shrinks with the gift as they are taken).
      Object: CoinsDoubled
        Position: 0, 0, -0.5
        Component: TextLabel
          Text: ""
          FontSize: 0.38
          Color: #FFFFFF
