using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Hud;

/// <summary>Touches on the HUD as a player makes them, and a few looks into the scene.</summary>
internal static class HudFixture
{
    /// <summary>Frame clocks every HUD sequence is played under: steady 1/60 s and a varied, hitching one.</summary>
    public static TheoryData<string> Clocks() => new() { "steady", "varied" };

    public static FrameClock? Clock(string name) => name == "varied" ? FrameClock.Varied(0.03f, 0.5f, 0.05f, 0.1f, 6) : null;

    /// <summary>A tap (press, then release on the next frame) on the screen point of a world point.</summary>
    public static void Tap(PlayFixture play, Vector3 world)
    {
        play.Game.Host.Input.Press(play.Game.ScreenOf(world));
        play.Game.Host.Input.Release();
        play.Game.Host.RunInput();
    }

    public static GameObject Find(PlayFixture play, string path) => play.Game.Engine.Scene.Find(path)!;

    public static ParticleEffect Effect(PlayFixture play, string path) => Find(play, path).GetComponent<ParticleEffect>()!;
}
