using System.Reflection;
using Jitter2;

namespace Kavro.Engine;

/// <summary>
/// Jitter2 keeps the broadphase's overlapping pairs in an open-addressed table of at least 16,384
/// slots and scans every slot on every tick to find the pairs to test. A level of this game has a
/// handful of pairs (one ball and a few movers against static walls), so that scan was 85 % of a
/// tick: about 26 µs of 31. Starting the table at <see cref="Slots"/> slots makes the scan about
/// twenty times shorter; the table still grows by itself (straight back to 16,384) when more than
/// half of it fills, and comes back to the small start once it is empty. The table is internal to the library, so it is reached by reflection; when a
/// later version of the library changes its shape, <see cref="TryShrink"/> leaves the world as it
/// is and reports false, and the physics simply runs at the library's own speed.
/// </summary>
internal static class PairTableSize
{
    /// <summary>Slots the table starts with: room for 512 pairs before it grows.</summary>
    public const int Slots = 1024;

    private static readonly FieldInfo? s_TreePairs =
        typeof(Jitter2.Collision.DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance);

    private static readonly FieldInfo? s_TableSlots = s_TreePairs?.FieldType.GetField("Slots", BindingFlags.Public | BindingFlags.Instance);

    private static readonly FieldInfo? s_TableCount = s_TreePairs?.FieldType.GetField("count", BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>
    /// Once a crowd of touching bodies has grown the table, it stays at its grown size until it
    /// is empty again (the library only trims above 16,384): then it goes back to the small start.
    /// </summary>
    public static void ShrinkWhenEmpty(World world)
    {
        var (slots, count) = world.DynamicTree.HashSetInfo;
        if (count == 0 && slots > Slots) TryShrink(world);
    }

    /// <summary>Gives an empty world's pair table <see cref="Slots"/> slots; false when it cannot.</summary>
    public static bool TryShrink(World world)
    {
        if (s_TreePairs == null || s_TableSlots == null || s_TableCount == null) return false;
        var table = s_TreePairs.GetValue(world.DynamicTree);
        if (table == null || s_TableCount.GetValue(table) is not int count || count != 0) return false;
        if (s_TableSlots.GetValue(table) is not Array slots || slots.Length <= Slots) return false;
        var elementType = s_TableSlots.FieldType.GetElementType();
        if (elementType == null) return false;
        s_TableSlots.SetValue(table, Array.CreateInstance(elementType, Slots));
        return true;
    }
}
