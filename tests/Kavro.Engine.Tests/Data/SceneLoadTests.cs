/*
 * Exercises loading a scene text file through the engine's resources, both spread over frames and
 * at once. The tests write scene files into a temporary content folder, start an engine over it,
 * and then step frames by hand while watching the load object. A "Splash" object made in the
 * current scene serves as the marker: it dies when the new scene takes over and survives when the
 * load is refused.
 */
namespace Kavro.Engine.Tests.Data;

/// <summary>Loading a scene over frames, behind its activation gate, replacing the current one.</summary>
public sealed class SceneLoadTests : IDisposable
{
    private readonly ContentFolder m_Content = new();
    public void Dispose() => m_Content.Dispose();

    private const string Game = """
        Object: CONSTANTS
          Object: HUD
            Object: MAIN_HUD
              Object: LIVES
        Object: Manager
          Component: LinkProbe
            Target: /CONSTANTS/HUD/MAIN_HUD/LIVES
          Component: WakeProbe
            Target: /CONSTANTS
        """;

    [Fact]
    public void Progress_rises_waits_at_the_gate_then_the_scene_is_replaced()
    {
        m_Content.Write("Scenes/Game.scene", Game);
        using var host = new EngineHolder(m_Content);
        var splash = host.Scene.CreateObject("Splash");

        var load = host.Engine.Resources.LoadSceneAsync("Game");
        // The gate is closed before the first frame runs, so the load can read and prepare but not
        // swap scenes. Progress then climbs from 0 to 0.3 to 0.9 and holds there.
        load.AllowActivation = false;
        var seen = new List<float> { load.Progress };
        for (int frame = 0; frame < 5; frame++)
        {
            host.Engine.Frame(1 / 60f);
            seen.Add(load.Progress);
        }
        Assert.Equal(new[] { 0f, 0.3f, 0.9f, 0.9f, 0.9f, 0.9f }, seen);
        Assert.False(load.IsDone);
        Assert.True(splash.IsAlive);

        load.AllowActivation = true;
        host.Engine.Frame(1 / 60f);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.True(load.Result!.Succeeded);
        Assert.False(splash.IsAlive);
        Assert.Equal(new[] { "CONSTANTS", "Manager" }, host.Scene.Roots.Select(r => r.Name));

        var manager = host.Scene.Find("/Manager")!;
        Assert.Same(host.Scene.Find("/CONSTANTS/HUD/MAIN_HUD/LIVES"), manager.GetComponent<LinkProbe>()!.Target);
        Assert.True(manager.GetComponent<WakeProbe>()!.SawTarget); // roots reference each other before anything wakes
    }

    [Theory]
    [InlineData("Object: Manager\n  Component: Nope\n", "Scenes/Game.scene:2: /Manager: unknown component 'Nope'")]
    [InlineData(null, "Scenes/Game.scene:0: no scene named 'Game'")]
    public void A_scene_with_errors_is_refused_and_the_current_scene_stays(string? text, string expected)
    {
        if (text != null) m_Content.Write("Scenes/Game.scene", text);
        using var host = new EngineHolder(m_Content);
        var splash = host.Scene.CreateObject("Splash");

        var load = host.Engine.Resources.LoadSceneAsync("Game");
        for (int frame = 0; frame < 3; frame++) host.Engine.Frame(1 / 60f);

        Assert.True(load.IsDone);
        Assert.False(load.Result!.Succeeded);
        Assert.Equal(expected, Assert.Single(load.Result.Errors).ToString());
        Assert.True(splash.IsAlive);
        // The frame-by-frame load and the immediate one must report the same errors in the same
        // order.
        Assert.Equal(load.Result.Errors.Select(e => e.ToString()), host.Engine.Resources.LoadScene("Game").Errors.Select(e => e.ToString()));
    }

    [Fact]
    public void Loading_at_once_builds_the_scene_and_refers_to_templates()
    {
        m_Content.Write("Prefabs/Coin.tpl", "Object: Coin\n  Component: DataProbe\n    Count: 1\n");
        // The lines indented under Use override the template's Count of 1 with 2, and the instance
        // keeps its template name, hence /Root/Coin.
        m_Content.Write("Scenes/Menu.scene", "Object: Root\n  Use: Prefabs/Coin\n    Component: DataProbe\n      Count: 2\n");
        using var host = new EngineHolder(m_Content);
        var result = host.Engine.Resources.LoadScene("Menu");
        Assert.True(result.Succeeded, result.Describe());
        Assert.Equal(2, host.Scene.Find("/Root/Coin")!.GetComponent<DataProbe>()!.Count);
    }
}
