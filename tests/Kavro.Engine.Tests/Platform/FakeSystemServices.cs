using System.Globalization;

namespace Kavro.Engine.Tests;

/// <summary>System services with a settable clock, predictable ids and links recorded instead of opened.</summary>
public sealed class FakeSystemServices : SystemServices
{
    private int m_NextId;

    public DateTime Now { get; set; } = new(2024, 5, 17, 12, 0, 0, DateTimeKind.Local);
    public List<string> OpenedLinks { get; } = new();

    public override DateTime LocalNow => Now;

    /// <summary>Ids in valid v4 form that count up: …-000000000001, …-000000000002, …</summary>
    public override string NewUuid() =>
        "00000000-0000-4000-8000-" + (++m_NextId).ToString("x12", CultureInfo.InvariantCulture);

    public override bool OpenLink(string url)
    {
        OpenedLinks.Add(url);
        return true;
    }
}
