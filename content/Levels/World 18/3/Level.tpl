# World 18, level 3 — "Drift back". Designed by hand.
# Gravity leans back toward the thrower, (-8, -36): a throw from the ice pillar at (-7.5, -2) has to
# carry far right and is pulled back as it falls, past one pulsing star and onto another behind the
# basket at (7.5, -5.2), whose near rim carries a third.
Object: Level
  Object: OwnGravity
    Component: Gravity
      Grav: -8, -36
  Object: Perch
    Position: -7.5, -4.55, -4.5
    Scale: 1.6, 3.9, 2
    Component: BoxCollider
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PiecePerch
  Object: Star
    Position: 2, -1, -4.5
    Scale: 1.3, 1.3, 1.3
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 18/Materials/PieceAccent
    Component: ScaleScript
      Size: 1.35
      Speed: 0.4
  Object: Star2
    Position: 9.6, -1.2, -4.5
    Scale: 1.1, 1.1, 1.1
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 18/Materials/PieceGlow
    Component: ScaleScript
      Size: 1.3
      Speed: 0.5
  Object: RimStar
    Position: 6.3, -3.45, -4.5
    Scale: 0.9, 0.9, 0.9
    Component: SphereCollider
      Radius: 0.5
      Material:
        Bounciness: 0.85
    Component: MeshRenderer
      Mesh: Sphere
      Material: Levels/World 18/Materials/PieceGlow
    Component: ScaleScript
      Size: 1.3
      Speed: 0.4
  Object: Light
    Position: 2, 3.6, 0.8
    Rotation: 0, 0, 12
    Scale: 3.2, 0.25, 0.25
    Component: MeshRenderer
      Mesh: Cube
      Material: Levels/World 18/Materials/PieceAccent
    Component: Dance
      Scale: true
  Use: Prefabs/Basket
    Position: 7.5, -5.2, -4.5
