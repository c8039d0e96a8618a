namespace Kavro.Engine;

/// <summary>One stored value: a key holds either an integer or a string, never both.</summary>
internal readonly record struct SettingsValue(bool IsString, int Int, string Text)
{
    public static SettingsValue Of(int value) => new(false, value, "");
    public static SettingsValue Of(string value) => new(true, 0, value);
}
