# Over a shot that has missed: what a tap on the play area does now ("TAP TO RETRY: -1 LIFE").
# Drawn over the level, so no pole or post covers it; white on a dark panel reads on every sky.
Object: MissPrompt
  Scale: 0, 0, 0
  Component: TextLabel
    Text: ""
    FontSize: 0.42
    Color: #FFFFFF
    OnTop: true
    Outline: #2A123AB0
    OutlineWidth: 0.06
    Backing: #2A123AB8
  Component: MissPrompt
