/*
 * Feeds hand-made DeviceState values to a DeviceMapper and checks the InputFrame that Map fills
 * in. A mapper carries pad buttons and the stick's last push over from one call to the next, so
 * the tests of presses and flicks keep one mapper and depend on the order of their calls. The
 * other cases describe a single frame and take a new mapper each, so that no earlier state colours
 * the result.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Devices;

/// <summary>What the keyboard's and the gamepad's raw state mean to the game, frame by frame.</summary>
public sealed class DeviceMapperTests
{
    private static InputFrame Map(DeviceMapper mapper, DeviceState state)
    {
        // The frame starts blank on each call, so a step seen in a later frame comes from the
        // mapper and is not left over from the frame before.
        var frame = new InputFrame();
        mapper.Map(state, ref frame);
        return frame;
    }

    /// <summary>
    /// The numbers are navX, navY and page, with up as +1. Left and right together cancel: -1 + 1 =
    /// 0.
    /// </summary>
    public static TheoryData<string, GameKeys, int, int, int, bool, bool> KeyPresses() => new()
    {
        { "left", GameKeys.Left, -1, 0, 0, false, false },
        { "right", GameKeys.Right, 1, 0, 0, false, false },
        { "up", GameKeys.Up, 0, 1, 0, false, false },
        { "down", GameKeys.Down, 0, -1, 0, false, false },
        { "left and right at once", GameKeys.Left | GameKeys.Right, 0, 0, 0, false, false },
        { "page on", GameKeys.PageOn, 0, 0, 1, false, false },
        { "page back", GameKeys.PageBack, 0, 0, -1, false, false },
        { "enter", GameKeys.Confirm, 0, 0, 0, true, false },
        { "escape", GameKeys.Back, 0, 0, 0, false, true },
    };

    [Theory]
    [MemberData(nameof(KeyPresses))]
    public void A_key_pressed_is_one_step_of_its_meaning(string what, GameKeys key, int navX, int navY, int page, bool confirm, bool back)
    {
        var frame = Map(new DeviceMapper(), new DeviceState { KeysPressed = key });
        // Compared as one tuple under Assert.True so that a failure prints the row's name; page is
        // checked against frame.Arrow.
        Assert.True((navX, navY, page, confirm, back) == (frame.NavX, frame.NavY, frame.Arrow, frame.Confirm, frame.Back), what);
    }

    [Fact]
    public void A_pad_button_counts_once_when_it_goes_down_and_not_while_it_stays_down()
    {
        var mapper = new DeviceMapper();
        var held = new DeviceState { PadHeld = PadButtons.Down | PadButtons.A };
        var first = Map(mapper, held);
        var second = Map(mapper, held);
        Assert.Equal((-1, true), (first.NavY, first.Confirm));
        Assert.Equal((0, false), (second.NavY, second.Confirm));
        // Held, the d-pad still aims; B and Start are the back key.
        Assert.Equal(new Vector2(0, -1), second.Aim);
        // Each state replaces the last: B is newly down after Down and A, then Start is newly down
        // as B goes up, so both count as presses.
        Assert.True(Map(mapper, new DeviceState { PadHeld = PadButtons.B }).Back);
        Assert.True(Map(mapper, new DeviceState { PadHeld = PadButtons.Start }).Back);
    }

    [Fact]
    public void A_flick_of_the_stick_steps_once_and_again_only_after_it_came_back()
    {
        var mapper = new DeviceMapper();
        // ToArray runs the calls in array order, one frame per value. The last value swings from
        // 0.65 straight to -0.7 and still steps: a push to the other side needs no rest in
        // between.
        int[] steps = new[] { 0.3f, 0.7f, 0.9f, 0.5f, 0.8f, 0.2f, 0.65f, -0.7f }
            .Select(x => Map(mapper, new DeviceState { Stick = new Vector2(x, 0) }).NavX).ToArray();
        // 0.5 is not back under the reset, so 0.8 after it is the same push; 0.2 is, so 0.65 steps again.
        Assert.Equal(new[] { 0, 1, 0, 0, 0, 0, 1, -1 }, steps);
    }

    /// <summary>
    /// The rows fit a dead zone of 0.25 with the rest stretched to 0..1: (0.625 - 0.25) / 0.75 =
    /// 0.5. A lean of 1.3 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.25f, 0f)]
    [InlineData(0.625f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.3f, 1f)]
    public void The_stick_aims_as_far_as_it_leans_beyond_its_dead_zone(float lean, float aim)
    {
        var direction = Vector2.Normalize(new Vector2(-1, 1));
        var frame = Map(new DeviceMapper(), new DeviceState { Stick = direction * lean });
        Assert.Equal(aim, frame.Stick.Length(), 3);
        // A zero vector has no direction, and normalizing it gives NaN, so the rows at rest skip
        // this check.
        if (aim > 0) Assert.Equal(direction.X, Vector2.Normalize(frame.Stick).X, 4);
    }

    [Theory]
    [InlineData(GameKeys.Charge, 0f, true)]
    [InlineData(GameKeys.None, 0.9f, true)]
    [InlineData(GameKeys.None, 0.5f, false)]
    [InlineData(GameKeys.None, float.NaN, false)]
    public void Space_or_a_trigger_pulled_holds_the_strength(GameKeys held, float trigger, bool charge) =>
        Assert.Equal(charge, Map(new DeviceMapper(), new DeviceState { KeysHeld = held, Trigger = trigger }).Charge);

    [Fact]
    public void A_stick_that_reports_nonsense_is_at_rest()
    {
        // Y alone would be a full push up; one NaN component must discard the whole stick, or NavY
        // would step.
        var frame = Map(new DeviceMapper(), new DeviceState { Stick = new Vector2(float.NaN, 1) });
        Assert.Equal((Vector2.Zero, 0, 0), (frame.Stick, frame.NavX, frame.NavY));
    }
}
