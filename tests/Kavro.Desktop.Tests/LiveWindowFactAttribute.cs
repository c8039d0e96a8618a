namespace Kavro.Desktop.Tests;

/// <summary>A window test played with real mouse and key events: it also needs xdotool.</summary>
public sealed class LiveWindowFactAttribute : FactAttribute
{
    public LiveWindowFactAttribute() =>
        Skip = WindowTests.SkipReason() ?? (Xdo.Installed() ? null : "install xdotool to play the window with real mouse events");
}
