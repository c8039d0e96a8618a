namespace Kavro.Bench;

/// <summary>Medians and means that leave out missing figures (NaN) instead of sorting them among the numbers.</summary>
internal static class Stats
{
    /// <summary>The median of the figures that exist; NaN only when none does.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToList();
        if (sorted.Count == 0) return double.NaN;
        int mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    public static double Mean(IEnumerable<double> values)
    {
        double sum = 0;
        int count = 0;
        foreach (var v in values)
        {
            if (double.IsNaN(v)) continue;
            sum += v;
            count++;
        }
        return count == 0 ? double.NaN : sum / count;
    }

    public static double Min(IEnumerable<double> values) => values.Where(v => !double.IsNaN(v)).DefaultIfEmpty(double.NaN).Min();

    public static double Max(IEnumerable<double> values) => values.Where(v => !double.IsNaN(v)).DefaultIfEmpty(double.NaN).Max();

    /// <summary>"median (min–max)" of the figures, or "n/a" when there are none.</summary>
    public static string Spread(IReadOnlyCollection<double> values, string format) =>
        double.IsNaN(Median(values))
            ? "n/a"
            : string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{Median(values).ToString(format, System.Globalization.CultureInfo.InvariantCulture)} ({Min(values).ToString(format, System.Globalization.CultureInfo.InvariantCulture)}–{Max(values).ToString(format, System.Globalization.CultureInfo.InvariantCulture)})");
}
