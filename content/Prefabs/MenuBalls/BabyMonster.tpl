# Written by the art maker (tools/Kavro.ArtMaker/Balls): the BabyMonster ball on the menu and the shelf.
Object: BabyMonster
  Tag: MenuBalls
  Scale: 1.15, 1.15, 1.15
  Component: SphereCollider
    Radius: 0.5
  Component: MeshRenderer
    Mesh: Sphere
    Material: Materials/Balls/BabyMonster
