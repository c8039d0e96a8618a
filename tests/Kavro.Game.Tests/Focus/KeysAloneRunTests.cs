using Kavro.Engine;
using Kavro.Game.Tests.Menus;

namespace Kavro.Game.Tests.Focus;

/// <summary>A whole high-score run with no mouse: started, played to a goal, paused and quit, on the keyboard and on a gamepad.</summary>
public sealed class KeysAloneRunTests
{
    /// <summary>The first level's basket takes throws at 48 degrees from 0.28 to 0.42 of the strength (found on a grid of aims and holds); a long frame may hold a little past the aim.</summary>
    private const int AIM = 48;
    private const float STRENGTH = 0.29f;

    public static TheoryData<string, string> Devices()
    {
        var data = new TheoryData<string, string>();
        foreach (var device in new[] { "keyboard", "gamepad" })
            foreach (var clock in MenuFixture.ClockNames) data.Add(device, clock);
        return data;
    }

    private static PlayerHands HandsFor(string device, MenuFixture menu) =>
        device == "keyboard" ? new KeyboardHands(menu.Game.Host.Input) : new GamepadHands(menu.Game.Host.Input);

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_high_score_run_is_started_played_to_a_goal_paused_and_quit_without_a_mouse(string device, string clock)
    {
        using var menu = new MenuFixture(clock);
        var hands = HandsFor(device, menu);
        var host = menu.Game.Host;
        var router = GameRoot.Current.Input;
        void Run() => host.RunInput();

        // The first press shows the focus, on the play button in the middle; the second presses it.
        hands.Step(0, -1);
        Run();
        Assert.Equal(MenuPaths.PLAY_BUTTON, router.Focus.Focused?.Name);
        hands.Confirm();
        Run();
        Assert.True(menu.RunUntilReady(), $"{device}: the run never became ready");
        Assert.Equal(KavroManager.GameMode.HighScore, menu.Run.CurrentMode);

        hands.AimAt(AIM, () => router.Throw.AimDegrees, Run);
        Assert.Equal(AIM, router.Throw.AimDegrees);
        Assert.True(router.Throw.Cue.DotsShown > 0, "the aim shows while aiming");
        hands.Charge(STRENGTH, () => router.Throw.Strength, host);
        Assert.True(menu.RunForUpTo(() => HUDManager.Instance.CurrentScore == 1, 5), $"{device}: no goal, score {HUDManager.Instance.CurrentScore}");
        Assert.True(menu.RunUntilReady(), $"{device}: the next level never came");
        Assert.Equal(1, menu.Run.CurrentLevel);

        hands.Back();
        Run();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 4), $"{device}: the pause did not reach the main screen");
        Assert.True(menu.Run.Paused);
        Assert.Equal("RESUME", menu.Text(MenuPaths.PLAY_LABEL));

        hands.Back();
        Run();
        Assert.False(menu.Game.Engine.System.QuitRequested);
        hands.Back();
        Run();
        Assert.True(menu.Game.Engine.System.QuitRequested, $"{device}: the second back key on the main screen quits");
    }
}
