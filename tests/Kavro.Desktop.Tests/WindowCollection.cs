namespace Kavro.Desktop.Tests;

/// <summary>
/// Window tests share one virtual display: one at a time, so no window opens over the one being
/// played with the real mouse.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "window";
}
