namespace Kavro.Desktop;

/// <summary>
/// The parts of a frame the renderer draws, for measuring what each costs (--leave-out): the
/// benchmark leaves one out at a time and compares the frame time with the whole frame's.
/// </summary>
[Flags]
public enum DrawParts
{
    None = 0,
    /// <summary>The picture that fills the view behind a level.</summary>
    BackPicture = 1,
    /// <summary>Every other solid shape.</summary>
    Solids = 2,
    /// <summary>See-through shapes and sprites.</summary>
    SeeThrough = 4,
    /// <summary>Trails and particles.</summary>
    Effects = 8,
    /// <summary>Texts: the HUD's and the level's.</summary>
    Labels = 16,
}

public static class DrawPartNames
{
    private static readonly (string Name, DrawParts Part)[] s_Names =
    {
        ("back-picture", DrawParts.BackPicture), ("solids", DrawParts.Solids), ("see-through", DrawParts.SeeThrough),
        ("effects", DrawParts.Effects), ("labels", DrawParts.Labels),
    };

    /// <summary>The names, for the usage text.</summary>
    public const string List = "back-picture, solids, see-through, effects, labels";

    /// <summary>Reads a comma-separated list of part names.</summary>
    public static bool TryParse(string text, out DrawParts parts, out string error)
    {
        parts = DrawParts.None;
        foreach (var word in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            int i = Array.FindIndex(s_Names, n => n.Name == word);
            if (i < 0)
            {
                error = $"unknown part \"{word}\" (the parts are {List})";
                return false;
            }
            parts |= s_Names[i].Part;
        }
        error = parts == DrawParts.None ? $"no part named (the parts are {List})" : "";
        return parts != DrawParts.None;
    }
}
