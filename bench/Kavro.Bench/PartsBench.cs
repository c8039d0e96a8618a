/*
 * Sets up one engine with a particle effect and a moving trail, then hands small steps to Report
 * one at a time. Report repeats a step and prints the bytes this thread allocated meanwhile. The
 * steps share a counter and a sum, so their order affects the values they work on, though each is
 * counted separately.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Bench;

/// <summary>
/// Bytes allocated by the small per-frame paths, each on its own after a warm-up (the goal is
/// zero): particles and trails advancing, random draws, screen positions, ball placement.
/// </summary>
public static class PartsBench
{
    public static void Run(TextWriter output)
    {
        var engine = KavroGame.CreateEngine(new EngineOptions { Seed = 1 });
        var scene = engine.Scene;
        var fx = scene.CreateObject("Sparks").AddComponent<ParticleEffect>();
        fx.MaxParticles = 200;
        fx.Emission = 100;
        fx.Loop = true;
        fx.Play();
        var trailObject = scene.CreateObject("Trail");
        var trail = trailObject.AddComponent<TrailRenderer>();
        trail.Emitting = true;
        engine.Screen.SetSize(2000, 1000);
        var positions = new ButtonPositions();
        Account.Instance.Init();
        KavroManager.Instance.Init(); // the level tables

        // Shared by two steps: the engine step leaves it at 1200, so the position lookups start at
        // type 1200 % 11 = 1 and cycle through 0 to 10.
        int i = 0;
        Report(output, "engine frames with particles and a trail, 1000 frames", () =>
        {
            trailObject.Transform.Position = new Vector3(i++ * 0.3f, 0, 0);
            engine.Frame(1f / 60f);
        });
        // Collects the results so that the calls have a use; the NaN test at the end reads it.
        float sink = 0;
        Report(output, "random draws, 1000 x 3", () => sink += engine.Random.Range(0, 10) + engine.Random.Range(0f, 1f) + engine.Random.Value);
        Report(output, "screen positions, 1000 lookups", () => sink += positions.GetPosition((ButtonPositions.Type)(i++ % 11)).X);
        Report(output, "ball placement on a spot, 1000 times", () => sink += LevelSettings.GetBallPosition(10, 3).X);
        if (float.IsNaN(sink)) output.WriteLine("(impossible)");
    }

    private static void Report(TextWriter output, string what, Action step)
    {
        // 200 uncounted calls absorb first-use costs, so each step runs 1200 times in all.
        for (int i = 0; i < 200; i++) step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) step();
        output.WriteLine($"{what}: {GC.GetAllocatedBytesForCurrentThread() - before} bytes allocated");
    }
}
