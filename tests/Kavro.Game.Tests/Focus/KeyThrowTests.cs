using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Focus;

/// <summary>The throw on the keys and the pad: the very swipe a finger would make, so the same flight, at the aim and strength shown.</summary>
public sealed class KeyThrowTests
{
    private readonly record struct Pointer(Vector2 Position, bool Down, bool Held, bool Up);

    public static TheoryData<string, string> DevicesAndClocks()
    {
        var data = new TheoryData<string, string>();
        foreach (var device in new[] { "keyboard", "gamepad" })
            foreach (var clock in MenuFixture.ClockNames) data.Add(device, clock);
        return data;
    }

    private static MenuFixture ReadyRun(string clock)
    {
        var menu = new MenuFixture(clock);
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady(), "the run never became ready");
        return menu;
    }

    /// <summary>An aim and a hold of strength, queued in advance: the keys turn the aim while held, the stick points it.</summary>
    private static void QueueThrow(string device, ScriptedInput input)
    {
        if (device == "keyboard")
        {
            input.Hold(GameKeys.Left);
            input.Wait(12);
            input.LetGo(GameKeys.Left);
            input.Hold(GameKeys.Charge);
            input.Wait(30);
            input.LetGo(GameKeys.Charge);
        }
        else
        {
            input.Stick(new Vector2(0.4f, 0.9f));
            input.Wait(3);
            input.Stick(Vector2.Zero);
            input.Trigger(1f);
            input.Wait(30);
            input.Trigger(0f);
        }
    }

    [Theory]
    [MemberData(nameof(DevicesAndClocks))]
    public void A_throw_on_the_keys_or_the_pad_flies_exactly_as_the_mouse_swipe_it_stands_for(string device, string clock)
    {
        const int frames = 240;
        var pointer = new List<Pointer>();
        var keyFlight = new List<Vector3>();
        using (var keys = ReadyRun(clock))
        {
            var host = keys.Game.Host;
            var router = GameRoot.Current.Input;
            QueueThrow(device, host.Input);
            bool thrown = false;
            while (pointer.Count < frames)
            {
                host.Frame();
                var seen = router.For(InputTaker.Ball);
                pointer.Add(new Pointer(seen.PointerPosition, seen.PointerDown, seen.PointerHeld, seen.PointerUp));
                keyFlight.Add(keys.Run.Ball!.Transform.Position);
                thrown |= RubberScript.MiniTimerStarted;
            }
            Assert.True(thrown, $"{device}: nothing was thrown");
        }
        Assert.Single(pointer, p => p.Down);
        Assert.Single(pointer, p => p.Up);

        var mouseFlight = new List<Vector3>();
        using (var mouse = ReadyRun(clock))
        {
            var host = mouse.Game.Host;
            foreach (var p in pointer)
            {
                if (p.Down) host.Input.Press(p.Position);
                else if (p.Up) host.Input.LiftAt(p.Position);
                else host.Input.Move(p.Position);
                host.Frame();
                mouseFlight.Add(mouse.Run.Ball!.Transform.Position);
            }
        }
        Assert.Equal(keyFlight, mouseFlight);
        Assert.NotEqual(keyFlight[0], keyFlight[^1]);
    }

    public static TheoryData<int, float> AimsAndStrengths() => new()
    {
        { 90, 0f },      // the weakest: a length of one unit and a longer hold
        { 45, 0.1f },
        { 135, 0.5f },
        { 10, 0.8f },
        { 170, 1f },     // the strongest: the longest swipe the ball counts
        { 100, 0.3f },
        { 300, 0.4f },   // below the horizontal, truncated toward zero as the ball reads it
    };

    [Theory]
    [MemberData(nameof(AimsAndStrengths))]
    public void The_ball_leaves_at_the_aim_shown_with_the_strength_held(int degrees, float strength)
    {
        using var menu = ReadyRun("1/60 s");
        var host = menu.Game.Host;
        var router = GameRoot.Current.Input;
        var hands = new KeyboardHands(host.Input);
        hands.AimAt(degrees, () => router.Throw.AimDegrees, host.RunInput);
        Assert.Equal(degrees, router.Throw.AimDegrees);
        Assert.True(router.Throw.Aiming);
        float ball = 2600f / menu.Run.Ball!.GetComponent<RubberScript>()!.Weight;
        float held = hands.Charge(strength, () => router.Throw.Strength, host);
        Assert.InRange(held - strength, 0f, 1.01f / 60 / KeyThrow.FILL_SECONDS);
        Assert.True(menu.RunForUpTo(() => RubberScript.MiniTimerStarted, 2), "no throw");

        var force = RubberScript.Force;
        float launched = MathF.Atan2(force.Y, force.X) * 180f / MathF.PI;
        Assert.Equal(degrees, (launched + 360f) % 360f, 2);
        Assert.Equal(KeyThrow.ShareFor(held), force.Length() / ball, 3);
        Assert.False(router.Throw.Aiming, "the dots go with the throw");
    }

    [Fact]
    public void The_first_aim_of_a_run_points_over_the_basket_from_its_first_spot()
    {
        using var menu = ReadyRun("1/60 s");
        var host = menu.Game.Host;
        var router = GameRoot.Current.Input;
        host.Input.Hold(GameKeys.Charge);
        host.RunInput();
        var ball = menu.Run.Ball!.Transform.Position;
        var basket = TransitionManager.Instance.BasketCentre();
        float toward = MathF.Atan2(basket.Y - ball.Y, basket.X - ball.X) * 180f / MathF.PI;
        float lobbed = (toward + (basket.X >= ball.X ? 25f : -25f) + 360f) % 360f;
        Assert.Equal((int)MathF.Floor(lobbed), router.Throw.AimDegrees);
    }

    [Theory]
    [InlineData(1.25f)]
    [InlineData(3f)]
    public void A_strength_held_past_full_still_throws_on_slow_frames(float seconds)
    {
        using var menu = ReadyRun("30 ms ±50%, 0.1 s hitches");
        var host = menu.Game.Host;
        host.Input.Hold(GameKeys.Charge);
        host.Input.Wait((int)MathF.Ceiling(seconds / 0.03f));
        host.Input.LetGo(GameKeys.Charge);
        Assert.True(menu.RunForUpTo(() => RubberScript.MiniTimerStarted, seconds + 2), "the held strength was never thrown");
        // A frame of up to 0.1 s is part of the swipe the ball counts, so a hitch may take a few per cent off the full strength.
        float share = RubberScript.Force.Length() / (2600f / menu.Run.Ball!.GetComponent<RubberScript>()!.Weight);
        Assert.InRange(share, 0.93f * KeyThrow.ShareFor(1f), KeyThrow.ShareFor(1f) + 0.001f);
    }

    /// <summary>What the mouse does while the keys play their swipe: nothing, a move or a press, so many frames after Space is let go.</summary>
    public enum MouseInSwipe { Still, Moves, Presses }

    public static TheoryData<string, float, MouseInSwipe, int, bool> SwipesUnderAMouse()
    {
        var data = new TheoryData<string, float, MouseInSwipe, int, bool>();
        foreach (var clock in MenuFixture.ClockNames)
            foreach (float hold in new[] { 1.2f, 1.3f, 1.4f })
            {
                data.Add(clock, hold, MouseInSwipe.Still, 0, false);
                data.Add(clock, hold, MouseInSwipe.Still, 0, true);
                for (int after = 0; after < 3; after++)
                {
                    data.Add(clock, hold, MouseInSwipe.Moves, after, after == 1);
                    data.Add(clock, hold, MouseInSwipe.Presses, after, after == 2);
                }
            }
        return data;
    }

    /// <summary>
    /// A hard throw on the keys, full strength held a little past full, leaves along the aim shown
    /// however the frames fall, whatever a mouse left over the window does during the swipe, and
    /// also right after a retry has put the ball back on its spot. The mouse waits behind the ball,
    /// where a retry's tap leaves it, so a pointer of its own read in the swipe would throw backwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(SwipesUnderAMouse))]
    public void A_hard_throw_on_the_keys_leaves_along_its_aim_whatever_the_mouse_does(string clock, float hold, MouseInSwipe mouse, int after, bool retried)
    {
        using var menu = ReadyRun(clock);
        var host = menu.Game.Host;
        var router = GameRoot.Current.Input;
        var ball = menu.Run.Ball!.Transform.Position;
        var behind = host.ScreenOf(new Vector3(ball.X - 3f, ball.Y + 1f, ThrowStart.TOUCH_PLANE_Z));
        if (retried)
        {
            menu.WeakThrow();
            Assert.True(menu.RunForUpTo(() => RubberScript.Launched, 3), "the weak throw never launched");
            host.Input.Press(behind);
            host.Input.Release();
            host.RunInput();
            Assert.True(menu.RunUntilReady(), "the ball never came back to its spot");
        }
        host.Input.Tap(GameKeys.Right);
        host.RunInput();
        int aim = router.Throw.AimDegrees;
        Assert.True(aim < 90 || aim > 270, $"the aim {aim} should point toward the basket, on the right");

        host.Input.Hold(GameKeys.Charge);
        host.RunInput();
        double letGo = menu.Game.Engine.Time.UnscaledTime + hold;
        menu.RunForUpTo(() => menu.Game.Engine.Time.UnscaledTime >= letGo, hold + 1);
        host.Input.LetGo(GameKeys.Charge);
        host.Input.Wait(after);
        if (mouse == MouseInSwipe.Moves) host.Input.Move(behind);
        else if (mouse == MouseInSwipe.Presses)
        {
            host.Input.Press(behind);
            host.Input.Release();
        }
        Assert.True(menu.RunForUpTo(() => RubberScript.MiniTimerStarted, 3), "nothing was thrown");
        var force = RubberScript.Force;
        float launched = (MathF.Atan2(force.Y, force.X) * 180f / MathF.PI + 360f) % 360f;
        Assert.Equal(aim, launched, 2);
    }

    [Fact]
    public void The_mouse_takes_the_ball_back_from_the_keys()
    {
        using var menu = ReadyRun("1/60 s");
        var host = menu.Game.Host;
        var router = GameRoot.Current.Input;
        host.Input.Tap(GameKeys.Left);
        host.RunInput();
        Assert.True(router.Throw.Aiming);
        var mouse = host.ScreenOf(new Vector3(0, 6, ThrowStart.TOUCH_PLANE_Z));
        host.Input.Move(mouse);
        host.RunInput();
        host.Frame();
        Assert.False(router.Throw.Aiming);
        Assert.Equal(mouse, router.PointerPosition);
    }
}
