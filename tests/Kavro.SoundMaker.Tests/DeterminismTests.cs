/*
 * Checks that a sound's bytes depend only on its recipe and the seed, which is what lets the
 * generated files be committed and compared. The last test ties this to the repository: a change
 * that alters a sound must come with regenerated files.
 */
using System.Security.Cryptography;

namespace Kavro.Tools.Sound.Tests;

public class DeterminismTests
{
    [Theory]
    [MemberData(nameof(RenderedSounds.Names), MemberType = typeof(RenderedSounds))]
    public void Same_seed_gives_the_same_bytes(string name)
    {
        var recipe = SoundCatalog.Find(name)!;
        // The expected bytes come from RenderedSounds, the actual ones from a separate call with
        // the default seed.
        Assert.Equal(RenderedSounds.Wav(name), SoundRenderer.RenderWav(recipe, SoundRenderer.DefaultSeed));
    }

    [Theory]
    [InlineData("Claps")]
    [InlineData("FireworksSound")]
    [InlineData("Paint")]
    public void A_different_seed_changes_sounds_built_on_noise(string name)
    {
        var recipe = SoundCatalog.Find(name)!;
        Assert.NotEqual(SoundRenderer.RenderWav(recipe, 1), SoundRenderer.RenderWav(recipe, 2));
    }

    [Fact]
    public void Each_sound_has_its_own_random_stream()
    {
        // If streams were shared, --only would give different bytes than a full run.
        var claps = SoundRenderer.RandomFor(SoundCatalog.Find("Claps")!, 5).NextUInt64();
        // Both streams use seed 5, so a different first number can only come from the recipe.
        var paint = SoundRenderer.RandomFor(SoundCatalog.Find("Paint")!, 5).NextUInt64();
        Assert.NotEqual(claps, paint);
    }

    [Fact]
    public void Committed_files_are_what_the_tool_makes_now()
    {
        string folder = Path.Combine(Repository.Root, "content", "Sounds");
        foreach (var recipe in SoundCatalog.All)
        {
            string path = Path.Combine(folder, recipe.FileName);
            Assert.True(File.Exists(path), $"{path} is missing; run the sound maker");
            // Each file is compared by hash, and a mismatch reports the path and the command that
            // regenerates it.
            Assert.True(
                SHA256.HashData(File.ReadAllBytes(path)).SequenceEqual(SHA256.HashData(RenderedSounds.Wav(recipe.Name))),
                $"{path} differs from the recipe; regenerate with: dotnet run --project tools/Kavro.SoundMaker");
        }
    }
}
