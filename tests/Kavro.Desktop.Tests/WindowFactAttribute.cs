namespace Kavro.Desktop.Tests;

/// <summary>
/// A test that opens a real window: it runs only when KAVRO_WINDOW_TESTS=1 and a display is
/// available (for example under Xvfb), so the normal test run never needs one.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTests.SkipReason();
}

/// <summary>Whether window tests can run; a display that was just started gets a few seconds to answer.</summary>
internal static class WindowTests
{
    private static readonly Lazy<string?> s_Reason = new(Find);

    public static string? SkipReason() => s_Reason.Value;

    private static string? Find()
    {
        if (Environment.GetEnvironmentVariable("KAVRO_WINDOW_TESTS") != "1")
            return "set KAVRO_WINDOW_TESTS=1 (and DISPLAY, e.g. Xvfb :99) to run window tests";
        string? problem = null;
        for (int attempt = 0; attempt < 25; attempt++)
        {
            problem = DisplayCheck.FindProblem();
            if (problem == null) return null;
            Thread.Sleep(200);
        }
        return problem;
    }
}

/// <summary>A table of window tests, with the same conditions as <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTests.SkipReason();
}
