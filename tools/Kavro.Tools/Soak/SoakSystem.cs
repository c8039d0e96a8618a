using System.Diagnostics;
using Kavro.Engine;

namespace Kavro.Tools.Soak;

/// <summary>
/// The desktop around a soaked game, made repeatable: the local clock runs with game time from a
/// fixed date, ids come in a fixed sequence, links never open a browser, and quitting is only
/// counted (the soak starts the game again, as a player relaunching it would).
/// </summary>
public sealed class SoakSystem : SystemServices
{
    private static readonly DateTime s_Start = new(2026, 1, 1, 12, 0, 0);
    private int m_NextId;

    public double Seconds { get; set; }
    /// <summary>Seconds the clock was moved on at once (a long wait passed, as for the next gift).</summary>
    public double Skipped { get; set; }
    public int Quits { get; private set; }
    public int Links { get; private set; }

    public override DateTime LocalNow => s_Start.AddSeconds(Seconds + Skipped);

    public override string NewUuid()
    {
        var bytes = new byte[16];
        BitConverter.GetBytes(++m_NextId).CopyTo(bytes, 0);
        bytes[7] = 0x40;
        bytes[8] = 0x80;
        return new Guid(bytes).ToString("D");
    }

    public override void Quit() => Quits++;

    protected override bool StartOpener(ProcessStartInfo start)
    {
        Links++;
        return true;
    }
}
