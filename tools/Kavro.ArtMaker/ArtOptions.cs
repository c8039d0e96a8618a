namespace Kavro.Tools.Art;

/// <summary>The command line: [--out DIR] [--only WORLD] [--sheet FILE].</summary>
public sealed record ArtOptions(string ContentRoot, int? OnlyWorld, string? SheetPath)
{
    public const string Usage = "usage: kavro-artmaker [--out content] [--only 0..19] [--sheet FILE.png]";

    public static ArtOptions Parse(IReadOnlyList<string> args)
    {
        string root = "content";
        int? only = null;
        string? sheet = null;
        for (int i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value; {Usage}");
            switch (args[i])
            {
                case "--out": root = Value(); break;
                case "--sheet": sheet = Value(); break;
                case "--only":
                    string text = Value();
                    if (!int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int w) || w >= WorldLooks.All.Count)
                        throw new ArgumentException($"--only takes a world number from 0 to {WorldLooks.All.Count - 1}, got '{text}'");
                    only = w;
                    break;
                default: throw new ArgumentException($"unknown option '{args[i]}'; {Usage}");
            }
        }
        return new ArtOptions(root, only, sheet);
    }
}
