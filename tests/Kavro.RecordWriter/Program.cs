using Kavro.Engine;
using Kavro.RecordWriter;

// Saves the record at the given path over and over, one generation per save, as fast as the disk
// allows, and prints each generation once its save has returned. The save-kill test starts it
// and kills it (SIGKILL) at random moments; a new start continues from the generation it finds.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: kavro-record-writer RECORD-FILE");
    return 2;
}

var store = SettingsStore.Open(args[0]);
var (generation, problem) = RecordGeneration.Check(store);
if (problem != null)
{
    Console.Error.WriteLine($"kavro-record-writer: the record found is not a complete generation: {problem}");
    return 1;
}

// "ready" follows the first save, so the kills fall in steady saving rather than in start-up.
for (bool first = true; ; first = false)
{
    RecordGeneration.Fill(store, ++generation);
    if (!store.Flush())
    {
        Console.Error.WriteLine($"kavro-record-writer: saving generation {generation} failed: {store.LastFlushError}");
        return 1;
    }
    Console.Out.WriteLine(first ? "ready " + generation : generation.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
