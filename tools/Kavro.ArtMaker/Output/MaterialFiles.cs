/*
 * Builds the text of a world's three material files from its look and pairs each text with a
 * relative path, leaving the writing to the caller.
 */
namespace Kavro.Tools.Art;

/// <summary>The three material files of a world, in the "key: value" form the game's loader reads.</summary>
public static class MaterialFiles
{
    public static string Folder(int world) => Path.Combine("Levels", $"World {world}", "Materials");

    public static string BackGround(WorldLook look) =>
        $"# World {look.World}, {look.Theme}: sky tint\nColor: {look.Sky.ToHex()}\n";

    public static string LevelFloor(WorldLook look) =>
        $"# World {look.World}, {look.Theme}: floor\nColor: {look.Floor.ToHex()}\n";

    /// <summary>
    /// The texture name comes from Backprints.ResourceName, which has to stay in step with
    /// Backprints.RelativePath or the material names a picture that is stored elsewhere.
    /// </summary>
    public static string BackPrint(WorldLook look) =>
        $"# World {look.World}, {look.Theme}: back picture, drawn unlit so it keeps its own colours\n" +
        $"Texture: {Backprints.ResourceName(look.World)}\nColor: #FFFFFF\nUnlit: true\n";

    /// <summary>
    /// An iterator: the texts are built while the caller enumerates, and built again on a second
    /// pass.
    /// </summary>
    public static IEnumerable<(string RelativePath, string Text)> For(WorldLook look)
    {
        string folder = Folder(look.World);
        yield return (Path.Combine(folder, "BackGround.mat"), BackGround(look));
        yield return (Path.Combine(folder, "BackPrint.mat"), BackPrint(look));
        yield return (Path.Combine(folder, "LevelFloor.mat"), LevelFloor(look));
    }
}
