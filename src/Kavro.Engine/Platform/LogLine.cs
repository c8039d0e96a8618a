using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kavro.Engine;

/// <summary>
/// A log line written as an interpolated string (<c>Log.Info($"goal: score {score}")</c>), formatted
/// into a pooled buffer rather than a new string: lines logged in the middle of play (a throw, a
/// goal, a ball on its spot) then allocate nothing. Numbers are written the same on every system
/// (invariant culture), so a player's log reads the same wherever it was written. When nobody
/// listens (a quiet engine) nothing is formatted at all.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler m_Text;
    private readonly bool m_Active;

    public LogLine(int literalLength, int formattedCount, out bool shouldAppend)
    {
        m_Active = shouldAppend = Log.Listening;
        m_Text = m_Active ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => m_Text.AppendLiteral(value);
    public void AppendFormatted<T>(T value) => m_Text.AppendFormatted(value);
    public void AppendFormatted<T>(T value, string? format) => m_Text.AppendFormatted(value, format);
    public void AppendFormatted<T>(T value, int alignment) => m_Text.AppendFormatted(value, alignment);
    public void AppendFormatted<T>(T value, int alignment, string? format) => m_Text.AppendFormatted(value, alignment, format);
    public void AppendFormatted(ReadOnlySpan<char> value) => m_Text.AppendFormatted(value);

    // The numbers of play's lines, formatted here: the generic path boxes them until the runtime
    // has optimised it, which would cost every line logged early in a run a few bytes.
    public void AppendFormatted(int value, string? format = null) => AppendNumber(value, format);
    public void AppendFormatted(long value, string? format = null) => AppendNumber(value, format);
    public void AppendFormatted(float value, string? format = null) => AppendNumber(value, format);
    public void AppendFormatted(double value, string? format = null) => AppendNumber(value, format);

    private void AppendNumber<T>(T value, string? format) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[NumberRoom];
        if (value.TryFormat(digits, out int n, format, CultureInfo.InvariantCulture)) m_Text.AppendFormatted(digits[..n]);
        else m_Text.AppendLiteral(value.ToString(format, CultureInfo.InvariantCulture));
    }

    /// <summary>Enough for any number in the formats the log uses; a longer one takes the generic path.</summary>
    private const int NumberRoom = 64;
    public void AppendFormatted(string? value) => m_Text.AppendFormatted(value);

    /// <summary>False when the line was not formatted, because nobody listens.</summary>
    internal readonly bool Active => m_Active;

    /// <summary>The formatted line, valid until <see cref="Release"/>.</summary>
    internal readonly ReadOnlySpan<char> Text => m_Text.Text;

    /// <summary>Hands the buffer back to the pool; the line is empty afterwards.</summary>
    internal void Release()
    {
        if (m_Active) m_Text.Clear();
    }
}
