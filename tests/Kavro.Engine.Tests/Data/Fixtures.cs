// The loader sets these fields by reflection, which the compiler cannot see.
#pragma warning disable CS0649

using System.Numerics;

namespace Kavro.Engine.Tests.Data;

// Components used by the data tests. Their names are unusual on purpose: they must not collide
// with component types of the engine.

internal enum ProbeMode { Slow, Fast }

internal sealed class ProbeRecord
{
    public string Label = "";
    public int Count;
    public Vector3 At;
}

/// <summary>A resource type no layer registered a loader for (like a material in the validator).</summary>
internal sealed class ProbeMaterial
{
    public string Source = "";
}

internal sealed class DataProbe : Component
{
    public float Speed;
    public int Count;
    public bool Flag;
    public string Text = "";
    public ProbeMode Mode;
    public Vector2 Flat;
    public Vector3 Offset;
    public Quaternion Turn = Quaternion.Identity;
    public Color Tint;
    public float[] Numbers = [];
    public List<Vector3> Points = new();
    public ProbeRecord[] Records = [];
    public ProbeRecord? Single;
    public ProbeMaterial? Material;
    public Template? Spawn;
    [Data] public float Weight { get; set; }
    public float NotAField { get; set; }
    [NotData] public int RunTimeOnly;
}

internal sealed class LinkProbe : Component
{
    public GameObject? Target;
    public Transform? Anchor;
    public DataProbe? Probe;
    public GameObject[] Many = [];
}

/// <summary>Records what it could see when it woke.</summary>
internal sealed class WakeProbe : Component
{
    public GameObject? Target;
    [NotData] public int Awakes;
    [NotData] public bool SawTarget;
    [NotData] public int SiblingsAtAwake;
    [NotData] public int ChildrenAtAwake;

    protected internal override void Awake()
    {
        Awakes++;
        SawTarget = Target != null;
        SiblingsAtAwake = GameObject.Components.Count;
        ChildrenAtAwake = Transform.ChildCount;
    }
}

internal static class SameNameA { internal sealed class TwinProbe : Component { } }
internal static class SameNameB { internal sealed class TwinProbe : Component { } }
