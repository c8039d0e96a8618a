# A shattered glass pane: eight shards filling the pane's unit box. The pane's copy takes the
# pane's world size as its scale, so the shards fit any pane; each falls with its own body.
Object: GlassShards
  Object: Shard0
    Position: -0.25, -0.375, 0
    Scale: 0.45, 0.22, 0.5
    Component: BoxCollider
    Component: Rigidbody
      Mass: 0.5
      Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Ice
  Object: Shard1
    Position: 0.25, -0.375, 0
    Scale: 0.45, 0.22, 0.5
    Component: BoxCollider
    Component: Rigidbody
      Mass: 0.5
      Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Ice
  Object: Shard2
    Position: -0.25, -0.125, 0
    Scale: 0.45, 0.22, 0.5
    Component: BoxCollider
    Component: Rigidbody
      Mass: 0.5
      Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Ice
  Object: Shard3
    Position: 0.25, -0.125, 0
    Scale: 0.45, 0.22, 0.5
    Component: BoxCollider
    Component: Rigidbody
      Mass: 0.5
      Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Ice
  Object: Shard4
    Position: -0.25, 0.125, 0
    Scale: 0.45, 0.22, 0.5
    Component: BoxCollider
    Component: Rigidbody
      Mass: 0.5
      Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Ice
  Object: Shard5
    Position: 0.25, 0.125, 0
    Scale: 0.45, 0.22, 0.5
    Component: BoxCollider
    Component: Rigidbody
      Mass: 0.5
      Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Ice
  Object: Shard6
    Position: -0.25, 0.375, 0
    Scale: 0.45, 0.22, 0.5
    Component: BoxCollider
    Component: Rigidbody
      Mass: 0.5
      Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Ice
  Object: Shard7
    Position: 0.25, 0.375, 0
    Scale: 0.45, 0.22, 0.5
    Component: BoxCollider
    Component: Rigidbody
      Mass: 0.5
      Constraints: FreezePositionZ | FreezeRotationX | FreezeRotationY
    Component: MeshRenderer
      Mesh: Cube
      Material: Materials/Ice
