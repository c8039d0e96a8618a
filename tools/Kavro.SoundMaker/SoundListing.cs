/*
 * Formats measured sounds as an aligned text table, ending with a file count and total size.
 */
namespace Kavro.Tools.Sound;

/// <summary>Prints the table of shipped sounds: length, peak, loudness, DC and size.</summary>
public static class SoundListing
{
    public static void Print(IEnumerable<SoundStats> sounds, TextWriter output)
    {
        // These column widths must match those of the row format below, or headings drift off
        // their numbers.
        output.WriteLine($"{"name",-16} {"seconds",8} {"peak dB",8} {"loud dB",8} {"dc",9} {"bytes",8}");
        long total = 0;
        int count = 0;
        foreach (var s in sounds)
        {
            output.WriteLine($"{s.Name,-16} {s.Duration,8:0.000} {s.PeakDb,8:0.0} {s.LoudnessDb,8:0.0} {s.DcOffset,9:0.00000} {s.Bytes,8}");
            total += s.Bytes;
            count++;
        }
        output.WriteLine($"{count} files, {total} bytes ({total / 1024.0:0.0} KiB)");
    }
}
