namespace Kavro.Engine;

/// <summary>Key–value store of integers and strings (placeholder until the storage layer lands).</summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, int> m_Ints = new();
    private readonly Dictionary<string, string> m_Strings = new();
    public static SettingsStore InMemory() => new();
    public int GetInt(string key, int absent = 0) => m_Ints.TryGetValue(key, out var v) ? v : absent;
    public void SetInt(string key, int value) => m_Ints[key] = value;
    public string GetString(string key, string absent = "") => m_Strings.TryGetValue(key, out var v) ? v : absent;
    public void SetString(string key, string value) => m_Strings[key] = value;
    public bool HasKey(string key) => m_Ints.ContainsKey(key) || m_Strings.ContainsKey(key);
    public void Flush() { }
}
