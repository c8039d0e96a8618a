/*
 * Scripts gestures on a headless host and checks what Input reports frame by frame. The gesture is
 * queued first, then Frame runs, and Input is read after it because the flags hold for a single
 * frame.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Engine.Tests.Core;

public class ScriptedInputTests
{
    [Fact]
    public void A_swipe_is_one_down_frame_held_moves_and_one_up_frame()
    {
        var host = new HeadlessHost(new GameEngine(new EngineOptions()));
        host.Input.Swipe(new Vector2(100, 500), new Vector2(300, 100), 2);
        var frames = new List<(bool Down, bool Held, bool Up, Vector2 Pos)>();

        for (int i = 0; i < 5; i++)
        {
            host.Frame();
            frames.Add((Input.PointerDown, Input.PointerHeld, Input.PointerUp, Input.PointerPosition));
        }

        // Two moves split the path in half: (100, 500), then (200, 300), then (300, 100). The
        // release takes a frame of its own at the end point, and the fifth frame shows the
        // position staying there.
        Assert.Equal(new[]
        {
            (true, true, false, new Vector2(100, 500)),
            (false, true, false, new Vector2(200, 300)),
            (false, true, false, new Vector2(300, 100)),
            (false, false, true, new Vector2(300, 100)),
            (false, false, false, new Vector2(300, 100)),
        }, frames);
    }

    [Fact]
    public void The_back_key_is_pressed_for_exactly_one_frame()
    {
        var host = new HeadlessHost(new GameEngine(new EngineOptions()));
        host.Input.Back();
        host.Frame();
        Assert.True(Input.BackPressed);
        host.Frame();
        Assert.False(Input.BackPressed);
    }
}
