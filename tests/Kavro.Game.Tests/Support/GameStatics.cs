using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kavro.Game.Tests.Support;

/// <summary>
/// Puts every singleton and static field of the game back to its starting value, so no test
/// sees what an earlier one left behind. The starting values are recorded the first time, before
/// any test has run game code.
/// </summary>
public static class GameStatics
{
    private static readonly object s_Lock = new();
    private static List<(FieldInfo Field, object? Value)>? s_Start;

    public static void Reset()
    {
        lock (s_Lock)
        {
            s_Start ??= Record();
            foreach (var (field, value) in s_Start) field.SetValue(null, value);
        }
    }

    private static List<(FieldInfo, object?)> Record()
    {
        var start = new List<(FieldInfo, object?)>();
        foreach (var type in typeof(GameManager).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                // Constants and read-only tables never change; compiler caches are not game state.
                if (field.IsLiteral || field.IsInitOnly || field.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                start.Add((field, field.GetValue(null)));
            }
        }
        return start;
    }
}
