/*
 * Checks that TapSource, wrapped around another pointer source, plays a queued tap over two frames
 * and then lets the wrapped source through again.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Engine.Tests.Core;

public class TapSourceTests
{
    [Fact]
    public void A_tap_is_a_press_and_a_lift_at_its_point_over_what_the_other_source_says()
    {
        var host = new HeadlessHost(new GameEngine(new EngineOptions()));
        var taps = new TapSource(host.Input);
        host.Engine.Input.Source = taps;
        host.Input.Press(new Vector2(10, 10)); // the other source holds a finger down elsewhere
        host.Frame();
        taps.Tap(new Vector2(400, 300));
        // The tap is pending as soon as it is asked for, before any frame has shown it.
        Assert.True(taps.Tapping);

        var frames = new List<(bool Down, bool Held, bool Up, Vector2 Pos)>();
        for (int i = 0; i < 3; i++)
        {
            host.Frame();
            frames.Add((Input.PointerDown, Input.PointerHeld, Input.PointerUp, Input.PointerPosition));
        }

        // Press, then lift, then the finger still held at (10, 10). That finger comes back as held
        // without a new PointerDown.
        Assert.Equal(new[]
        {
            (true, true, false, new Vector2(400, 300)),
            (false, false, true, new Vector2(400, 300)),
            (false, true, false, new Vector2(10, 10)),
        }, frames);
        Assert.False(taps.Tapping);
    }
}
