using System.Numerics;

namespace Kavro.Engine.Tests.Recording;

/// <summary>
/// The frame tape gives back every frame exactly as it was written (lengths, positions, the keys'
/// directions and the stick to the bit), stores idle frames and tick lengths in a few bytes, and reports a tape that breaks off or
/// holds what no writer makes instead of playing a wrong frame.
/// </summary>
public sealed class FrameTapeTests
{
    private static TapeFrame F(float seconds, float x, float y, bool held = false, bool down = false, bool up = false,
        bool back = false, bool mute = false, float wheel = 0, int arrow = 0, int w = 1280, int h = 720) => new()
    {
        Seconds = seconds,
        Input = new InputFrame { Position = new Vector2(x, y), Held = held, Down = down, Up = up, Back = back, Mute = mute, Wheel = wheel, Arrow = arrow },
        Width = w,
        Height = h,
    };

    /// <summary>A frame of the keys and the gamepad, the pointer left where it was.</summary>
    private static TapeFrame K(int navX = 0, int navY = 0, bool confirm = false, bool charge = false, float aimX = 0, float aimY = 0,
        float stickX = 0, float stickY = 0, bool back = false)
    {
        var frame = F(FrameTicks.Seconds(167), 131, 182, back: back);
        frame.Input.NavX = navX;
        frame.Input.NavY = navY;
        frame.Input.Confirm = confirm;
        frame.Input.Charge = charge;
        frame.Input.Aim = new Vector2(aimX, aimY);
        frame.Input.Stick = new Vector2(stickX, stickY);
        return frame;
    }

    private static readonly TapeFrame[] s_Frames =
    {
        F(FrameTicks.Seconds(167), 100, 200),
        F(FrameTicks.Seconds(167), 100, 200),                               // idle
        F(FrameTicks.Seconds(167), 100, 200),                               // idle
        F(FrameTicks.Seconds(166), 120, 180, held: true, down: true),      // press, whole pixels
        F(FrameTicks.Seconds(168), 130.25f, 181.5f, held: true),           // a fractional pointer
        F(1f / 60, 131, 182, held: true),                                  // a length that is no whole number of ticks
        F(1f / 60, 131, 182, up: true),                                    // release
        F(FrameTicks.Seconds(400), 131, 182, back: true, mute: true),      // keys after a raw length
        F(FrameTicks.Seconds(400), -5, 90000, wheel: -2.5f, arrow: 1),     // off the window, wheel, arrow
        F(0f, -5, 90000, arrow: -1, w: 900, h: 1000),                      // a frame of no length, resized
        F(float.NaN, -5, 90000, w: 900, h: 1000),                          // what a host could hand on
        K(navX: -1, aimX: -1),                                             // a direction pressed and held
        K(aimX: -1),                                                       // held
        K(aimX: -1),                                                       // idle, still held
        K(navY: 1, confirm: true),                                         // up and Enter let go of the aim
        K(charge: true, stickX: 0.31234f, stickY: -0.7f),                  // the strength and the stick
        K(charge: true, stickX: 0.3125f, stickY: -0.6999f),                // the stick wanders
        K(stickX: 0.3125f, stickY: -0.6999f, back: true),                  // the strength let go, back
        K(navX: 300, navY: -2),                                            // directions no device gives
        K(),                                                               // all at rest again
    };

    [Fact]
    public void Every_frame_reads_back_exactly_as_written()
    {
        var writer = new FrameTapeWriter();
        foreach (var f in s_Frames) writer.Add(f);
        var tape = writer.ToArray();
        Assert.Equal(s_Frames.Length, FrameTapeReader.Check(tape, out var problem));
        Assert.Null(problem);

        var reader = new FrameTapeReader(tape);
        foreach (var expected in s_Frames)
        {
            Assert.True(reader.TryNext(out var got), reader.Problem);
            Assert.Equal(BitConverter.SingleToInt32Bits(expected.Seconds), BitConverter.SingleToInt32Bits(got.Seconds));
            Assert.Equal(expected.Input, got.Input);
            Assert.Equal((expected.Width, expected.Height), (got.Width, got.Height));
        }
        Assert.False(reader.TryNext(out _));
        Assert.True(reader.AtEnd);
    }

