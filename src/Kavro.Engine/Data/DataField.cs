using System.Reflection;

namespace Kavro.Engine.Data;

/// <summary>One settable piece of a component's (or a nested record's) data: a field or a [Data] property.</summary>
public sealed class DataField
{
    private readonly FieldInfo? m_Field;
    private readonly PropertyInfo? m_Property;

    public string Name { get; }
    public Type Type { get; }
    /// <summary>The values a file may give it, when its code names a range.</summary>
    public DataRangeAttribute? Range { get; }

    internal DataField(FieldInfo field)
    {
        m_Field = field;
        Name = field.Name;
        Type = field.FieldType;
        Range = field.GetCustomAttribute<DataRangeAttribute>();
    }

    internal DataField(PropertyInfo property)
    {
        m_Property = property;
        Name = property.Name;
        Type = property.PropertyType;
        Range = property.GetCustomAttribute<DataRangeAttribute>();
    }

    public object? GetValue(object target) => m_Field != null ? m_Field.GetValue(target) : m_Property!.GetValue(target);

    public void SetValue(object target, object? value)
    {
        if (m_Field != null) m_Field.SetValue(target, value);
        else m_Property!.SetValue(target, value);
    }
}
