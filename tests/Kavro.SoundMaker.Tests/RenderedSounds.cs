namespace Kavro.Tools.Sound.Tests;

/// <summary>Every sound rendered once with the default seed, shared by the tests that examine them.</summary>
internal static class RenderedSounds
{
    private static readonly Lazy<IReadOnlyDictionary<string, byte[]>> Files = new(() =>
        SoundCatalog.All.ToDictionary(r => r.Name, r => SoundRenderer.RenderWav(r, SoundRenderer.DefaultSeed)));

    public static byte[] Wav(string name) => Files.Value[name];

    public static SoundStats Stats(string name) => SoundStats.Measure(name, Wav(name));

    public static IEnumerable<object[]> Names => SoundCatalog.All.Select(r => new object[] { r.Name });
}
