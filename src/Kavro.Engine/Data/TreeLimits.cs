using System.Numerics;

namespace Kavro.Engine.Data;

/// <summary>
/// Bounds that only the whole tree of a file shows, once its template uses are expanded: how deep
/// objects sit inside one another, and the scale each object ends up with in the world (its own
/// times every parent's), which is what the physics is handed.
/// </summary>
internal static class TreeLimits
{
    /// <summary>How many objects deep <paramref name="def"/> sits: a top object is 1.</summary>
    public static int Depth(ObjectDef? def)
    {
        int depth = 0;
        for (var d = def; d != null; d = d.Parent) depth++;
        return depth;
    }

    /// <summary>How many levels the tree of <paramref name="def"/> spans: an object without children is 1.</summary>
    public static int Height(ObjectDef def)
    {
        int most = 0;
        foreach (var child in def.Children) most = Math.Max(most, Height(child));
        return most + 1;
    }

    /// <summary>Whether a new object (or a template's tree of <paramref name="height"/> levels) fits under <paramref name="parent"/>.</summary>
    public static bool FitsUnder(ObjectDef? parent, int height, int line, CompileContext ctx)
    {
        if (Depth(parent) + height <= ContentLimits.MAX_OBJECT_DEPTH) return true;
        ctx.Error(line, parent, null, $"objects nest too deep: more than {ContentLimits.MAX_OBJECT_DEPTH} levels, counting the objects of used templates");
        return false;
    }

    /// <summary>Reports each object whose scale in the world leaves the bound (the first one down each branch).</summary>
    public static void CheckWorldScales(CompileContext ctx)
    {
        foreach (var root in ctx.Roots) CheckScale(root, 1f, ctx);
    }

    /// <summary>
    /// The largest axis multiplied down the tree: a turned child can stretch along its parent's
    /// largest axis, so this bounds every axis of the world scale whatever the rotations.
    /// </summary>
    private static void CheckScale(ObjectDef def, float parentLargest, CompileContext ctx)
    {
        var own = Vector3.Abs(def.Scale);
        float largest = parentLargest * MathF.Max(own.X, MathF.Max(own.Y, own.Z));
        if (!(largest <= ContentLimits.MAX_SCALE))
        {
            ctx.Error(LineInFile(def, ctx), def, "Scale", string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"the scale in the world (its own times its parents') can reach {largest:G6}; it stays within ±{ContentLimits.MAX_SCALE:0}"));
            return;
        }
        foreach (var child in def.Children) CheckScale(child, largest, ctx);
    }

    /// <summary>The line of the object, or of the nearest object above it written in this file (the use that brought it in).</summary>
    private static int LineInFile(ObjectDef def, CompileContext ctx)
    {
        for (var d = def; d != null; d = d.Parent)
            if (d.File == ctx.File) return d.Line;
        return 1;
    }
}
