# The stage select screen: a strip of eleven checkpoint pages, 15 units apart, each on its own card
# with a gap to the next, that the player drags (or scrolls, or steps with the arrow keys). Each page has its sign with the start score
# and the lives and bombs a run starts with there; the first four carry five world covers each.
# Written once by a script; edit it as data.
Object: CHECKPOINTS_MAIN
  Active: false
  Position: 0, 0, -8
  # Under the whole strip, so a drag can start anywhere on it.
  Object: SLIDER
    Position: 0, 0, 1
    Component: BoxCollider
      Size: 60, 16, 0.2
  Object: Title
    Position: 0, 5.2, 0
    Component: TextLabel
      Text: CHECKPOINTS
      FontSize: 0.8
      Color: #FF7A1A
  Object: Hint
    Position: 0, -5, 0
    Component: TextLabel
      Text: "DRAG, SCROLL OR USE THE ARROW KEYS"
      FontSize: 0.34
      Color: #FFFFFFB0
  # Puts the worlds of the first stages back in their own order.
  Object: Reset_Order
    Active: false
    Position: 5.2, -0.5, 0
    Object: RESTORE
      Position: 0, 0, -0.2
      Scale: 2.6, 0.7, 0.3
      Component: BoxCollider
      Component: MeshRenderer
        Mesh: Cube
        Material: Materials/Button
    Object: Label
      Position: 0, 0, -0.45
      Component: TextLabel
        Text: "IN ORDER"
        FontSize: 0.35
  Object: CHECKPOINTS
    Object: CHECKPOINT_SIGNS
      Object: SIGN0
        Position: 0, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: START
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN1
        Position: 15, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 1
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN2
        Position: 30, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 2
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN3
        Position: 45, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 3
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN4
        Position: 60, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 4
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN5
        Position: 75, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 5
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN6
        Position: 90, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 6
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN7
        Position: 105, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 7
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN8
        Position: 120, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 8
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN9
        Position: 135, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 9
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
      Object: SIGN10
        Position: 150, 2.6, 0
        Component: BoxCollider
          Size: 3.4, 1.6, 0.4
        Object: Board
          Scale: 3.4, 1.6, 0.3
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/Board
        Object: Caption
          Position: 0, 0.45, -0.2
          Component: TextLabel
            Text: CHECKPOINT 10
            FontSize: 0.33
            Color: #FFE9C2
        Object: Score
          Position: 0, -0.15, -0.2
          Component: TextLabel
            Text: "0"
            FontSize: 0.75
        Object: Lock
          Active: false
          Position: -1.15, -0.15, -0.25
          Scale: 0.62, 0.62, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/SignLock
    Object: CHECKPOINT_0
      Position: 0, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_0
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_0
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGE_COVERS_0
        Position: 19.35, 0, 0
        Scale: 0.86, 0.86, 1
        Object: COVERCOL_0
          Position: -28.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 0/Materials/BackPrint
        Object: COVERCOL_1
          Position: -25.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 1/Materials/BackPrint
        Object: COVERCOL_2
          Position: -22.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 2/Materials/BackPrint
        Object: COVERCOL_3
          Position: -19.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 3/Materials/BackPrint
        Object: COVERCOL_4
          Position: -16.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 4/Materials/BackPrint
      Object: STAGE_STARS_0
        Scale: 0.86, 0.86, 1
        Object: 0
          Active: false
          Position: -6, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 1
          Active: false
          Position: -3, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 2
          Active: false
          Position: 0, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 3
          Active: false
          Position: 3, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 4
          Active: false
          Position: 6, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
    Object: CHECKPOINT_1
      Position: 15, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_1
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_1
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGE_COVERS_1
        Position: 19.35, 0, 0
        Scale: 0.86, 0.86, 1
        Object: COVERCOL_0
          Position: -28.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 5/Materials/BackPrint
        Object: COVERCOL_1
          Position: -25.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 6/Materials/BackPrint
        Object: COVERCOL_2
          Position: -22.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 7/Materials/BackPrint
        Object: COVERCOL_3
          Position: -19.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 8/Materials/BackPrint
        Object: COVERCOL_4
          Position: -16.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 9/Materials/BackPrint
      Object: STAGE_STARS_1
        Scale: 0.86, 0.86, 1
        Object: 0
          Active: false
          Position: -6, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 1
          Active: false
          Position: -3, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 2
          Active: false
          Position: 0, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 3
          Active: false
          Position: 3, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 4
          Active: false
          Position: 6, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
    Object: CHECKPOINT_2
      Position: 30, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_2
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_2
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGE_COVERS_2
        Position: 19.35, 0, 0
        Scale: 0.86, 0.86, 1
        Object: COVERCOL_0
          Position: -28.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 10/Materials/BackPrint
        Object: COVERCOL_1
          Position: -25.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 11/Materials/BackPrint
        Object: COVERCOL_2
          Position: -22.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 12/Materials/BackPrint
        Object: COVERCOL_3
          Position: -19.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 13/Materials/BackPrint
        Object: COVERCOL_4
          Position: -16.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 14/Materials/BackPrint
      Object: STAGE_STARS_2
        Scale: 0.86, 0.86, 1
        Object: 0
          Active: false
          Position: -6, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 1
          Active: false
          Position: -3, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 2
          Active: false
          Position: 0, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 3
          Active: false
          Position: 3, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 4
          Active: false
          Position: 6, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
    Object: CHECKPOINT_3
      Position: 45, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_3
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_3
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGE_COVERS_3
        Position: 19.35, 0, 0
        Scale: 0.86, 0.86, 1
        Object: COVERCOL_0
          Position: -28.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 15/Materials/BackPrint
        Object: COVERCOL_1
          Position: -25.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 16/Materials/BackPrint
        Object: COVERCOL_2
          Position: -22.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 17/Materials/BackPrint
        Object: COVERCOL_3
          Position: -19.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 18/Materials/BackPrint
        Object: COVERCOL_4
          Position: -16.5, -2, 0
          Scale: 2.6, 2.6, 1
          Component: BoxCollider
            Size: 1, 1, 0.2
          Component: MeshRenderer
            Mesh: Quad
            Material: Levels/World 19/Materials/BackPrint
      Object: STAGE_STARS_3
        Scale: 0.86, 0.86, 1
        Object: 0
          Active: false
          Position: -6, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 1
          Active: false
          Position: -3, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 2
          Active: false
          Position: 0, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 3
          Active: false
          Position: 3, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
        Object: 4
          Active: false
          Position: 6, -3.75, -0.1
          Object: Star0
            Position: -0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star1
            Position: 0.0, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Star2
            Position: 0.55, 0, 0
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/StarEmpty
          Object: Thunder
            Position: 1.1, 0, -0.05
            Scale: 0.52, 0.52, 1
            Component: MeshRenderer
              Mesh: Quad
              Material: Materials/Lightning_0
      # The free-throw totals, on the last page free throws use (shown in free throws only).
      Object: FREE_STARS
        Active: false
        Position: 0, 4.2, 0
        Object: StarIcon
          Position: -2.6, 0, 0
          Scale: 0.7, 0.7, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/StarFull
        Object: NumStars
          Position: -2.2, 0, 0
          Component: TextLabel
            Text: 0/300
            FontSize: 0.45
            Alignment: Left
        Object: ThunderIcon
          Position: 1.2, 0, 0
          Scale: 0.7, 0.7, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Lightning_4
        Object: NumThunders
          Position: 1.6, 0, 0
          Component: TextLabel
            Text: 0/100
            FontSize: 0.45
            Alignment: Left
    Object: CHECKPOINT_4
      Position: 60, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_4
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_4
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
    Object: CHECKPOINT_5
      Position: 75, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_5
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_5
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
    Object: CHECKPOINT_6
      Position: 90, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_6
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_6
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
    Object: CHECKPOINT_7
      Position: 105, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_7
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_7
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
    Object: CHECKPOINT_8
      Position: 120, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_8
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_8
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
    Object: CHECKPOINT_9
      Position: 135, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_9
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_9
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
    Object: CHECKPOINT_10
      Position: 150, 0, 0
      Object: Card
        Position: 0, -0.3, 0.6
        Scale: 13.6, 8.4, 0.1
        Component: MeshRenderer
          Mesh: Cube
          Material: Materials/PageCard
      Object: STAGELIVES_10
        Position: -1.4, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.8, 0.8, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Life
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
      Object: STAGEBOMBS_10
        Position: 1.0, 0.75, 0
        Object: Badge
          Position: 0.35, 0, 0.35
          Scale: 1.7, 0.85, 0.1
          Component: MeshRenderer
            Mesh: Cube
            Material: Materials/HudBadge
        Object: Icon
          Scale: 0.85, 0.85, 1
          Component: MeshRenderer
            Mesh: Quad
            Material: Materials/Bomb
        Object: Count
          Position: 0.45, 0, -0.3
          Component: TextLabel
            Text: "0"
            FontSize: 0.5
            Alignment: Left
