/*
 * Steps the gift timer of AdsManager by hand and checks when a gift is due, what the box shows and
 * which target time is stored. A test usually calls Start, which prepares scene and store before
 * initialising Account and AdsManager, then OpenShop, then Frames or OneSecond. Two kinds of time
 * are involved: frame steps bring on the once-a-second check, while m_Game.Clock supplies the
 * current time that the stored target is compared with.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

public sealed class GiftBoxTests : IDisposable
{
    /// <summary>
    /// Must match the names and nesting that BuildBox creates.
    /// </summary>
    private const string BOX = "/CONSTANTS/GiftBoxMain/GiftBox";
    private readonly TestGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    private static AdsManager Ads => AdsManager.Instance;
    private int Now => Ads.GetCurrentTime();
    /// <summary>
    /// The null mark only quiets the compiler: a wrong path shows up as a null reference where the
    /// result is used. Hidden objects must be found too, since tests look up the box while it is
    /// inactive.
    /// </summary>
    private GameObject Find(string path) => m_Game.Engine.Scene.Find(path)!;

    /// <summary>The box with its marks, icons and label, as the scene holds them.</summary>
    private void BuildBox()
    {
        var scene = m_Game.Engine.Scene;
        var constants = scene.CreateObject("CONSTANTS");
        var main = scene.CreateObject("GiftBoxMain", constants.Transform);
        var box = scene.CreateObject("GiftBox", main.Transform);
        // The children start inactive, so a mark or icon found active later was switched on by the
        // code under test.
        foreach (var child in new[] { "Exclamation1", "Exclamation2", "GiftIcon_0", "GiftIcon_1", "GiftIcon_2", "GiftIcon_3", "Timer" })
            scene.CreateObject(child, box.Transform).SetActive(false);
    }

    /// <summary>
    /// A null target leaves the stored key untouched, which lets a relaunched game go on with the
    /// target it saved earlier; zero is written as a real value.
    /// </summary>
    private void Start(int? storedTarget = null, bool withBox = true)
    {
        if (withBox) BuildBox();
        if (storedTarget.HasValue)
        {
            m_Game.Settings.SetString(Account.PLAYER_ID, "known-player");
            m_Game.Settings.SetInt(Account.AD_TARGET_TIME, storedTarget.Value);
        }
        // Scene and store have to be ready by now, because start-up reads the stored target and
        // may shorten it.
        Account.Instance.Init();
        Ads.Init();
    }

    /// <summary>Frames with the gift timer's step, as the frame dispatch runs it in every state.</summary>
    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            m_Game.Frames(1, 0.1f);
            // The game's own frames do not step the gift timer here, so it is stepped once after
            // each. At 0.1 s a frame, ten calls make one tick.
            Ads.Update();
        }
    }

    /// <summary>One second of frames: exactly one tick of the gift timer.</summary>
    private void OneSecond() => Frames(10);

    /// <summary>
    /// Opening the screen and showing the box are separate steps, and the tests of a visible box
    /// need both.
    /// </summary>
    private void OpenShop()
    {
        MenuManager.Instance.OpenScreen(MenuManager.OpenMenu.Shop);
        Ads.ActivateBox(true);
    }

    /// <summary>
    /// The last row is 2625 days and 12 hours after the start of 2017: 2625 * 86400 + 43200 =
    /// 226843200. The 59.9 row shows that fractions are cut off, not rounded.
    /// </summary>
    [Theory]
    [InlineData("2017-01-01T00:00:00", 0)]
    [InlineData("2017-01-01T00:00:59.9", 59)]
    [InlineData("2017-01-02T00:00:00", 86400)]
    [InlineData("2024-03-10T12:00:00", 226843200)]
    public void The_clock_counts_whole_local_seconds_from_2017(string local, int seconds)
    {
        m_Game.Clock.Now = DateTime.Parse(local);
        Assert.Equal(seconds, Ads.GetCurrentTime());
    }

    [Fact]
    public void A_new_player_finds_the_gift_ready_on_the_first_shop_visit()
    {
        Start();
        Assert.True(Ads.MiniGameAvailable());
        Assert.False(Find(BOX).ActiveSelf); // hidden until the shop opens

        OpenShop();
        // Opening the shop is not enough: the gift is noticed at the next tick, which also stops
        // the counter.
        OneSecond();

        Assert.True(Find(BOX).ActiveSelf);
        Assert.True(Ads.Spinning);
        Assert.True(Find(BOX + "/Exclamation1").ActiveSelf);
        Assert.True(Find(BOX + "/Exclamation2").ActiveSelf);
        Assert.True(Find(BOX + "/GiftIcon_3").ActiveSelf);
        Assert.Equal("", Ads.GiftTimerText);
    }

    [Fact]
    public void A_due_gift_is_found_by_the_once_a_second_check_not_sooner()
    {
        Start();
        OpenShop();
        Assert.False(Ads.Spinning);

        // Nine frames are 0.9 s, just short of the tick; the tenth completes the second.
        Frames(9);
        Assert.True(Ads.CounterRunning);

        Frames(1);
        Assert.False(Ads.CounterRunning);
        Assert.True(Ads.Spinning);
    }

    [Fact]
    public void Outside_the_shop_a_ready_gift_waits_for_the_box_to_be_shown()
    {
        Start();
        MenuManager.Instance.OpenScreen(MenuManager.OpenMenu.Main);
        // This tick finds the gift due and stops the counter although the box stays hidden. With
        // the counter stopped, ActivateBox itself has to start the spinning.
        OneSecond();
        Assert.False(Ads.CounterRunning);
        Assert.False(Find(BOX).ActiveSelf);

        Ads.ActivateBox(true);
        Assert.True(Ads.Spinning);
    }

    [Fact]
    public void Taking_the_gift_starts_a_full_wait_that_survives_a_restart()
    {
        Start();
        OpenShop();
        OneSecond();
        // Turns the box away from its rest position, so the identity check after the touch proves
        // a reset.
        Find(BOX).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        int takenAt = Now;

        Ads.OnGiftBoxTouched();

        Assert.Equal(takenAt + AdsManager.TARGET_TIME, m_Game.Settings.GetInt(Account.AD_TARGET_TIME));
        Assert.True(Ads.CounterRunning);
        Assert.False(Ads.Spinning);
        Assert.Equal(Quaternion.Identity, Find(BOX).Transform.LocalRotation);
        Assert.False(Find(BOX + "/Exclamation1").ActiveSelf);
        Assert.False(Ads.MiniGameAvailable());

        // Leaves the target one second away. Start is then called without a target, so the one
        // saved by the touch must survive the relaunch, and the frames of OneSecond must not use
        // up that last second.
        m_Game.Clock.Advance(AdsManager.TARGET_TIME - 1);
        m_Game.Relaunch();
        Start();
        OpenShop();
        OneSecond();
        Assert.True(Ads.CounterRunning);
        Assert.False(Ads.MiniGameAvailable());

        m_Game.Clock.Advance(1);
        OneSecond();
        Assert.False(Ads.CounterRunning);
        Assert.True(Ads.Spinning);
    }

    [Fact]
    public void A_touch_while_waiting_does_nothing()
    {
        Start(storedTarget: Ads.GetCurrentTime() + 500);
        OpenShop();

        Ads.OnGiftBoxTouched();

        Assert.Equal(Now + 500, m_Game.Settings.GetInt(Account.AD_TARGET_TIME));
        Assert.True(Ads.CounterRunning);
    }

    //  stored target relative to now (null: never set), then the stored target after start-up
    [Theory]
    [InlineData(20000, 10500)] // clock set back: pulled in to one full wait
    [InlineData(10501, 10500)]
    [InlineData(10500, 10500)] // exactly one wait is fine
    [InlineData(300, 300)]
    [InlineData(-4000, -4000)] // already due
    public void A_target_further_ahead_than_one_wait_is_pulled_in_at_start(int ahead, int aheadAfter)
    {
        int now = Ads.GetCurrentTime();
        Start(storedTarget: now + ahead);
        Assert.Equal(now + aheadAfter, m_Game.Settings.GetInt(Account.AD_TARGET_TIME));
        // Availability follows the sign of the original distance: a target pulled in from 20000 to
        // 10500 is still a wait, never a gift that is ready.
        Assert.Equal(ahead <= 0, Ads.MiniGameAvailable());
    }

    [Fact]
    public void A_never_set_target_stays_zero_and_is_ready()
    {
        // Zero lies far in the past by this clock, so it counts as due, and start-up must not move
        // it.
        Start(storedTarget: 0);
        Assert.Equal(0, m_Game.Settings.GetInt(Account.AD_TARGET_TIME));
        Assert.True(Ads.MiniGameAvailable());
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Before_start_up_the_stored_target_decides_availability(int ahead, bool available)
    {
        // Start is not called, so the answer has to come from the store alone. A target equal to
        // the current time already counts as due.
        m_Game.Settings.SetInt(Account.AD_TARGET_TIME, Ads.GetCurrentTime() + ahead);
        Assert.Equal(available, Ads.MiniGameAvailable());
    }

    [Fact]
    public void The_sleeping_label_grows_and_shrinks_one_letter_a_second()
    {
        Start(storedTarget: Ads.GetCurrentTime() + 5000);
        OpenShop();
        var texts = new List<string>();
        // One round is six ticks, Z up to Zzzz and back to Zz, with neither end repeated. Thirteen
        // ticks cover two rounds and the first letter of a third.
        for (int i = 0; i < 13; i++)
        {
            OneSecond();
            texts.Add(Ads.GiftTimerText);
        }

        Assert.Equal(new[] { "Z", "Zz", "Zzz", "Zzzz", "Zzz", "Zz", "Z", "Zz", "Zzz", "Zzzz", "Zzz", "Zz", "Z" }, texts);
    }

    [Fact]
    public void The_sleeping_label_rests_while_the_box_is_hidden()
    {
        Start(storedTarget: Ads.GetCurrentTime() + 5000);
        OpenShop();
        OneSecond();
        OneSecond();
        // Two ticks have brought the label to Zz. Had the two hidden ticks counted, it would read
        // Zzzz.
        Ads.ActivateBox(false);
        OneSecond();
        OneSecond();

        Assert.Equal("Zz", Ads.GiftTimerText);
    }

    [Fact]
    public void Without_its_scene_objects_the_box_still_keeps_time()
    {
        // No box is built, so each call below must get by without its scene objects. With no
        // stored target the gift is ready, and the touch must still store a full wait.
        Start(withBox: false);
        OpenShop();
        OneSecond();
        Ads.OnGiftBoxTouched();
        Ads.ActivateBox(false);
        Ads.EnableGiftButtons(false);

        Assert.Equal(Now + AdsManager.TARGET_TIME, m_Game.Settings.GetInt(Account.AD_TARGET_TIME));
    }

    [Fact]
    public void The_sleeping_label_keeps_showing_while_the_timer_ticks()
    {
        Start(storedTarget: Ads.GetCurrentTime() + 5000);
        OpenShop();
        // Runs one real frame so that its 0.1 s step is in force for the Update calls that follow
        // without frames.
        m_Game.Frames(1, 0.1f);
        Ads.Update(); // warm up

        for (int i = 0; i < 200; i++) Ads.Update(); // 20 ticks at 0.1 s a frame

        Assert.NotEqual("", Ads.GiftTimerText);
    }
}
