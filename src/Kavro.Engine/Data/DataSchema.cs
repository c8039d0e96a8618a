using System.Collections.Concurrent;
using System.Reflection;

namespace Kavro.Engine.Data;

/// <summary>
/// The data of a type, read from the type itself so the schema lives next to the component: its
/// public instance fields (minus [NotData] and read-only ones) and its public [Data] properties.
/// Built once per type.
/// </summary>
public sealed class DataSchema
{
    private static readonly ConcurrentDictionary<Type, DataSchema> s_Cache = new();
    private readonly Dictionary<string, DataField> m_ByName;

    public Type Type { get; }
    public IReadOnlyList<DataField> Fields { get; }

    private DataSchema(Type type)
    {
        Type = type;
        var fields = new List<DataField>();
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (!f.IsInitOnly && f.GetCustomAttribute<NotDataAttribute>() == null) fields.Add(new DataField(f));
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (p.GetCustomAttribute<DataAttribute>() != null && p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0)
                fields.Add(new DataField(p));
        Fields = fields;
        m_ByName = new Dictionary<string, DataField>(StringComparer.Ordinal);
        foreach (var f in fields) m_ByName.TryAdd(f.Name, f);
    }

    public static DataSchema For(Type type) => s_Cache.GetOrAdd(type, t => new DataSchema(t));

    public DataField? Find(string name) => m_ByName.GetValueOrDefault(name);

    /// <summary>"Speed, Delay, Target" for messages that list what is there.</summary>
    public string Names => Fields.Count == 0 ? "no data fields" : string.Join(", ", Fields.Select(f => f.Name));
}
