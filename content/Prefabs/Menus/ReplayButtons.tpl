# The statistics page's replays: the best run of the mode on show and the last run played, each
# played back in the game. The note under them says what there is to watch, or why not.
Object: REPLAYS
  Position: 0, -1.55, 0
  Object: WatchBest
    Position: -1.8, 0, 0
    Component: BoxCollider
      Size: 3.4, 0.7, 0.3
    Object: Face
      Scale: 3.4, 0.7, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Button
    Object: Label
      Position: 0, 0, -0.2
      Component: TextLabel
        Text: "WATCH BEST RUN"
        FontSize: 0.26
  Object: WatchLast
    Position: 1.8, 0, 0
    Component: BoxCollider
      Size: 3.4, 0.7, 0.3
    Object: Face
      Scale: 3.4, 0.7, 0.2
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Button
    Object: Label
      Position: 0, 0, -0.2
      Component: TextLabel
        Text: "WATCH LAST RUN"
        FontSize: 0.26
  # One line, or two when both runs are named; under the page's lower buttons.
  Object: Note
    Position: 0, -1.8, 0
    Component: TextLabel
      Text: ""
      FontSize: 0.32
      Color: #D2D6E6
