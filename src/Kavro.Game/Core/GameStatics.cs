using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kavro.Game;

/// <summary>
/// Puts every singleton and static field of the game back to its value at process start, so a
/// test (or a tool) can boot a fresh game in the same process. The game itself never calls it:
/// its managers live for the whole process.
/// </summary>
public static class GameStatics
{
    private static List<(FieldInfo Field, object? Value)>? s_Snapshot;
    private static readonly object s_Lock = new();

    /// <summary>
    /// Records the starting values now, if not yet done. Call before any game code runs (a test
    /// assembly's module initialiser), so the record cannot catch a value a test already changed.
    /// </summary>
    public static void Snapshot()
    {
        lock (s_Lock) s_Snapshot ??= TakeSnapshot();
    }

    public static void ResetAll()
    {
        lock (s_Lock)
        {
            s_Snapshot ??= TakeSnapshot();
            foreach (var (field, value) in s_Snapshot) field.SetValue(null, value);
        }
    }

    /// <summary>Every writable static field of the game's types, with the value its type initialiser gave it.</summary>
    private static List<(FieldInfo, object?)> TakeSnapshot()
    {
        var list = new List<(FieldInfo, object?)>();
        foreach (var type in typeof(GameStatics).Assembly.GetTypes())
        {
            if (type.IsGenericTypeDefinition || type == typeof(GameStatics)) continue;
            if (type.GetCustomAttribute<CompilerGeneratedAttribute>() != null) continue;
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || field.IsInitOnly) continue;
                if (field.GetCustomAttribute<CompilerGeneratedAttribute>() != null && !field.Name.Contains("BackingField")) continue;
                list.Add((field, field.GetValue(null)));
            }
        }
        return list;
    }
}
