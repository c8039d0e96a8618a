# Written by the art maker (tools/Kavro.ArtMaker/Balls): the 8-Ball ball on the menu and the shelf.
Object: 8-Ball
  Tag: MenuBalls
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/8-Ball
