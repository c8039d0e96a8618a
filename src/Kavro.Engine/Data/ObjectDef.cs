using System.Numerics;

namespace Kavro.Engine.Data;

/// <summary>
/// One object as a file describes it, after template uses were expanded and their overrides
/// applied: everything needed to build it again and again without reading text.
/// </summary>
internal sealed class ObjectDef
{
    public string Name = "";
    public string Tag = GameObject.Untagged;
    public int Layer;
    public bool Active = true;
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Scale = Vector3.One;
    public List<ComponentDef> Components = new();
    public List<ObjectDef> Children = new();
    public ObjectDef? Parent;

    /// <summary>Where it was written: the used template's file for the parts of a use, the use's line for its top object.</summary>
    public string File = "";
    public int Line;

    /// <summary>"/ROOT/CHILD" within its file, for messages.</summary>
    public string PathInFile => Parent == null ? "/" + Name : Parent.PathInFile + "/" + Name;

    public int CountObjects()
    {
        int n = 1;
        foreach (var c in Children) n += c.CountObjects();
        return n;
    }
}

internal sealed class ComponentDef
{
    public required Type Type;
    public bool Enabled = true;
    public List<FieldAssign> Fields = new();
    public int Line;

    public void Assign(FieldAssign assign)
    {
        int at = Fields.FindIndex(f => f.Field.Name == assign.Field.Name);
        if (at >= 0) Fields[at] = assign; else Fields.Add(assign);
    }
}

internal sealed record FieldAssign(DataField Field, FieldValue Value, int Line);
