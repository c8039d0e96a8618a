/*
 * Loads the sources under a folder, has CodeFacts gather the figures and prints one summary line
 * for each, with the findings behind them when --list is given. The exit code is 2 for a missing
 * folder and otherwise 0, whatever the figures are.
 */
using Kavro.CodeMetrics;

// kavro-code-metrics [SRC] [--list]: the architecture figures of the sources under SRC (default src).
var list = args.Contains("--list");
// The first argument without leading dashes is the folder, so --list may stand before or after it.
var folder = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? "src";
if (!Directory.Exists(folder))
{
    Console.Error.WriteLine($"kavro-code-metrics: no folder {folder}");
    return 2;
}
var facts = CodeFacts.Gather(SourceSet.Load(folder));
// The list is sorted longest first. With no classes this is the default tuple, which prints an
// empty name and zeros.
var largest = facts.ClassSizes.FirstOrDefault();
Console.WriteLine($"singletons (static Instance):             {facts.Singletons.Count}");
Console.WriteLine($"mutable static fields and auto-properties: {facts.MutableStatics.Count}");
Console.WriteLine($"game classes that use each other both ways: {facts.TwoWayPairs.Count} pairs");
Console.WriteLine($"writes into another class's fields:        {facts.ForeignFieldWrites.Count}");
// Paths are relative to the chosen folder, so the game's share is found when that folder directly
// holds Kavro.Game.
Console.WriteLine($"files that read input:                     {facts.InputReaders.Count}, {facts.InputReaders.Count(f => f.StartsWith("Kavro.Game/", StringComparison.Ordinal))} of them in the game");
Console.WriteLine($"largest class:                             {largest.Type}, {largest.Lines} lines in {largest.Files} files");
if (list)
{
    Print("singletons", facts.Singletons.Select(f => f.ToString()));
    Print("mutable statics", facts.MutableStatics.Select(f => f.ToString()));
    Print("two-way pairs", facts.TwoWayPairs.Select(p => $"{p.A} <-> {p.B}"));
    Print("writes into another class's fields", facts.ForeignFieldWrites.Select(f => f.ToString()));
    Print("files that read input", facts.InputReaders);
    // A class of exactly 300 lines is not listed.
    Print("classes over 300 lines", facts.ClassSizes.Where(c => c.Lines > 300).Select(c => $"{c.Type}: {c.Lines} lines in {c.Files} files"));
}
return 0;

static void Print(string title, IEnumerable<string> lines)
{
    Console.WriteLine();
    Console.WriteLine(title + ":");
    foreach (var line in lines) Console.WriteLine("  " + line);
}
