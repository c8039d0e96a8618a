namespace Kavro.Engine;

/// <summary>What stands before a line of the log for its level: nothing for information.</summary>
internal static class LevelLabel
{
    public static string Of(LogLevel level) => level switch { LogLevel.Warning => "warning: ", LogLevel.Error => "error: ", _ => "" };
}
