/*
 * Holds the sound maker's settings and builds them from the argument list. Parse starts from
 * defaults, walks the arguments once and stops at the first bad one, returning a message instead
 * of throwing. Names and track numbers are checked against SoundCatalog and MusicCatalog on the
 * way, so a returned Options holds only known ones. Carrying out the settings, including help and
 * list, is left to the caller.
 */
namespace Kavro.Tools.Sound;

/// <summary>Parsed command line of the sound maker.</summary>
public sealed record CommandLineOptions(string OutputDirectory, ulong Seed, IReadOnlyList<string> Only, bool ListOnly, bool Help)
{
    /// <summary>Make (or with --list, measure) the soundtracks instead of the effects.</summary>
    public bool Music { get; init; }
    /// <summary>With --music: just these track numbers (none: all seven).</summary>
    public IReadOnlyList<int> Tracks { get; init; } = [];
    /// <summary>Where the soundtracks and their envelopes go.</summary>
    public string MusicDirectory { get; init; } = Path.Combine("content", "Sounds", "Soundtracks");

    /// <summary>
    /// The defaults, the count of seven and the range 0 to 6 are typed out here, while Parse takes
    /// the seed from SoundRenderer and the track range from MusicCatalog, so a change there needs
    /// one here too.
    /// </summary>
    public const string Usage =
        "usage: kavro-soundmaker [--out DIR] [--seed N] [--only NAME]... [--list] [--music [--track N]... [--music-out DIR]]\n" +
        "  --out DIR    where the .wav files go (default content/Sounds)\n" +
        "  --seed N     seed for every random choice (default 7717); same seed, same bytes\n" +
        "  --only NAME  make just this sound (repeatable)\n" +
        "  --list       do not generate; print duration, peak, loudness and size of the files in DIR\n" +
        "  --music      make the seven soundtracks (QOA) and the loudness envelopes instead of the effects\n" +
        "  --track N    with --music: just soundtrack N (0 to 6, repeatable)\n" +
        "  --music-out DIR  where the soundtracks go (default content/Sounds/Soundtracks)";

    /// <summary>Parses the arguments, or returns an error message that says what to change.</summary>
    public static (CommandLineOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // A repeated --out, --seed or --music-out overwrites the earlier value, while --only and
        // --track add to their lists and keep duplicates.
        string output = Path.Combine("content", "Sounds");
        ulong seed = SoundRenderer.DefaultSeed;
        var only = new List<string>();
        bool list = false, help = false, music = false;
        var tracks = new List<int>();
        string musicOutput = Path.Combine("content", "Sounds", "Soundtracks");
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves i on to the value, so the loop does not read it again as an option. It returns
            // null at the end of the list and otherwise takes the next argument whatever it looks
            // like.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--out":
                    // A missing value becomes an empty string, so a missing and an empty directory
                    // give the same message.
                    output = Value() ?? "";
                    if (output.Length == 0) return (null, "--out needs a directory, e.g. --out content/Sounds");
                    break;
                case "--seed":
                    // TryParse returns false for null, so a missing value, a minus sign and a
                    // number too large all end in this message.
                    if (!ulong.TryParse(Value(), out seed)) return (null, "--seed needs a whole number of 0 or more, e.g. --seed 7717");
                    break;
                case "--only":
                    string? name = Value();
                    if (name is null) return (null, "--only needs a sound name, e.g. --only CoinSound");
                    // An unknown name is refused here, with the known names listed, before any
                    // later argument is read.
                    if (SoundCatalog.Find(name) is null)
                        return (null, $"no sound named '{name}'; known sounds: {string.Join(", ", SoundCatalog.All.Select(r => r.Name))}");
                    only.Add(name);
                    break;
                case "--list":
                    list = true;
                    break;
                case "--music":
                    music = true;
                    break;
                case "--track":
                    // The upper limit follows the catalog: with seven entries, 6 passes and 7 is
                    // refused.
                    if (!int.TryParse(Value(), out int track) || track < 0 || track >= MusicCatalog.All.Count)
                        return (null, $"--track needs a soundtrack number from 0 to {MusicCatalog.All.Count - 1}, e.g. --track 5");
                    tracks.Add(track);
                    break;
                case "--music-out":
                    musicOutput = Value() ?? "";
                    if (musicOutput.Length == 0) return (null, "--music-out needs a directory, e.g. --music-out content/Sounds/Soundtracks");
                    break;
                // Help only sets a flag and parsing goes on, so a bad argument after it still
                // returns an error.
                case "-h" or "--help":
                    help = true;
                    break;
                default:
                    return (null, $"unknown argument '{arg}'");
            }
        }
        // Checked after the loop so that order does not matter: --track 2 --music is accepted,
        // --track 2 alone is not.
        if (tracks.Count > 0 && !music) return (null, "--track only goes with --music");
        // Each return fills just one half of the pair: options with a null error here, or null
        // options with a message above.
        return (new CommandLineOptions(output, seed, only, list, help) { Music = music, Tracks = tracks, MusicDirectory = musicOutput }, null);
    }
}
