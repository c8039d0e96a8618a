/*
 * Plays the gift game through taps in a real window and saves pictures of its key moments. A test
 * creates m_Window first, since the helpers Game, Draw, Play and Tap all go through it, then calls
 * OpenGiftGame to reach the boxes. Prizes are set on a box before it is tapped, and Play advances
 * frames until the game reports the state wanted.
 */
using Kavro.Engine;
using Kavro.Game;
using Raylib_cs;
using Gift = Kavro.Game.MinigameManager.Gift;

namespace Kavro.Desktop.Tests;

/// <summary>
/// The gift game as the renderer draws it, in a real window at three shapes: a box mid-spin with
/// a counter already won, and the screen after the finale. The pictures go to KAVRO_SHOTS (a
/// folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MiniGamePictureTests : IDisposable
{
    private readonly ShotFolder m_Shots = new("gift");
    private string m_Folder => m_Shots.Path;

    /// <summary>
    /// Null until the test body creates it, so a helper called earlier would throw.
    /// </summary>
    private DrawnWindow? m_Window;

    private HeadlessGame Game => m_Window!.Game;
    private void Draw(string? file) => m_Window!.Draw(file);
    /// <summary>
    /// Stops when the condition holds or the frames run out; a condition of false therefore just
    /// plays that many frames.
    /// </summary>
    private void Play(Func<bool> until, int frames = 600) => m_Window!.Play(until, frames);

    /// <summary>
    /// Press and lift each get a drawn frame of their own, so the game sees them one after the
    /// other.
    /// </summary>
    private void Tap(System.Numerics.Vector3 world)
    {
        var at = Game.Host.ScreenOf(world);
        Game.Host.Input.Press(at);
        Draw(null);
        Game.Host.Input.LiftAt(at);
        Draw(null);
    }

    private System.Numerics.Vector3 BoxAt(int box) => MinigameManager.Instance.Boxes[box].BoxObject!.Transform.Position;

    /// <summary>
    /// Puts the same prize on all sides of the box, so the result does not depend on the face where
    /// the spin stops.
    /// </summary>
    private static void Deal(int box, Gift gift, int amount)
    {
        for (int s = 0; s < MinigameManager.Box.SIDES; s++) MinigameManager.Instance.SetPrize(box, s, gift, amount);
    }

    /// <summary>From the menu into the shop, where a new player's gift box spins, and onto the box.</summary>
    private void OpenGiftGame()
    {
        Play(() => GameManager.MenuDone && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 400);
        Tap(Game.Engine.Scene.Find(MenuPaths.SHOP + "/SHOP")!.Transform.Position);
        Play(() => MenuManager.Instance.CurrentMenu == MenuManager.OpenMenu.Shop && AdsManager.Instance.Spinning && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle);
        Tap(Game.Engine.Scene.Find("/CONSTANTS/GiftBoxMain/GiftBox")!.Transform.Position);
        Play(() => GameManager.CurrentGameState == GameManager.GameState.MiniGame && MenuManager.Instance.CurrentAction == MenuManager.MenuAction.Idle);
    }

    /// <summary>
    /// Opens the three boxes in turn, waiting for one to finish before tapping the next, with
    /// pictures during the second spin and after the finale.
    /// </summary>
    [WindowTheory]
    [InlineData(900, 1000, "-0.9")]
    [InlineData(1280, 720, "")]
    [InlineData(1680, 700, "-2.4")]
    public void The_gift_game_draws_a_box_mid_spin_and_the_screen_after_the_finale(int width, int height, string suffix)
    {
        m_Window = new DrawnWindow(width, height);
        var gifts = MinigameManager.Instance;
        OpenGiftGame();
        Assert.Equal(GameManager.GameState.MiniGame, GameManager.CurrentGameState);
        Play(() => false, 30);

        Deal(0, Gift.Lives, 2);
        Tap(BoxAt(0));
        Play(() => !gifts.Opening);
        Tap(BoxAt(1));
        // Mid-spin, caught turned between two faces.
        var middle = gifts.Boxes[1].BoxObject!.Transform;
        Play(() => false, 25);
        // The remainder by 90 measures the turn from the last square-on face: 135 degrees gives 45
        // and passes, 100 gives 10 and plays on.
        Play(() => middle.LocalEulerAngles.Y % 90f is > 30f and < 60f, 60);
        Assert.True(gifts.Opening);
        string spin = Path.Combine(m_Folder, "minigame-spin" + suffix + ".png");
        Draw(spin);
        // Looks for strongly red pixels (channel 0), and needs more than 200 of them to accept
        // that the wrapping was drawn.
        Assert.True(ScreenshotProbe.FindDominant(spin, 0, minimum: 170, margin: 100).Count > 200, "no red box wrapping in the picture");

        Play(() => !gifts.Opening);
        Deal(2, Gift.Bombs, 3);
        Tap(BoxAt(2));
        // The last box closing is not enough: the finale must also be over before CanReturn is
        // checked.
        Play(() => !gifts.Opening && !gifts.FinalePending);
        Play(() => false, 20);
        Assert.True(gifts.CanReturn());
        Draw(Path.Combine(m_Folder, "minigame-finale" + suffix + ".png"));
    }

    /// <summary>
    /// Takes one picture 30 frames after the box reports Opened and another once the opening has
    /// ended, when the box itself must be hidden.
    /// </summary>
    [WindowFact]
    public void A_ball_prize_comes_out_of_the_middle_box_with_its_name()
    {
        m_Window = new DrawnWindow(1280, 720);
        var gifts = MinigameManager.Instance;
        OpenGiftGame();

        // A rare ball on every face of the middle box.
        for (int s = 0; s < MinigameManager.Box.SIDES; s++) gifts.SetPrize(1, s, Gift.Ball, 1, ball: 12, ballClass: BallManager.Class.Rare);
        Tap(BoxAt(1));
        Play(() => gifts.Boxes[1].Opened);
        Play(() => false, 30);
        Draw(Path.Combine(m_Folder, "minigame-ball-drums.png"));
        Play(() => !gifts.Opening);
        Play(() => false, 40);
        Draw(Path.Combine(m_Folder, "minigame-ball.png"));
        Assert.False(gifts.Boxes[1].BoxObject!.ActiveSelf);
    }

    /// <summary>
    /// The window may still be null if its creation failed, hence the null check; it closes before
    /// the picture folder is released.
    /// </summary>
    public void Dispose()
    {
        m_Window?.Dispose();
        m_Shots.Dispose();
    }
}
