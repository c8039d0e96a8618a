using System.Reflection;
using Jitter2;

namespace Kavro.Engine;

/// <summary>
/// Jitter2 keeps the broadphase's overlapping pairs in an open-addressed table of at least 16,384
/// slots and scans every slot on every tick to find the pairs to test, at about 5 ns a slot. A
/// level of this game has a handful of pairs (one ball and a few movers against static walls,
/// rarely a hundred), so that scan was most of a tick. The table is kept at <see cref="Slots"/>
/// slots, or the smallest power of two at least four times the pairs it holds: when the library
/// grows it (straight to 16,384, once more than half of it fills), it is fitted back after the
/// tick. The library's own pruning looks at a slice of 1/128 of the table per tick, so it still
/// sweeps the whole table every 128 ticks at any of these sizes. The table is internal to the
/// library, so it is reached by reflection; when a later version of the library changes its
/// shape, <see cref="TryShrink"/> leaves the world as it is and reports false, and the physics
/// simply runs at the library's own speed.
/// </summary>
internal static class PairTableSize
{
    /// <summary>The smallest table: room for 64 pairs before it grows, and one slot pruned per tick.</summary>
    public const int Slots = 128;

    private static readonly FieldInfo? s_TreePairs =
        typeof(Jitter2.Collision.DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance);

    private static readonly FieldInfo? s_TableCount = s_TreePairs?.FieldType.GetField("count", BindingFlags.NonPublic | BindingFlags.Instance);

    // The library's own rehash, so pairs land where its lookups expect them.
    private static readonly MethodInfo? s_Resize =
        s_TreePairs?.FieldType.GetMethod("Resize", BindingFlags.NonPublic | BindingFlags.Instance, [typeof(int)]);

    /// <summary>The table's size for <paramref name="count"/> pairs.</summary>
    public static int FittedSlots(int count)
    {
        int size = Slots;
        while (size < 4 * count) size *= 2;
        return size;
    }

    /// <summary>
    /// After a tick: brings a table the library grew (or one left large by pairs that have gone)
    /// back to its fitted size. A table within a factor of eight of its pairs is left alone, so a
    /// count that hovers at a boundary does not rebuild it tick after tick.
    /// </summary>
    public static void Fit(World world)
    {
        var (slots, count) = world.DynamicTree.HashSetInfo;
        if (slots <= Slots || count * 8 >= slots) return;
        Resize(world, FittedSlots(count));
    }

    /// <summary>Gives an empty world's pair table <see cref="Slots"/> slots; false when it cannot.</summary>
    public static bool TryShrink(World world)
    {
        if (s_TreePairs == null || s_TableCount == null || s_Resize == null) return false;
        var table = s_TreePairs.GetValue(world.DynamicTree);
        if (table == null || s_TableCount.GetValue(table) is not int count || count != 0) return false;
        return Resize(world, Slots);
    }

    private static bool Resize(World world, int slots)
    {
        var table = s_TreePairs!.GetValue(world.DynamicTree);
        if (table == null) return false;
        s_Resize!.Invoke(table, [slots]);
        return world.DynamicTree.HashSetInfo.TotalSize == slots;
    }
}
