using System.Diagnostics;
using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game;

namespace Kavro.Bench;

/// <summary>
/// How large a ten-minute run's replay file is, and how fast it plays back headless: a high-score
/// run played by the autoplay bot for ten minutes of frames timed as a desktop times them (1/60 s
/// wandering a little, a long frame now and then, rounded to ticks as the program rounds them),
/// once with the pointer still and once with it moving as a hand moves a mouse.
/// </summary>
public static class ReplaySizeBench
{
    private const int FRAMES = 10 * 60 * 60;

    public static void Run(TextWriter output)
    {
        foreach (bool moving in new[] { false, true })
        {
            var replay = Record(moving);
            int bytes = ReplayFile.Write(replay).Length;
            var wall = Stopwatch.StartNew();
            var check = ReplayRun.Verify(replay, HeadlessGame.FindContent());
            double seconds = wall.Elapsed.TotalSeconds;
            output.WriteLine($"replay of ten minutes ({replay.Claim.Frames} frames, score {replay.Claim.Score}), pointer {(moving ? "moving" : "still")}: "
                + $"{bytes} bytes ({replay.Tape.Length} bytes of frames before packing); played back in {seconds:0.00} s "
                + $"({replay.Seconds / seconds:0} x real time), {(check.Verified ? "verified" : "NOT verified: " + check.Why)}");
        }
    }

    private static RunReplay Record(bool moving)
    {
        using var game = new HeadlessGame(seed: 1, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        var hand = new Hand(game.Engine.Input.Source, moving);
        game.Engine.Input.Source = new DemonstrationBot(hand);
        var clock = FrameClock.Varied(1f / 60, 0.03f, 0.002f, 0.05f, 11);
        var ticks = new FrameTicks.Rounding();
        for (int i = 0; i < FRAMES; i++) game.Engine.Frame(ticks.Next(clock.Next()));
        KavroGame.SaveOnExit(game.Engine);
        return GameRoot.Of(game.Engine).Replays.Latest!;
    }

    /// <summary>A mouse a hand moves: resting for a while, then drifting a few whole pixels a frame.</summary>
    private sealed class Hand(IInputSource inner, bool moving) : IInputSource
    {
        private readonly Random m_Random = new(5);
        private Vector2 m_At = new(640, 360);
        private int m_Rest;

        public void Poll(ref InputFrame frame)
        {
            inner.Poll(ref frame);
            if (!moving) return;
            if (m_Rest > 0) m_Rest--;
            else
            {
                m_At = Vector2.Clamp(m_At + new Vector2(m_Random.Next(-6, 7), m_Random.Next(-4, 5)), Vector2.Zero, new Vector2(1279, 719));
                if (m_Random.Next(40) == 0) m_Rest = m_Random.Next(30, 240);
            }
            frame.Position = m_At;
        }
    }
}
