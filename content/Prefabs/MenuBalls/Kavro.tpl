# Written by the art maker (tools/Kavro.ArtMaker/Balls): the standard ball on the menu and the shelf.
Object: Kavro
  Tag: MenuBalls
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Kavro
  Object: Band
    Scale: 1.02, 0.22, 1.02
    Component: MeshRenderer
      Mesh: Sphere
      Material: Materials/KavroBand
