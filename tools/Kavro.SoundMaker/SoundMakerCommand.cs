/*
 * Runs the tool in one of two modes over the chosen recipes: render, write and measure WAV files,
 * or measure those already on disk. Both end in SoundListing.Print and return 0 for success or 1
 * for a problem.
 */
namespace Kavro.Tools.Sound;

/// <summary>Generates the requested sounds into the output folder and prints their listing.</summary>
public static class SoundMakerCommand
{
    public static int Run(CommandLineOptions options, TextWriter output)
    {
        var recipes = options.Only.Count == 0
            ? SoundCatalog.All
            : SoundCatalog.All.Where(r => options.Only.Contains(r.Name, StringComparer.OrdinalIgnoreCase)).ToList();

        // Returns before the folder is created, so listing writes nothing to disk.
        if (options.ListOnly) return List(recipes, options.OutputDirectory, output);

        Directory.CreateDirectory(options.OutputDirectory);
        var stats = new List<SoundStats>();
        int problems = 0;
        foreach (var recipe in recipes)
        {
            byte[] wav = SoundRenderer.RenderWav(recipe, options.Seed);
            string path = Path.Combine(options.OutputDirectory, recipe.FileName);
            File.WriteAllBytes(path, wav);
            // Measures the encoded bytes, so the duration checked is that of the mastered file.
            var s = SoundStats.Measure(recipe.Name, wav);
            if (s.Duration > recipe.MaxSeconds)
            {
                // An over-budget file stays written and listed; only the exit code reports
                // failure, after the remaining recipes have run.
                output.WriteLine($"{path}: {recipe.Name}: duration: {s.Duration:0.000} s is over its budget of {recipe.MaxSeconds} s");
                problems++;
            }
            stats.Add(s);
        }
        SoundListing.Print(stats, output);
        return problems == 0 ? 0 : 1;
    }

    private static int List(IEnumerable<SoundRecipe> recipes, string directory, TextWriter output)
    {
        var stats = new List<SoundStats>();
        foreach (var recipe in recipes)
        {
            string path = Path.Combine(directory, recipe.FileName);
            if (!File.Exists(path))
            {
                output.WriteLine($"{path}: {recipe.Name}: missing; run without --list to make it");
                continue;
            }
            stats.Add(SoundStats.Measure(recipe.Name, File.ReadAllBytes(path)));
        }
        SoundListing.Print(stats, output);
        // Missing files were skipped above, so a smaller count means at least one was absent.
        return stats.Count == recipes.Count() ? 0 : 1;
    }
}
