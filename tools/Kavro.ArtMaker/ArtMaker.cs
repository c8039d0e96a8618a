/*
 * Paints the game's generated art and writes it under the content root, logging each group as it
 * goes. Run picks the halves: RunWorlds does back pictures, materials and the shared icons,
 * RunBalls the ball files. Each half can also write a sheet to a path of its own, outside the
 * content root's layout.
 */
namespace Kavro.Tools.Art;

/// <summary>Writes the back pictures and material files of the chosen worlds, and the contact sheet.</summary>
public static class ArtMaker
{
    public static int Run(ArtOptions options, TextWriter log)
    {
        if (!options.OnlyBalls) RunWorlds(options, log);
        // Balls belong to no world, so a run limited to one world leaves them out; with OnlyBalls
        // set as well, neither half runs.
        if (options.OnlyWorld is null) RunBalls(options, log);
        return 0;
    }

    private static void RunBalls(ArtOptions options, TextWriter log)
    {
        // Faces come in the order of BallArt.LooksWithRandom, and Files and Sheet pair them with
        // looks by index, so the array must not be reordered or filtered.
        var faces = BallArt.PaintAll();
        int files = 0;
        // Files yields lazily, so each texture is encoded just before it is written: one file for
        // the standard ball, then three per look.
        foreach (var (path, bytes) in BallArt.Files(faces))
        {
            WriteFile(options.ContentRoot, path, bytes);
            files++;
        }
        log.WriteLine($"balls: {BallLooks.All.Count + 1} balls and \"{BallLooks.Random.Name}\", {files} files in Textures/Balls, Materials/Balls, Prefabs/MenuBalls");
        if (options.BallSheetPath is not { } sheetPath) return;
        // GetFullPath comes first because a bare file name has an empty folder part, which
        // CreateDirectory rejects.
        string? folder = Path.GetDirectoryName(Path.GetFullPath(sheetPath));
        if (folder is not null) Directory.CreateDirectory(folder);
        File.WriteAllBytes(sheetPath, BallArt.Sheet(faces).ToPng());
        log.WriteLine($"ball sheet {sheetPath}");
    }

    private static void RunWorlds(ArtOptions options, TextWriter log)
    {
        // A world number that matches no look gives an empty list: no pictures are written, but a
        // requested sheet is still built.
        var chosen = WorldLooks.All.Where(l => options.OnlyWorld is null || l.World == options.OnlyWorld).ToList();

        // Pictures are independent, so they render in parallel; each owns its generator, and the
        // results are collected in world order, so the output does not depend on scheduling.
        var pictures = new Canvas[chosen.Count];
        // Each pass fills only its own slot, and Parallel.For returns once all are done, so the
        // loop below finds every picture ready.
        Parallel.For(0, chosen.Count, i => pictures[i] = Backprints.Render(chosen[i]));

        for (int i = 0; i < chosen.Count; i++)
        {
            WorldLook look = chosen[i];
            byte[] png = pictures[i].ToPng();
            WriteFile(options.ContentRoot, Backprints.RelativePath(look.World), png);
            foreach (var (path, text) in MaterialFiles.For(look))
                WriteFile(options.ContentRoot, path, System.Text.Encoding.UTF8.GetBytes(text));
            log.WriteLine($"world {look.World,2} {look.Theme,-16} sky {look.Sky.ToHex()} floor {look.Floor.ToHex()} picture {png.Length / 1024.0,6:F1} KB");
        }

        // These pictures are shared by all worlds, so a single-world run leaves them untouched.
        if (options.OnlyWorld is null)
        {
            WriteFile(options.ContentRoot, ShadowTexture.RelativePath, ShadowTexture.Render());
            log.WriteLine($"shadow {ShadowTexture.RelativePath}");
            foreach (var (name, render) in HudIcons.All)
                WriteFile(options.ContentRoot, HudIcons.RelativePath(name), render());
            log.WriteLine($"hud icons Textures/Hud/ ({HudIcons.All.Count})");
            foreach (var (name, render) in GiftIcons.All)
                WriteFile(options.ContentRoot, GiftIcons.RelativePath(name), render());
            log.WriteLine($"gift icons Textures/Gift/ ({GiftIcons.All.Count})");
            foreach (var (name, render) in MenuIcons.All)
                WriteFile(options.ContentRoot, MenuIcons.RelativePath(name), render());
            log.WriteLine($"menu icons Textures/Menu/ ({MenuIcons.All.Count})");
        }

        if (options.SheetPath is { } sheetPath)
        {
            var sheet = ContactSheet.Build(chosen.Select((l, i) => (l, pictures[i])).ToList());
            string? folder = Path.GetDirectoryName(Path.GetFullPath(sheetPath));
            if (folder is not null) Directory.CreateDirectory(folder);
            File.WriteAllBytes(sheetPath, sheet.ToPng());
            log.WriteLine($"contact sheet {sheetPath}");
        }
    }

    /// <summary>
    /// Creates missing folders and overwrites an existing file. The second path must be relative,
    /// since Path.Combine drops the root before a rooted one.
    /// </summary>
    private static void WriteFile(string root, string relative, byte[] bytes)
    {
        string path = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
