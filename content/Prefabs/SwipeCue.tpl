# While a swipe is held: dots in the ball's colours from the press point to the finger, lit as
# far as the throw would be strong now. The cue copies its one dot into the rest of the row.
Object: SwipeCue
  Component: SwipeCue
    Dots: 12
  Object: Dot
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/SwipeDot
