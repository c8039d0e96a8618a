using Kavro.Engine;

namespace Kavro.Game.Tests.Support;

/// <summary>A local clock and id source the test sets by hand.</summary>
public sealed class FakeClock : SystemServices
{
    private int m_NextId;

    public DateTime Now { get; set; } = new(2024, 3, 10, 12, 0, 0);
    public override DateTime LocalNow => Now;

    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);

    /// <summary>Ids in a fixed sequence, so runs are repeatable.</summary>
    public override string NewUuid()
    {
        var bytes = new byte[16];
        BitConverter.GetBytes(++m_NextId).CopyTo(bytes, 0);
        bytes[7] = 0x40; // version 4
        bytes[8] = 0x80; // variant
        return new Guid(bytes).ToString("D");
    }
}
