/*
 * Builds an engine with a fixed seed, so random results repeat, and advances it only when a test
 * calls Frames. Static members such as Camera.Main look at the current engine, so a test must
 * dispose the fixture to keep its engine from leaking into the next one.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Rendering;

/// <summary>A fresh engine with a 1280 × 720 screen and helpers to place things in it.</summary>
internal sealed class RenderFixture : IDisposable
{
    public GameEngine Engine { get; } = new(new EngineOptions { Seed = 7 });

    public RenderFixture(int width = 1280, int height = 720) => Engine.Screen.SetSize(width, height);

    public T Add<T>(string name, Vector3 position, string tag = GameObject.Untagged) where T : Component, new()
    {
        // The tag is set before the component is added, so the component finds it in place from
        // the start.
        var obj = Engine.Scene.CreateObject(name, position);
        obj.Tag = tag;
        return obj.AddComponent<T>();
    }

    /// <summary>The game's own view: at z = −41 looking toward +z.</summary>
    public Camera GameCamera(float fov = 16.5f, float tiltDegrees = 0f, float x = 0f, float y = 0f)
    {
        var cam = Add<Camera>("Main Camera", new Vector3(x, y, -41f), Camera.MainCameraTag);
        cam.FieldOfView = fov;
        cam.Transform.LocalEulerAngles = new Vector3(tiltDegrees, 0, 0);
        return cam;
    }

    public void Frames(int count, float dt = 1f / 60f)
    {
        for (int i = 0; i < count; i++) Engine.Frame(dt);
    }

    public void Dispose() => GameEngine.ClearCurrent();
}
