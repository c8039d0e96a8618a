/*
 * Checks how ButtonPositions places menu groups for a screen's width-to-height ratio. FindShape
 * picks a pair of neighbouring shapes in a table and a weight from 0 to 1, and GetPosition blends
 * a group's two positions by that weight. The tests cover the lookup first, then the blended
 * positions through a real engine screen, then continuity and out-of-range input.
 */
using System.Numerics;
using Kavro.Engine;
using T = Kavro.Game.ButtonPositions.Type;

namespace Kavro.Game.Tests.Menus;

public sealed class ButtonPositionsTests : IDisposable
{
    private const float TOLERANCE = 1e-4f;

    private readonly GameEngine m_Engine = new(new EngineOptions { Seed = 1 });
    private readonly ButtonPositions m_Positions = new();

    public void Dispose() => GameEngine.ClearCurrent();

    private Vector3 OnScreen(int width, int height, T type)
    {
        // GetPosition without a ratio reads the screen of the current engine, which is shared
        // static state, so this test's engine has to be made current before the size is set and
        // read.
        m_Engine.MakeCurrent();
        m_Engine.Screen.SetSize(width, height);
        return m_Positions.GetPosition(type);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // A NaN distance fails too, because comparing NaN with < gives false.
        Assert.True(Vector3.Distance(expected, actual) < TOLERANCE, $"expected {expected}, got {actual}");
    }

    [Theory]
    // ratio, pair, weight
    [InlineData(16f / 9f, 5, 0.000025f)]     // just above 1.77777
    [InlineData(2f, 5, 0.689663f)]           // (2 − 1.77777) / (2.1 − 1.77777)
    [InlineData(4f / 3f, 1, 0.462963f)]      // 0.0833 / 0.18
    [InlineData(1.5f, 2, 0.411765f)]
    [InlineData(1.6f, 2, 1f)]                // an inner shape belongs to the pair that ends there
    [InlineData(1.25f, 0, 1f)]
    [InlineData(0.9f, 0, 0f)]
    [InlineData(2.4f, 6, 1f)]
    [InlineData(3.5f, 6, 1f)]                // wider than the table: the widest shape
    [InlineData(0.5f, 0, 0f)]                // narrower than the table: the narrowest shape
    [InlineData(float.NaN, 0, 0f)]
    public void Screen_shapes_give_the_pair_and_weight_of_the_blend(float ratio, int index, float percent)
    {
        // Pair i joins shapes i and i + 1. For 1.5 that is pair 2, from 1.43 to 1.6: 0.07 / 0.17 =
        // 0.411765. NaN has to come out as the narrowest shape, not as a NaN weight.
        ButtonPositions.FindShape(ratio, out int i, out float p);
        Assert.Equal(index, i);
        Assert.Equal(percent, p, 1e-5f);
    }

    [Theory]
    // width, height, type, x, y, z
    [InlineData(1920, 1080, T.MenuSign, 0.5f, -0.5f, 0f)]
    [InlineData(2000, 1000, T.MenuSign, 1.534494f, -0.362067f, 0f)]
    [InlineData(2000, 1000, T.MenuOptions, -2.941393f, -0.862067f, 0f)]
    [InlineData(1600, 1200, T.MenuMain, 0f, 0.537037f, 0f)]
    [InlineData(1600, 1200, T.MenuModes, 0.268518f, 0f, 0f)]
    [InlineData(1600, 1000, T.MenuHeadline, 0f, -0.5f, 0f)]           // exactly 1.6: node 3
    [InlineData(900, 1000, T.MenuHeadline, 0f, 6f, 0f)]
    [InlineData(800, 1000, T.SubMenu, 0f, 5f, 0f)]                    // narrower than the table
    [InlineData(2400, 1000, T.MenuOptions, -3.5f, -0.8f, 0f)]
    [InlineData(3000, 1000, T.MenuShop, 1.5f, 0f, 0f)]
    [InlineData(1666, 1000, T.SubMenu, 0f, 0f, 0f)]
    public void Groups_are_blended_between_the_two_nearest_screen_shapes(int width, int height, T type, float x, float y, float z)
    {
        // At 2000 × 1000 the weight is 0.689663 between shapes 5 and 6, so MenuSign's x goes from
        // 0.5 towards 2: 0.5 + 1.5 × 0.689663 = 1.534494.
        AssertNear(new Vector3(x, y, z), OnScreen(width, height, type));
    }

    [Fact]
    public void The_layout_follows_the_screen_when_it_changes_shape()
    {
        Vector3 wide = OnScreen(2000, 1000, T.MenuSign);
        Vector3 square = OnScreen(1000, 1000, T.MenuSign);
        Assert.NotEqual(wide, square);
        // The explicit ratio 1 must give the same place as the 1000 × 1000 screen, so a position
        // kept from the wide screen would fail.
        AssertNear(m_Positions.GetPosition(T.MenuSign, 1f), square);
    }

    [Theory]
    [InlineData(1.25f)]
    [InlineData(1.43f)]
    [InlineData(1.6f)]
    [InlineData(1.666f)]
    [InlineData(1.77777f)]
    [InlineData(2.1f)]
    public void Crossing_a_listed_shape_moves_no_group_with_a_jump(float ratio)
    {
        for (int t = 0; t < ButtonPositions.TYPES; t++)
        {
            // The pair changes at a listed ratio, so both pairs must agree on the shape they
            // share. An ordinary blend stays well under the 0.01 limit: MenuSign's 1.5 units
            // between 1.77777 and 2.1 make about 0.0005 per 0.0001 of ratio.
            Vector3 below = m_Positions.GetPosition((T)t, ratio - 1e-4f);
            Vector3 at = m_Positions.GetPosition((T)t, ratio);
            Vector3 above = m_Positions.GetPosition((T)t, ratio + 1e-4f);
            Assert.True(Vector3.Distance(below, at) < 0.01f && Vector3.Distance(at, above) < 0.01f, $"{(T)t} at {ratio}: {below} {at} {above}");
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(-1)]
    [InlineData(99)]
    public void An_unknown_group_stands_at_the_origin(int type)
    {
        // C# lets any int be cast to the enum, so GetPosition must cope with values that name no
        // group.
        Assert.Equal(Vector3.Zero, OnScreen(1920, 1080, (T)type));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Setting_up_a_shape_outside_the_table_changes_nothing(int index)
    {
        Vector3 before = OnScreen(2000, 1000, T.MenuSign);
        // Index 8 is the first past the table, whose last pair joins shapes 6 and 7. The call must
        // neither throw nor alter the blend, hence the exact comparison.
        m_Positions.Setup(index);
        Assert.Equal(before, OnScreen(2000, 1000, T.MenuSign));
    }

}
