using Kavro.Engine;

namespace Kavro.Tools.Soak;

/// <summary>
/// The engine never lets a non-finite number into a transform: the physics puts a body whose
/// solver state went non-finite back at its last pose and says so in the log. This sink hears that
/// line, so the soak counts such a rescue as the non-finite position it was.
/// </summary>
public sealed class NonFiniteLog : ILogSink
{
    private string? m_Pending;

    public void Write(LogLevel level, string line)
    {
        if (level != LogLevel.Info && line.Contains("non-finite", StringComparison.Ordinal)) m_Pending ??= line;
    }

    /// <summary>The first such line since the last call, or null.</summary>
    public string? Take()
    {
        var line = m_Pending;
        m_Pending = null;
        return line;
    }
}
