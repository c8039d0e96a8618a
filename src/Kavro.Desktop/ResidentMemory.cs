namespace Kavro.Desktop;

/// <summary>The program's resident memory now and at its peak, in KiB, as the system counts it (Linux: /proc/self/status).</summary>
public static class ResidentMemory
{
    public static (long Now, long Peak)? Read()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            long now = -1, peak = -1;
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) now = Kib(line);
                else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kib(line);
            }
            return now >= 0 && peak >= 0 ? (now, peak) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    // "VmRSS:	  123456 kB"
    private static long Kib(string line) =>
        long.TryParse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : -1;
}
