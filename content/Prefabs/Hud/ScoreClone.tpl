# A copy of the last score on the sign; in free throws it shrinks away as the first goal lands.
Object: SCORECLONE
  Scale: 0.27, 0.27, 1
  Component: TextLabel
    Text: 0
    FontSize: 4
    Outline: #1C1F30E6
    OutlineWidth: 0.06
