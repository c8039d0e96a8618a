# The aid kit, offered once a run when the stock runs out; a touch gives lives (and maybe a bomb).
Object: BonusAidPro
  Active: false
  Component: BoxCollider
    Size: 1, 1, 2
  Component: MeshRenderer
    Mesh: Quad
    Material: Materials/Hud/AidKit
