namespace Kavro.Desktop.Tests;

/// <summary>
/// A test that opens a real window: it runs only when KAVRO_WINDOW_TESTS=1 and a display is
/// available (for example under Xvfb), so the normal test run never needs one.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("KAVRO_WINDOW_TESTS") != "1")
            Skip = "set KAVRO_WINDOW_TESTS=1 (and DISPLAY, e.g. Xvfb :99) to run window tests";
        else if (DisplayCheck.FindProblem() is { } problem)
            Skip = problem;
    }
}

/// <summary>A table of window tests, with the same conditions as <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("KAVRO_WINDOW_TESTS") != "1")
            Skip = "set KAVRO_WINDOW_TESTS=1 (and DISPLAY, e.g. Xvfb :99) to run window tests";
        else if (DisplayCheck.FindProblem() is { } problem)
            Skip = problem;
    }
}
