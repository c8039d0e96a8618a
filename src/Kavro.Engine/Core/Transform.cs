using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// Position, rotation and scale relative to the parent, in the game's left-handed world
/// (x right, y up, z away from the camera). World values are computed through the parent chain.
/// Non-uniform parent scale is applied per axis without shear (the scenes never need shear).
/// </summary>
public sealed class Transform
{
    internal readonly List<Transform> m_Children = new();
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;

    public GameObject GameObject { get; }
    public Transform? Parent { get; internal set; }
    public IReadOnlyList<Transform> Children => m_Children;
    public int ChildCount => m_Children.Count;
    public Transform GetChild(int index) => m_Children[index];

    /// <summary>Increases on every change of this transform's local values (not its parents').</summary>
    public uint Version { get; private set; }

    /// <summary>Sum of the versions along the parent chain: changes whenever the world pose may have.</summary>
    public uint WorldVersion
    {
        get
        {
            uint v = 0;
            for (var t = this; t != null; t = t.Parent) v += t.Version;
            return v;
        }
    }

    internal Transform(GameObject owner) => GameObject = owner;

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set { Check(value, nameof(LocalPosition)); m_LocalPosition = value; Version++; }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set { m_LocalRotation = Rotations.Normalized(value); Version++; }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set { Check(value, nameof(LocalScale)); m_LocalScale = value; Version++; }
    }

    /// <summary>Local rotation as Euler angles in degrees (z, then x, then y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(m_LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? m_LocalPosition : Parent.TransformPoint(m_LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? m_LocalRotation : Parent.Rotation * m_LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>World scale per axis (the product of the local scales up the chain).</summary>
    public Vector3 LossyScale => Parent == null ? m_LocalScale : Parent.LossyScale * m_LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var p = Vector3.Transform(local * m_LocalScale, m_LocalRotation) + m_LocalPosition;
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        p = Vector3.Transform(p - m_LocalPosition, Quaternion.Inverse(m_LocalRotation));
        return new Vector3(Div(p.X, m_LocalScale.X), Div(p.Y, m_LocalScale.Y), Div(p.Z, m_LocalScale.Z));
    }

    /// <summary>World matrix (row-vector convention of System.Numerics: v' = v × M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var m = Matrix4x4.CreateScale(m_LocalScale) * Matrix4x4.CreateFromQuaternion(m_LocalRotation)
                    * Matrix4x4.CreateTranslation(m_LocalPosition);
            return Parent == null ? m : m * Parent.LocalToWorld;
        }
    }

    /// <summary>Re-parents; with <paramref name="keepWorldPose"/> the object stays where it is in the world.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{GameObject.Path} cannot become a child of its own descendant {parent!.GameObject.Path}");
        if (parent != null && parent.GameObject.Scene != GameObject.Scene)
            throw new InvalidOperationException("parent belongs to another scene");

        Vector3 pos = Position, scale = LossyScale;
        Quaternion rot = Rotation;
        Parent?.m_Children.Remove(this);
        var scene = GameObject.Scene;
        if (Parent == null) scene.RemoveRoot(GameObject);
        Parent = parent;
        if (parent == null) scene.AddRoot(GameObject); else parent.m_Children.Add(this);
        if (keepWorldPose)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        Version++;
        scene.RefreshLiveTree(GameObject);
    }

    /// <summary>A descendant by relative path of names ("MAIN_HUD/LIVES"), or null.</summary>
    public Transform? Find(string relativePath)
    {
        var t = this;
        foreach (var part in relativePath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            for (int i = 0; i < t.m_Children.Count; i++)
                if (t.m_Children[i].GameObject.Name == part && t.m_Children[i].GameObject.IsAlive) { next = t.m_Children[i]; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    private static float Div(float a, float b) => b == 0 ? 0 : a / b;

    private static void Check(Vector3 v, string what)
    {
        if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z))
            throw new ArgumentException($"{what} must be finite, got {v}");
    }
}
