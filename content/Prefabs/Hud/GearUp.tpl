# The shop sign, offered when the stock runs out; a touch on it opens the shop.
Object: GearUp
  Component: BoxCollider
    Size: 1.9, 1.1, 0.4
  Object: Board
    Position: 0, 0, 0.2
    Scale: 1.9, 1.1, 0.1
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Gold
  Object: Label
    Component: TextLabel
      Text: SHOP
      FontSize: 0.42
      Color: #1C1A2E
