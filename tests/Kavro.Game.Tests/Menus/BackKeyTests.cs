using Kavro.Engine;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Menus;

/// <summary>
/// The back key leads back from every state and screen: a sub-screen to the main screen, and on
/// the main screen it asks before quitting. (A run pauses to the menu: <see cref="MenuStartTests"/>.)
/// </summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly HeadlessGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    private MenuManager Menu => MenuManager.Instance;
    private GameObject Question => m_Game.Engine.Scene.Find(MenuPaths.QUIT_CONFIRM)!;

    private void Back()
    {
        m_Game.Host.Input.Back();
        m_Game.Host.RunInput();
    }

    [Fact]
    public void On_the_main_screen_the_first_back_asks_a_tap_stays_and_a_second_back_quits()
    {
        m_Game.Host.RunFrames(30);

        Back();
        Assert.True(Menu.QuitAsked);
        Assert.True(Question.ActiveInHierarchy, "the question is on screen");
        Assert.False(m_Game.Engine.System.QuitRequested);

        m_Game.Host.PressOver(MenuPaths.PLAY); // a tap anywhere, even on PLAY, only stays
        m_Game.Host.Input.Release();
        m_Game.Host.RunInput();
        m_Game.Host.RunFrames(30);
        Assert.False(Menu.QuitAsked);
        Assert.False(Question.ActiveInHierarchy);
        Assert.Equal(CameraManager.State.Idle, CameraManager.Instance.CurrentState);
        Assert.False(m_Game.Engine.System.QuitRequested);

        Back();
        Back();
        Assert.True(m_Game.Engine.System.QuitRequested);
    }

    [Theory]
    [InlineData(900, 1000)]
    [InlineData(1280, 720)]
    [InlineData(2400, 1000)]
    public void The_question_reads_inside_the_window_at_every_supported_shape(int width, int height)
    {
        m_Game.Engine.Screen.SetSize(width, height);
        m_Game.Host.RunFrames(30);
        Back();
        var camera = Kavro.Engine.Camera.Main!;
        foreach (var label in Question.GetComponentsInChildren<TextLabel>())
        {
            // Wide enough for the label's letters (about 0.6 of the line height each) with a margin.
            float half = label.CommittedText.Length * label.FontSize * 0.6f / 2f + 0.3f;
            var centre = label.Transform.Position;
            foreach (var end in new[] { centre - new System.Numerics.Vector3(half, 0, 0), centre + new System.Numerics.Vector3(half, 0, 0) })
            {
                var p = camera.WorldToScreenPoint(end);
                Assert.InRange(p.X, 0, width);
                Assert.InRange(p.Y, 0, height);
            }
        }
    }

    public static TheoryData<GameManager.GameState, MenuManager.OpenMenu> OpenScreens => new()
    {
        { GameManager.GameState.Menu, MenuManager.OpenMenu.Shop },
        { GameManager.GameState.Menu, MenuManager.OpenMenu.Stats },
        { GameManager.GameState.Menu, MenuManager.OpenMenu.Credits },
        { GameManager.GameState.Menu, MenuManager.OpenMenu.Rank },
        { GameManager.GameState.Balls, MenuManager.OpenMenu.Balls },
        { GameManager.GameState.Balls, MenuManager.OpenMenu.BallFactory },
        // The gift game holds the back key until its finale is over; MiniGameTests play it through to there.
        { GameManager.GameState.Checkpoints, MenuManager.OpenMenu.Checkpoints },
        // The state the free-throw gear used to set, with the main screen's menu value left as it was.
        { GameManager.GameState.Checkpoints, MenuManager.OpenMenu.Main },
    };

    [Theory]
    [MemberData(nameof(OpenScreens))]
    public void From_any_other_screen_the_back_key_returns_to_the_main_screen(GameManager.GameState state, MenuManager.OpenMenu screen)
    {
        m_Game.Host.RunFrames(30);
        Menu.ActivateMenu(false);
        GameManager.RequestState(state);
        Menu.OpenScreen(screen);

        // Each press leads one screen back (credits to statistics, statistics to the main screen).
        for (int press = 0; press < 3 && !(HeadlessGameMoves.InMenuAtRest() && Menu.CurrentMenu == MenuManager.OpenMenu.Main); press++)
        {
            Back();
            m_Game.Host.RunUntil(() => Menu.CurrentAction == MenuManager.MenuAction.Idle && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 60);
        }

        Assert.Equal(GameManager.GameState.Menu, GameManager.CurrentGameState);
        Assert.Equal(MenuManager.OpenMenu.Main, Menu.CurrentMenu);
        Assert.True(m_Game.Engine.Scene.Find(MenuPaths.MENU)!.ActiveSelf, "the main screen shows");
        Assert.False(Menu.QuitAsked);
        Assert.False(m_Game.Engine.System.QuitRequested);
    }

    [Fact]
    public void The_checkpoints_state_without_its_screen_hands_over_to_the_main_screen_by_itself()
    {
        m_Game.Host.RunFrames(30);
        Menu.ActivateMenu(false);
        m_Game.Engine.Scene.Destroy(m_Game.Engine.Scene.Find(StageManager.SCREEN_ROOT));
        m_Game.Host.Frame();
        GameManager.RequestState(GameManager.GameState.Checkpoints);

        m_Game.Host.RunFrames(2);

        Assert.Equal(GameManager.GameState.Menu, GameManager.CurrentGameState);
        Assert.True(m_Game.Engine.Scene.Find(MenuPaths.MENU)!.ActiveSelf);
    }

    [Fact]
    public void Starting_a_run_takes_the_question_away()
    {
        m_Game.Host.RunFrames(30);
        Back();
        Assert.True(Menu.QuitAsked);

        new StartRequest(KavroManager.GameMode.Survival, 0, 0, 0).Apply();

        Assert.True(m_Game.RunUntilReady());
        Assert.False(Menu.QuitAsked);
        Assert.False(Question.ActiveSelf);
    }
}
