/*
 * Checks the press animation of LerpButtonManager, which shrinks a button and grows it back, and
 * which object it picks for a given button. The constructor builds a bare engine with a tip bulb
 * and a buy-life object and hands them to the static managers; Dispose clears those references
 * again. A test calls Set to start a press and then steps time through Frames or FramesToFinish.
 * Because the managers are static, the class joins a shared test collection, whose tests xUnit
 * does not run in parallel.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Play;
using Button = Kavro.Game.LerpButtonManager.Button;

namespace Kavro.Game.Tests.Menus;

[Collection(GameStaticsCollection.NAME)]
public sealed class LerpButtonManagerTests : IDisposable
{
    private readonly GameEngine m_Engine = new(new EngineOptions { Seed = 1 });
    private readonly GameObject m_TipBulb;
    private readonly GameObject m_BuyLife;

    public LerpButtonManagerTests()
    {
        // Drops any press or last animated object left from an earlier test, since several tests
        // depend on starting with neither.
        LerpButtonManager.ResetInstance();
        m_TipBulb = TipBulbAt("/CONSTANTS/HUD/MAIN_HUD/Tip/TipBulb");
        m_BuyLife = m_Engine.Scene.CreateObject("BuyLife");
        // Looks the bulb up in the scene by its path, so the bulb must have been created before
        // this call.
        HUDManager.Instance.Tip.Find(m_Engine.Scene);
        ShopManager.Instance.BuyLife = m_BuyLife;
    }

    public void Dispose()
    {
        // The managers outlive the test, so a reference left here would hand the next test an
        // object from a scene that is gone.
        ShopManager.Instance.BuyLife = null;
        ShopManager.Instance.ExtraLives.Main = null;
        GameServicesManager.Instance.PlayIcon = null;
        GameServicesManager.Instance.LeaderboardIcon = null;
        LerpButtonManager.ResetInstance();
        GameEngine.ClearCurrent();
    }

    /// <summary>The bulb where the HUD's tip looks for it, under empty groups.</summary>
    private GameObject TipBulbAt(string path)
    {
        Transform? parent = null;
        GameObject? made = null;
        // Each name becomes a child of the one before, and the first has a null parent and so is a
        // root. The path must hold at least one name, or there is nothing to return.
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            made = m_Engine.Scene.CreateObject(name);
            made.Transform.SetParent(parent);
            parent = made.Transform;
        }
        return made!;
    }

    private static LerpButtonManager Lerp => LerpButtonManager.Instance;

    private void Frames(int count, float dt = 1f / 60f)
    {
        for (int i = 0; i < count; i++)
        {
            // The engine goes first, so that Update works with this frame's time step. Update is
            // called by hand here.
            m_Engine.Frame(dt);
            Lerp.Update();
        }
    }

    /// <summary>Frames until the press ends (at most a second's worth).</summary>
    private int FramesToFinish(float dt = 1f / 60f)
    {
        int n = 0;
        // The limit counts frames, so a press that never ends gives 60 and a failed assertion
        // instead of a hang.
        while (Lerp.IsAnimating && n < 60) { Frames(1, dt); n++; }
        return n;
    }

    /// <summary>
    /// The rows fit a timer that gains 8 per second. One frame of 1/60 s brings it to 0.133, and 1
    /// - 0.2 * 0.133 = 0.9733. The eighth frame passes 1, restarts from 1.1 and adds 0.133, giving
    /// 0.8 + 0.2 * 0.233 = 0.8467. At 2 the press is over and the scale is 1.
    /// </summary>
    [Theory]
    // frame time, frames, expected scale: down to 0.8 over the first half, back up from 1.1
    [InlineData(1f / 60f, 1, 0.973333f)]
    [InlineData(1f / 60f, 7, 0.813333f)]
    [InlineData(1f / 60f, 8, 0.846667f)]    // reaching 1 jumps to 1.1 and goes on in the same frame
    [InlineData(1f / 60f, 10, 0.9f)]
    [InlineData(1f / 60f, 13, 0.98f)]
    [InlineData(1f / 60f, 14, 1f)]
    [InlineData(0.1f, 1, 0.84f)]
    [InlineData(0.1f, 2, 0.98f)]
    [InlineData(0.1f, 3, 1f)]
    public void A_press_shrinks_the_button_and_grows_it_back(float dt, int frames, float scale)
    {
        Lerp.Set(Button.TipBulb);
        Frames(frames, dt);
        Assert.Equal(scale, m_TipBulb.Transform.LocalScale.X, 1e-5f);
        Assert.Equal(scale, m_TipBulb.Transform.LocalScale.Y, 1e-5f);
    }

    [Theory]
    [InlineData(1f / 60f, 14)]
    [InlineData(1f / 30f, 7)]
    [InlineData(0.1f, 3)]
    public void A_press_lasts_a_little_under_a_quarter_second(float dt, int frames)
    {
        Lerp.Set(Button.TipBulb);
        Assert.Equal(frames, FramesToFinish(dt));
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 0.5f, 1f)]
    [InlineData(1.4f, 1.4f, 0f)]
    [InlineData(0.3f, 0.7f, 3.1f)]
    public void The_button_ends_exactly_at_its_start_scale(float x, float y, float z)
    {
        var start = new Vector3(x, y, z);
        m_TipBulb.Transform.LocalScale = start;
        Lerp.Set(Button.TipBulb);
        Frames(3, 1f / 30f); // 0.267 of the timer each: 0.8 of the way down
        Assert.Equal(start.X * 0.84f, m_TipBulb.Transform.LocalScale.X, 1e-5f);
        Assert.Equal(start.Y * 0.84f, m_TipBulb.Transform.LocalScale.Y, 1e-5f);
        FramesToFinish(1f / 30f);
        // Compared without a tolerance: the end must restore the stored scale itself, as a small
        // error would add up over many presses.
        Assert.Equal(start, m_TipBulb.Transform.LocalScale);
    }

    [Fact]
    public void A_second_press_during_an_animation_is_dropped()
    {
        // The second press comes two frames into the first. Had it been queued or had it taken
        // over, the buy-life object would not be idle at scale 1 afterwards.
        Lerp.Set(Button.TipBulb);
        Frames(2);
        Lerp.Set(Button.PermaLife);
        FramesToFinish();
        Assert.Equal(Vector3.One, m_BuyLife.Transform.LocalScale);

        // Once idle, the next press runs in full.
        Lerp.Set(Button.PermaLife);
        Frames(5);
        Assert.True(m_BuyLife.Transform.LocalScale.X < 0.9f);
        // A full press takes 14 frames at 1/60 s, and 5 have been played, so 9 remain.
        Assert.Equal(9, FramesToFinish());
        Assert.Equal(Vector3.One, m_BuyLife.Transform.LocalScale);
    }

    [Fact]
    public void Without_an_object_to_animate_a_press_does_nothing()
    {
        Lerp.Set(Button.GoogleLb);
        Assert.False(Lerp.IsAnimating);
        Lerp.Set(Button.PermaBomb); // the shop's buy-bomb button is absent
        Assert.False(Lerp.IsAnimating);
    }

    /// <summary>
    /// The leaderboard button has no icon here, so it falls back on the object of the previous
    /// press. In the test before, the same button did nothing because no press had come first.
    /// </summary>
    [Fact]
    public void A_button_without_its_own_object_replays_on_the_last_one_animated()
    {
        Lerp.Set(Button.TipBulb);
        FramesToFinish();
        Lerp.Set(Button.GoogleLb);
        Frames(3);
        Assert.True(m_TipBulb.Transform.LocalScale.X < 1f);
    }

    /// <summary>
    /// Unlike the leaderboard button, the buy-bomb button does not fall back: with its object
    /// absent, the press is dropped even though the bulb was animated before.
    /// </summary>
    [Fact]
    public void A_button_with_its_own_object_never_replays_on_another()
    {
        Lerp.Set(Button.TipBulb);
        FramesToFinish();
        Lerp.Set(Button.PermaBomb);
        Assert.False(Lerp.IsAnimating);
        Assert.Equal(Vector3.One, m_TipBulb.Transform.LocalScale);
    }

    [Theory]
    [InlineData(Button.PlayIcon)]
    [InlineData(Button.GoogleLb)]
    [InlineData(Button.LivesPack)]
    public void Other_buttons_animate_their_own_object_when_there_is_one(Button button)
    {
        GameObject own = m_Engine.Scene.CreateObject(button.ToString());
        GameServicesManager.Instance.PlayIcon = button == Button.PlayIcon ? own : null;
        GameServicesManager.Instance.LeaderboardIcon = button == Button.GoogleLb ? own : null;
        ShopManager.Instance.ExtraLives.Main = button == Button.LivesPack ? own : null;
        // Animating the bulb first makes it the fallback, so a button that ignored its own object
        // would show up as a shrunken bulb.
        Lerp.Set(Button.TipBulb);
        FramesToFinish();

        Lerp.Set(button);
        Frames(3);
        Assert.True(own.Transform.LocalScale.X < 1f);
        Assert.Equal(Vector3.One, m_TipBulb.Transform.LocalScale);
    }

    [Fact]
    public void A_stopped_clock_holds_the_button_where_it_is()
    {
        Lerp.Set(Button.TipBulb);
        Frames(3);
        Vector3 held = m_TipBulb.Transform.LocalScale;
        m_Engine.Time.TimeScale = 0f;
        // With the clock running, these 10 frames would bring the press to its thirteenth frame,
        // at scale 0.98; stopped, the scale must not change at all and the press stays open.
        Frames(10);
        Assert.Equal(held, m_TipBulb.Transform.LocalScale);
        Assert.True(Lerp.IsAnimating);
    }
}
