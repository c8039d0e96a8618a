namespace Kavro.Tools.Sound;

/// <summary>Parsed command line of the sound maker.</summary>
public sealed record CommandLineOptions(string OutputDirectory, ulong Seed, IReadOnlyList<string> Only, bool ListOnly, bool Help)
{
    public const string Usage =
        "usage: kavro-soundmaker [--out DIR] [--seed N] [--only NAME]... [--list]\n" +
        "  --out DIR    where the .wav files go (default content/Sounds)\n" +
        "  --seed N     seed for every random choice (default 7717); same seed, same bytes\n" +
        "  --only NAME  make just this sound (repeatable)\n" +
        "  --list       do not generate; print duration, peak, loudness and size of the files in DIR";

    /// <summary>Parses the arguments, or returns an error message that says what to change.</summary>
    public static (CommandLineOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        string output = Path.Combine("content", "Sounds");
        ulong seed = SoundRenderer.DefaultSeed;
        var only = new List<string>();
        bool list = false, help = false;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--out":
                    output = Value() ?? "";
                    if (output.Length == 0) return (null, "--out needs a directory, e.g. --out content/Sounds");
                    break;
                case "--seed":
                    if (!ulong.TryParse(Value(), out seed)) return (null, "--seed needs a whole number of 0 or more, e.g. --seed 7717");
                    break;
                case "--only":
                    string? name = Value();
                    if (name is null) return (null, "--only needs a sound name, e.g. --only CoinSound");
                    if (SoundCatalog.Find(name) is null)
                        return (null, $"no sound named '{name}'; known sounds: {string.Join(", ", SoundCatalog.All.Select(r => r.Name))}");
                    only.Add(name);
                    break;
                case "--list":
                    list = true;
                    break;
                case "-h" or "--help":
                    help = true;
                    break;
                default:
                    return (null, $"unknown argument '{arg}'");
            }
        }
        return (new CommandLineOptions(output, seed, only, list, help), null);
    }
}