    [Fact]
    public void Idle_frames_and_steady_ticks_take_almost_nothing()
    {
        var writer = new FrameTapeWriter();
        writer.Add(F(FrameTicks.Seconds(167), 640, 360));
        int first = writer.Length;
        for (int i = 0; i < 10_000; i++) writer.Add(F(FrameTicks.Seconds(166 + i % 2), 640, 360));
        // 10,000 frames wavering by a tick: a tag and a one-byte change each.
        Assert.True(writer.ToArray().Length - first <= 2 * 10_000, $"{writer.Length} bytes");

        var idle = new FrameTapeWriter();
        for (int i = 0; i < 10_000; i++) idle.Add(F(1f / 60, 640, 360));
        Assert.True(idle.ToArray().Length < 20, $"{idle.Length} bytes for idle frames");
    }

    public static TheoryData<byte[], string> Broken() => new()
    {
        { new byte[] { FrameTape.TicksDelta | FrameTape.RawLength, 1, 0, 0, 0, 0 }, "two lengths" },
        { new byte[] { FrameTape.PixelMove | FrameTape.RawPosition, 0, 0 }, "two pointer positions" },
        { new byte[] { FrameTape.RawLength, 1, 2 }, "length that breaks off" },
        { new byte[] { 0, 0 }, "idle run with no frames" },
        { new byte[] { FrameTape.Keys, 0x80, 0x08 }, "unknown keys" },
        { new byte[] { FrameTape.Keys, 0x80, 0x01, 2 }, "a direction that breaks off" },
        { new byte[] { FrameTape.Keys, 0x80, 0x04, 0, 0, 0xC0, 0x7F, 0, 0, 0, 0 }, "aim or stick that is not a number" },
        { new byte[] { FrameTape.Resize, 0, 5 }, "a surface of 0x5" },
        { new byte[] { FrameTape.TicksDelta, 1 }, "length of -1 ticks" },
        { new byte[] { FrameTape.RawPosition, 0, 0, 0xC0, 0x7F, 0, 0, 0, 0 }, "not a number" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_tape_no_writer_makes_is_reported_not_played(byte[] tape, string said)
    {
        Assert.Null(FrameTapeReader.Check(tape, out var problem));
        Assert.Contains(said, problem);
    }

    [Fact]
    public void Frames_that_wander_a_little_get_one_length_and_a_long_frame_its_own()
    {
        var rounding = new FrameTicks.Rounding();
        var given = new List<float>();
        foreach (float dt in new[] { 0.01667f, 0.01675f, 0.01661f, 0.0167f, 0.1f, 0.01667f })
            given.Add(rounding.Next(dt));
        Assert.Equal(given[0], given[1]);
        Assert.Equal(given[0], given[2]);
        Assert.Equal(given[0], given[3]);
        Assert.InRange(given[4], 0.0995f, 0.1005f);
    }

    [Fact]
    public void Measured_frame_times_become_whole_ticks_that_keep_step_with_the_clock()
    {
        var rounding = new FrameTicks.Rounding();
        var random = new Random(3);
        double measured = 0, given = 0;
        for (int i = 0; i < 5000; i++)
        {
            float dt = 1f / 60 + (float)(random.NextDouble() - 0.5) * 0.004f;
            measured += dt;
            float q = rounding.Next(dt);
            Assert.True(FrameTicks.TryTicks(q, out _), $"{q} is not whole ticks");
            given += q;
        }
        Assert.True(Math.Abs(measured - given) <= FrameTicks.Rounding.Steady + FrameTicks.Tick, $"{measured} s measured, {given} s given");
        Assert.False(FrameTicks.TryTicks(1f / 60, out _));
        Assert.Equal(0f, rounding.Next(float.NaN) + rounding.Next(-1));
    }
}
