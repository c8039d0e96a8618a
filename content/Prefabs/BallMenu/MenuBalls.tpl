# Holds the menu's ball: the player's chosen ball, shown on the main screen; a touch on it opens
# the ball collection. The menu makes the ball here at start (from Prefabs/MenuBalls/<name>).
Object: MenuBalls
  Position: -6.8, -3.35, -8
  Object: Caption
    Position: 0, 0.9, 0
    Component: TextLabel
      Text: BALLS
      FontSize: 0.26
      Color: #5A4A6A
