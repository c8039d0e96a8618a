# The main menu's headline: what the play button starts (best score, free throws or survival),
# and the way to the ranking, which comes and goes with it.
Object: MAIN_HEADLINE
  Position: 0, 2.55, -8
  Object: HEADLINE
    Component: TextLabel
      Text: "Best : 0"
      FontSize: 0.56
      Color: #46BC00
      # Each mode's colour on a dark rim, so the light green of survival reads over a cyan sky.
      Outline: #1C1F30E6
      OutlineWidth: 0.08
  Object: NEW_BEST
    Position: 3.1, 0.35, -0.1
    Rotation: 0, 0, -12
    Component: TextLabel
      Text: ""
      FontSize: 0.45
      Color: #FFD23F
  # Down in the corner under the headline's middle (7, -4.1 from the menu's root).
  Use: Prefabs/Ranking/RankingButton
    Position: 7.0, -6.65, 0
