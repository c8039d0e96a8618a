using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Economy;

/// <summary>
/// The real game from its main menu into the gift game: the ready gift box is shown (as the shop
/// shows it) and tapped, and the boxes are opened by taps on them, at a chosen frame clock.
/// </summary>
public sealed class MiniGameFixture : IDisposable
{
    public const string SCREEN = MinigameManager.SCREEN_PATH;
    public const string GIFT_BOX = "/CONSTANTS/GiftBoxMain/GiftBox";

    public MenuFixture Menu { get; }
    public MinigameManager Gifts => MinigameManager.Instance;

    public MiniGameFixture(string clock = "1/60 s", Action<Kavro.Engine.SettingsStore>? prepare = null, bool open = true, int width = 1280, int height = 720)
    {
        Menu = new MenuFixture(clock, prepare: prepare, width: width, height: height);
        if (open) Open();
    }

    /// <summary>As a player gets there: the menu's shop button, then the ready gift box in the shop; a blink into the gift game.</summary>
    public void Open()
    {
        Menu.Tap(MenuPaths.SHOP + "/SHOP", settle: 2);
        Assert.Equal(MenuManager.OpenMenu.Shop, MenuManager.Instance.CurrentMenu);
        Assert.True(Menu.RunForUpTo(() => AdsManager.Instance.Spinning, 2), "the gift never became ready");
        Menu.Tap(GIFT_BOX, settle: 2);
        Assert.True(InMiniGame(), $"not in the gift game: {GameManager.CurrentGameState}, {MenuManager.Instance.CurrentMenu}");
    }

    public static bool InMiniGame() =>
        MenuFixture.AtRest() && GameManager.CurrentGameState == GameManager.GameState.MiniGame && MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.MiniGame;

    public MinigameManager.Box Box(int i) => Gifts.Boxes[i];
    public GameObject BoxObject(int i) => Menu.Find(SCREEN + "/" + MinigameManager.BOX_PREFIX + i);

    /// <summary>Every face of a box carries the same prize, so the box gives it wherever it stops.</summary>
    public void Deal(int box, MinigameManager.Gift gift, int amount, int ball = 0)
    {
        for (int s = 0; s < MinigameManager.Box.SIDES; s++) Gifts.SetPrize(box, s, gift, amount, ball);
    }

    /// <summary>A finger's tap on a box, on its middle; the touch is read on the press.</summary>
    public void TapBox(int box)
    {
        var at = Menu.Game.Host.ScreenOf(BoxObject(box).Transform.Position);
        Menu.Game.Host.Input.Press(at);
        Menu.Game.Host.RunInput();
        Frames(0.1);
        Menu.Game.Host.Input.LiftAt(at);
        Menu.Game.Host.RunInput();
    }

    /// <summary>Taps a box and plays its whole opening through.</summary>
    public void OpenBox(int box)
    {
        TapBox(box);
        Assert.True(Gifts.Opening || Box(box).Opened, $"the tap did not open box {box}");
        Assert.True(Menu.RunForUpTo(() => !Gifts.Opening, 6), $"box {box} never finished opening");
    }

    /// <summary>Opens the three boxes in turn and lets the finale play out.</summary>
    public void OpenAllAndFinish()
    {
        for (int box = 0; box < 3; box++) OpenBox(box);
        Assert.True(Menu.RunForUpTo(() => !Gifts.FinalePending, 1), "the finale never ended");
    }

    /// <summary>A touch anywhere after the finale: back to the main screen.</summary>
    public void TouchToLeave()
    {
        Menu.Tap(SCREEN + "/Title", settle: 2);
        Assert.True(MenuFixture.OnMainScreen(), $"not back on the main screen: {MenuManager.Instance.CurrentMenu}");
    }

    public void Frames(double seconds)
    {
        double end = Menu.Game.Engine.Time.UnscaledTime + seconds;
        while (Menu.Game.Engine.Time.UnscaledTime < end) Menu.Game.Host.Frame();
    }

    /// <summary>The face nearest the camera of a box: the one the player sees.</summary>
    public int FrontFace(int box)
    {
        int front = -1;
        float nearest = float.MaxValue;
        for (int s = 0; s < MinigameManager.Box.SIDES; s++)
        {
            float z = Menu.Find(SCREEN + "/" + MinigameManager.BOX_PREFIX + box + "/" + MinigameManager.ICON_PREFIX + s).Transform.Position.Z;
            if (z < nearest) { nearest = z; front = s; }
        }
        return front;
    }

    public string Text(string name) => Menu.Text(SCREEN + "/" + name);
    public Vector3 Scale(string name) => Menu.Find(SCREEN + "/" + name).Transform.LocalScale;

    public void Dispose() => Menu.Dispose();
}
