# Written by the art maker (tools/Kavro.ArtMaker/Balls): the Candy ball on the menu and the shelf.
Object: Candy
  Tag: MenuBalls
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/Candy
