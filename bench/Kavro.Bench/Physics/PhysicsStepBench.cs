/*
 * Builds a walled scene by hand, then steps its physics in a loop and records the time and
 * allocations of each step. Box makes the box-shaped objects, and Run turns two of them into the
 * trigger and the paddle. The ball is thrown again at regular intervals so that the steps keep
 * having collisions to solve. Figures are gathered during the loop and summed up after it.
 */
using System.Diagnostics;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Bench;

/// <summary>
/// Cost of one physics step in a level-sized scene: one ball bouncing among 50 static boxes, a
/// basket trigger, a kinematic paddle moved by its transform. Reports time per step (mean, max)
/// and bytes allocated per step after warm-up (the goal is zero).
/// </summary>
public static class PhysicsStepBench
{
    public static void Run(TextWriter output, int steps = 5000)
    {
        var engine = new GameEngine(new EngineOptions { Seed = 1 });
        var physics = engine.Physics;
        physics.Gravity = new Vector3(0, -40, 0);
        physics.SleepThreshold = 10;
        // The loop below calls Simulate itself, so each step happens exactly where it is timed.
        physics.AutoSimulation = false;
        var scene = engine.Scene;

        Box(scene, "Floor", new Vector3(0, -5.5f, -4.5f), new Vector3(40, 1, 4), 0.6f);
        Box(scene, "LeftWall", new Vector3(-12, 5, -4.5f), new Vector3(0.4f, 30, 4), 0.9f);
        Box(scene, "RightWall", new Vector3(12, 5, -4.5f), new Vector3(0.4f, 30, 4), 0.9f);
        // Ten pieces to a row: number 46 is in column 6 of row 4, at x = -10 + 13.2 = 3.2 and y =
        // -2 + 12 = 10. With the floor and two walls they make the 50 static boxes.
        for (int i = 0; i < 47; i++)
            Box(scene, "Piece" + i, new Vector3(-10 + (i % 10) * 2.2f, -2 + (i / 10) * 3f, -4.5f), new Vector3(0.8f, 0.4f, 4), 0.5f);
        var basket = Box(scene, "Basket", new Vector3(8, 10, -4.5f), new Vector3(2, 1, 4), 0);
        basket.GetComponent<BoxCollider>()!.IsTrigger = true;
        var paddle = Box(scene, "Paddle", new Vector3(0, 11, -4.5f), new Vector3(3, 0.4f, 4), 0.5f);
        paddle.AddComponent<Rigidbody>().IsKinematic = true;

        var ballObj = scene.CreateObject("Ball", new Vector3(0, 0, -4.5f));
        var sphere = ballObj.AddComponent<SphereCollider>();
        sphere.Radius = 0.55f;
        sphere.Material = new PhysicsMaterial(0.95f);
        var ball = ballObj.AddComponent<Rigidbody>();
        // Keeps the ball in the plane of the boxes, z = -4.5, turning about the Z axis alone.
        ball.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;

        var times = new double[steps];
        long allocated = 0;
        var watch = new Stopwatch();
        // The 500 steps below zero are the warm-up; they run in full but aren't recorded.
        for (int i = -500; i < steps; i++)
        {
            // Also true at -300 and 0, so the ball is already thrown once in the warm-up and again
            // on the first measured step.
            if (i % 300 == 0) { ball.Velocity = new Vector3(35, 50, 0); ball.WakeUp(); }
            paddle.Transform.Position = new Vector3(MathF.Sin(i * 0.01f) * 4, 11, -4.5f);
            // Taken after the paddle is moved, so that only the step itself is counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            physics.Simulate(0.01f);
            watch.Stop();
            if (i < 0) continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times[i] = watch.Elapsed.TotalMilliseconds * 1000;
        }
        double mean = 0, max = 0;
        foreach (var t in times) { mean += t; max = Math.Max(max, t); }
        mean /= steps;
        output.WriteLine($"physics step ({physics.SubSteps} sub-steps, {physics.ColliderCount} colliders): mean {mean:F1} µs, max {max:F1} µs, {allocated / (double)steps:F1} bytes allocated per step");
        GameEngine.ClearCurrent();
    }

    /// <summary>
    /// Without a Rigidbody the box stays static; the caller adds one where it should move.
    /// </summary>
    private static GameObject Box(Scene scene, string name, Vector3 position, Vector3 size, float bounciness)
    {
        var obj = scene.CreateObject(name, position);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = new PhysicsMaterial(bounciness);
        return obj;
    }
}
