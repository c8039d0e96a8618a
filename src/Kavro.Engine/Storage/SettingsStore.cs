namespace Kavro.Engine;

/// <summary>
/// The player's stored settings: 32-bit integers and strings by key, with a default for absent
/// keys. A key holds one type at a time: setting an integer replaces a string of the same key,
/// and reading a key as the other type gives the default. Changes live in memory until
/// <see cref="Flush"/>; a file-backed store (<see cref="Open"/>) then writes the whole record
/// atomically. Main thread only, like the rest of the game.
/// </summary>
public sealed partial class SettingsStore
{
    private readonly Dictionary<string, SettingsValue> m_Values = new(StringComparer.Ordinal);

    /// <summary>Counts changes; a flush writes only when it moved past what was last written.</summary>
    private long m_ChangeCount;
    private long m_FlushedChangeCount;

    private SettingsStore(string? filePath) => FilePath = filePath;

    /// <summary>A store that never touches the disk (tests, tools, a headless game).</summary>
    public static SettingsStore InMemory() => new(null);

    /// <summary>
    /// A store in memory holding the values of <paramref name="recordText"/> (the record's file
    /// form, as <see cref="ToRecordText"/> gives it), or null with what is wrong with it.
    /// </summary>
    public static SettingsStore? InMemoryFrom(byte[] recordText, out string? problem)
    {
        problem = SettingsFileFormat.TryRead(recordText, out var values);
        if (problem != null) return null;
        var store = new SettingsStore(null);
        foreach (var (key, value) in values) store.m_Values[key] = value;
        return store;
    }

    /// <summary>Every value in the record's file form: a copy of the record as it stands (allocates).</summary>
    public byte[] ToRecordText() => SettingsFileFormat.Write(m_Values);

    /// <summary>The backing file, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>True when there are changes the last flush has not written.</summary>
    public bool HasUnsavedChanges => m_ChangeCount != m_FlushedChangeCount;

    /// <summary>Every stored key in ordinal order (for tools; allocates).</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            var keys = new List<string>(m_Values.Keys);
            keys.Sort(StringComparer.Ordinal);
            return keys;
        }
    }

    public int Count => m_Values.Count;

    public int GetInt(string key, int absent = 0)
    {
        CheckKey(key);
        return m_Values.TryGetValue(key, out SettingsValue v) && !v.IsString ? v.Int : absent;
    }

    public void SetInt(string key, int value) => Set(key, SettingsValue.Of(value));

    public string GetString(string key, string absent = "")
    {
        CheckKey(key);
        return m_Values.TryGetValue(key, out SettingsValue v) && v.IsString ? v.Text : absent;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value, nameof(value));
        Set(key, SettingsValue.Of(value));
    }

    /// <summary>True when the key holds a value of either type.</summary>
    public bool HasKey(string key)
    {
        CheckKey(key);
        return m_Values.ContainsKey(key);
    }

    /// <summary>True when the key holds a string (for tools that show the record).</summary>
    public bool IsString(string key)
    {
        CheckKey(key);
        return m_Values.TryGetValue(key, out SettingsValue v) && v.IsString;
    }

    public void DeleteKey(string key)
    {
        CheckKey(key);
        if (m_Values.Remove(key)) m_ChangeCount++;
    }

    public void DeleteAll()
    {
        if (m_Values.Count == 0) return;
        m_Values.Clear();
        m_ChangeCount++;
    }

    private void Set(string key, SettingsValue value)
    {
        CheckKey(key);
        // Writing the value a key already holds is not a change, so frequent flushes stay free.
        if (m_Values.TryGetValue(key, out SettingsValue old) && old == value) return;
        m_Values[key] = value;
        m_ChangeCount++;
    }

    private static void CheckKey(string key)
    {
        string? problem = SettingsText.KeyProblem(key);
        if (problem != null) throw new ArgumentException(problem, nameof(key));
    }
}
