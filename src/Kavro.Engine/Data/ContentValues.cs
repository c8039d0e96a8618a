using System.Globalization;

namespace Kavro.Engine.Data;

/// <summary>
/// Numbers as every content file writes them, with the same checks and messages: finite, within
/// <see cref="ContentLimits.MAX_NUMBER"/>, and a position within <see cref="ContentLimits.MAX_POSITION"/>.
/// For readers of the game's own kinds of file.
/// </summary>
public static class ContentValues
{
    /// <summary>One number.</summary>
    public static bool TryNumber(string text, out float value, out string? problem) => ValueParser.TryFloat(text, out value, out problem);

    /// <summary>"x, y[, z]": exactly <paramref name="count"/> numbers separated by commas.</summary>
    public static bool TryNumbers(string text, int count, out float[] numbers, out string? problem) =>
        ValueParser.TryNumbers(text, count, out numbers, out problem);

    /// <summary>Null when every axis stays within ±<paramref name="limit"/>, else the problem ("… of a position stays within ±10000").</summary>
    public static string? Within(float[] axes, float limit, string what)
    {
        foreach (var a in axes)
            if (MathF.Abs(a) > limit)
                return string.Create(CultureInfo.InvariantCulture, $"{a:G6} is out of range: each axis of {what} stays within ±{limit:0}");
        return null;
    }

    /// <summary>Null for a position the physics can hold, else the problem.</summary>
    public static string? PositionProblem(float[] axes) => Within(axes, ContentLimits.MAX_POSITION, "a position");
}
