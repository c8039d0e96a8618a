using System.Reflection;

namespace Kavro.Engine.Data;

/// <summary>
/// Component types by simple class name, as files write them ("Component: BoxCollider"). The
/// engine's own assembly is always known; the game registers its assembly at start-up. Two
/// registered types with one name make that name unusable (an error, not a silent pick).
/// </summary>
public static class ComponentTypes
{
    private static readonly object s_Lock = new();
    private static readonly HashSet<Assembly> s_Assemblies = new();
    private static readonly Dictionary<string, List<Type>> s_ByName = new(StringComparer.Ordinal);

    static ComponentTypes() => Register(typeof(Component).Assembly);

    /// <summary>Adds every concrete component type of the assembly (again is harmless).</summary>
    public static void Register(Assembly assembly)
    {
        lock (s_Lock)
        {
            if (!s_Assemblies.Add(assembly)) return;
            foreach (var type in SafeTypes(assembly))
            {
                if (type.IsAbstract || type.IsGenericTypeDefinition || !typeof(Component).IsAssignableFrom(type)) continue;
                if (type.GetConstructor(Type.EmptyTypes) == null) continue;
                if (!s_ByName.TryGetValue(type.Name, out var list)) s_ByName[type.Name] = list = new List<Type>(1);
                list.Add(type);
            }
        }
    }

    /// <summary>The type named <paramref name="name"/>, or null with the reason in <paramref name="problem"/>.</summary>
    public static Type? Find(string name, out string? problem)
    {
        lock (s_Lock)
        {
            problem = null;
            if (s_ByName.TryGetValue(name, out var list))
            {
                if (list.Count == 1) return list[0];
                problem = $"component type '{name}' is ambiguous: {string.Join(", ", list.Select(t => t.FullName))}";
                return null;
            }
            problem = $"unknown component '{name}'";
            return null;
        }
    }

    private static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t != null)!; }
    }
}
