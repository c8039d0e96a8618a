using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;
using Kavro.Game;

namespace Kavro.Tools.Soak;

/// <summary>
/// A random player, driven by one seed: presses on whatever button is under a visible collider,
/// taps and swipes on the ball, taps on the play area, back keys, window resizes (narrow ones
/// too, and back), runs of every mode, the menus' wheel, arrow keys, drags and long presses, and
/// frame times that wander and hitch. It acts whenever its
/// previous gesture has been played, and never rests for long.
/// </summary>
public sealed class SoakPlayer
{
    /// <summary>Window sizes a player might drag to: below 0.9 the game must pause, from 0.9 to 2.4 it plays, above it takes the widest view.</summary>
    private static readonly (int W, int H)[] s_Narrow = { (600, 800), (850, 1000), (899, 1000), (400, 900) };
    private static readonly (int W, int H)[] s_Wide = { (1280, 720), (1000, 900), (900, 1000), (1024, 768), (1920, 800), (1600, 900), (2560, 1000), (800, 600) };
    private static readonly float[] s_FrameBases = { 1f / 240, 1f / 144, 1f / 60, 1f / 60, 1f / 45, 1f / 30, 0.05f, 0.075f, 0.1f };
    private const int CLOCK_FRAMES = 4000;

    private readonly HeadlessGame m_Game;
    private readonly Random m_Random;
    private readonly SoakResult m_Result;
    private readonly List<Collider> m_Colliders = new();
    private readonly List<Collider> m_Candidates = new();
    /// <summary>Seconds of game time until the pending resize (negative: none).</summary>
    private float m_ResizeIn = -1;
    private (int W, int H) m_ResizeTo;
    private int m_ClockIn;
    private float m_PendingWiden;
    private readonly GiftStandIn m_Gift;

    public SoakPlayer(HeadlessGame game, Random random, SoakResult result)
    {
        m_Game = game;
        m_Random = random;
        m_Result = result;
        m_Gift = new GiftStandIn(game, result);
        NewClock();
    }

    private ScriptedInput Input => m_Game.Host.Input;
    private GameEngine Engine => m_Game.Engine;

    /// <summary>Before each frame: the pending resize, the frame clock, and a new gesture once the last one is played.</summary>
    public void BeforeFrame()
    {
        if (m_ResizeIn >= 0)
        {
            m_ResizeIn -= m_Game.Host.Clock.Last;
            if (m_ResizeIn < 0) Resize(m_ResizeTo);
        }
        if (--m_ClockIn <= 0) NewClock();
        if (Input.Pending > 0 || Input.IsHeld) return;
        Act();
    }

    private void Act()
    {
        bool inRun = GameManager.CurrentGameState == GameManager.GameState.MainGame;
        int roll = m_Random.Next(100);
        if (inRun)
        {
            if (roll < 35) Swipe();
            else if (roll < 40) TapBall();
            else if (roll < 52) PressButton();
            else if (roll < 64) TapPlayArea();
            else if (roll < 67) Back();
            else if (roll < 69) ResizeSomewhere();
            else if (roll < 72) ShakeStock();
            else if (roll < 78) Demonstrate();
            else Idle(1f);
        }
        else
        {
            if (roll < 40) PressButton();
            else if (roll < 48) StartMode();
            else if (roll < 54) Back();
            else if (roll < 64) TapPlayArea();
            else if (roll < 67) ResizeSomewhere();
            else if (roll < 70) Swipe();
            else if (roll < 80) MenuGesture();
            else if (roll < 84 && SoakBalls.GiveCoins(m_Random, m_Result)) Idle(0.2f);
            else if (roll < 95 && m_Gift.TryOffer(FramesFor(1.2f))) return;
            else Idle(1.5f);
        }
    }

    /// <summary>
    /// Frames a gesture of <paramref name="seconds"/> takes at the present frame rate: a player's
    /// hand keeps its own time, so at 10 frames a second a pause or a swipe spans fewer frames.
    /// </summary>
    private int FramesFor(float seconds) => Math.Max(1, (int)MathF.Round(seconds / m_Game.Host.Clock.Last));

    private void Idle(float mostSeconds) => Input.Wait(FramesFor(Range(0, mostSeconds)));

    /// <summary>Press on one of the colliders a ray from the camera meets first, hold a moment, lift.</summary>
    private void PressButton()
    {
        var camera = Camera.Main;
        if (camera == null) { Idle(0.2f); return; }
        Engine.Scene.FindAll(m_Colliders, includeInactive: false);
        m_Candidates.Clear();
        foreach (var collider in m_Colliders)
        {
            if (!collider.IsInWorld || !collider.GameObject.ActiveInHierarchy) continue;
            if (!OnScreen(camera, collider.Bounds.Center, out var pixel)) continue;
            var ray = camera.ScreenPointToRay(pixel);
            if (!Engine.Physics.Raycast(ray, out var hit, MenuObjects.TOUCH_RAY_LENGTH, Kavro.Engine.Physics.AllLayers) || hit.Collider != collider) continue;
            if (!m_Candidates.Contains(collider)) m_Candidates.Add(collider);
        }
        m_Colliders.Clear();
        if (m_Candidates.Count == 0) { TapPlayArea(); return; }
        var target = m_Candidates[m_Random.Next(m_Candidates.Count)];
        OnScreen(camera, target.Bounds.Center, out var at);
        m_Result.Count("press " + target.GameObject.Name);
        Input.Press(at);
        Input.Wait(FramesFor(Range(0, 0.13f)) - 1);
        Input.Release();
        if (IsPlay(target.GameObject) && m_Random.Next(3) == 0) NarrowSoon();
    }

    private static bool IsPlay(GameObject obj) =>
        obj.Name == MenuPaths.PLAY_BUTTON || (obj.Transform.Parent?.GameObject.Name.StartsWith("PLAY_Clone", StringComparison.Ordinal) ?? false);

    private void TapBall()
    {
        if (!BallPixel(out var ball)) { TapPlayArea(); return; }
        m_Result.Count("tap ball");
        Input.Press(ball);
        Input.Wait(FramesFor(Range(0, 0.07f)) - 1);
        Input.Release();
    }

    /// <summary>
    /// A real swipe from the ball, fast or slow: mostly up and to the right where baskets tend to be,
    /// sometimes a practised shot (a release that scores in the first levels, swiped over about
    /// 0.23 s whatever the frame rate), sometimes anywhere.
    /// </summary>
    private void Swipe()
    {
        var camera = Camera.Main;
        if (camera == null || !BallPixel(out var from)) { Idle(0.3f); return; }
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        Vector2 offset;
        int frames;
        int kind = m_Random.Next(4);
        if (kind == 0)
        {
            offset = new Vector2(2.25f + Range(-0.25f, 0.25f), 2.5f + Range(-0.25f, 0.25f));
            frames = FramesFor(Range(0.2f, 0.27f));
        }
        else if (kind == 1)
        {
            offset = new Vector2(Range(-6, 6), Range(-3, 7));
            frames = FramesFor(Range(0, 0.65f));
        }
        else
        {
            offset = new Vector2(Range(-2, 5), Range(0.5f, 5.5f));
            frames = FramesFor(Range(0, 0.5f));
        }
        var release = camera.WorldToScreenPoint(new Vector3(ball.X + offset.X, ball.Y + offset.Y, ThrowStart.TOUCH_PLANE_Z));
        m_Result.Count("swipe");
        Input.Swipe(from, new Vector2(release.X, release.Y), frames);
    }

    /// <summary>
    /// What a desktop player does on the menus besides pressing: a wheel notch or an arrow key
    /// (they page the stage strip and step the checkpoint), a sideways drag across the screen,
    /// or a long press (holding an arrow steps again and again).
    /// </summary>
    private void MenuGesture()
    {
        int kind = m_Random.Next(4);
        if (kind == 0)
        {
            m_Result.Count("wheel");
            Input.Wheel(m_Random.Next(2) == 0 ? -1 : 1);
        }
        else if (kind == 1)
        {
            m_Result.Count("arrow key");
            Input.Arrow(m_Random.Next(2) == 0 ? -1 : 1);
        }
        else if (kind == 2)
        {
            m_Result.Count("drag sideways");
            float y = Range(0.3f, 0.8f) * Engine.Screen.Height;
            var from = new Vector2(Range(0.1f, 0.9f) * Engine.Screen.Width, y);
            var to = new Vector2(Range(0.1f, 0.9f) * Engine.Screen.Width, y + Range(-20, 20));
            Input.Swipe(from, to, FramesFor(Range(0.05f, 0.8f)));
        }
        else
        {
            var camera = Camera.Main;
            if (camera == null) { Idle(0.2f); return; }
            m_Result.Count("long press");
            Input.Press(new Vector2(Range(0, Engine.Screen.Width), Range(0, Engine.Screen.Height)));
            Input.Wait(FramesFor(Range(0.3f, 2.5f)));
            Input.Release();
        }
    }

    /// <summary>
    /// What the shop, the gift box and long runs would bring, so random play reaches the HUD's
    /// rarer sequences: a run out of lives (the last-chance hints and the coin flip), bombs
    /// handed in, a bonus round one goal away, a best that allows the aid kit, a message board,
    /// coins for the shop.
    /// </summary>
    private void ShakeStock()
    {
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        switch (m_Random.Next(6))
        {
            case 0:
                m_Result.Count("stock: no lives");
                run.Arrange(lives: 0);
                break;
            case 1:
                m_Result.Count("stock: bombs");
                run.OweLives(0, 1 + m_Random.Next(3));
                hud.AddBombs();
                break;
            case 2:
                m_Result.Count("stock: bonus round near");
                run.CurrentChallenge = new KavroManager.RandomChallenge(2, run.Combo + 1, new[] { KavroManager.BonusAction.Bomb, KavroManager.BonusAction.Life });
                break;
            case 3:
                m_Result.Count("stock: best of 5");
                if (Account.Instance.Highscore < 5) Account.Instance.SetHighScore(5);
                break;
            case 4:
                m_Result.Count("stock: coins");
                Account.Instance.AddMoney(100 * (1 + m_Random.Next(30)));
                break;
            default:
                // Every board a tap closes (the paused board waits for a call that never comes).
                var type = (TutorialManager.Type)(1 + m_Random.Next(7));
                m_Result.Count("popup " + type);
                TutorialManager.Instance.SetupPopUp(type, "A message");
                break;
        }
    }

    private void TapPlayArea()
    {
        m_Result.Count("tap play area");
        Input.Press(new Vector2(Range(0, Engine.Screen.Width), Range(0, Engine.Screen.Height)));
        Input.Wait(FramesFor(Range(0, 0.05f)) - 1);
        Input.Release();
    }

    private void Back()
    {
        m_Result.Count("back key");
        Input.Back();
    }

    private void ResizeSomewhere()
    {
        if (m_Random.Next(3) == 0) NarrowSoon();
        else Resize(s_Wide[m_Random.Next(s_Wide.Length)]);
    }

    /// <summary>A narrow window within a few frames, widened again after a while (short or long).</summary>
    private void NarrowSoon()
    {
        // Anywhere in the fades into or out of a run (about 0.36 s) and a little after.
        float delay = Range(0, 0.7f);
        Input.Wait(FramesFor(delay));
        m_ResizeTo = s_Narrow[m_Random.Next(s_Narrow.Length)];
        m_ResizeIn = delay;
        // Widening follows, after a few frames or a while (under half a minute even at 0.1 s a
        // frame, so a narrow spell alone never looks like a dead end): the notice must give way again.
        m_PendingWiden = m_Random.Next(4) == 0 ? Range(0.01f, 25) : Range(0.01f, 1);
    }

    private void Resize((int W, int H) size)
    {
        bool narrow = (float)size.W / size.H < CameraManager.MIN_ASPECT;
        m_Result.Count(narrow ? "resize narrow" : "resize wide");
        Engine.Screen.SetSize(size.W, size.H);
        if (narrow && m_PendingWiden > 0)
        {
            m_ResizeTo = s_Wide[m_Random.Next(s_Wide.Length)];
            m_ResizeIn = m_PendingWiden;
            m_PendingWiden = 0;
        }
    }

    /// <summary>
    /// The level's stored scoring throw, as the demonstration plays it: runs then go on through the
    /// worlds, so every level's moving, breaking and zone pieces meet the rest of the random play.
    /// </summary>
    private void Demonstrate()
    {
        if (!HeadlessGame.BallReadyToThrow() || KavroManager.Instance.Ball?.GetComponent<RubberScript>() is not { } ball)
        {
            Idle(0.3f);
            return;
        }
        m_Result.Count("demonstration");
        ball.HandleReplay();
        Idle(Range(0.2f, 3f));
    }

    /// <summary>A run of any mode through the menu's own start, when the menu is waiting for one.</summary>
    private void StartMode()
    {
        var menu = MenuManager.Instance;
        if (GameManager.CurrentGameState != GameManager.GameState.Menu || menu.CurrentAction != MenuManager.MenuAction.Idle
            || CameraManager.Instance.CurrentState != CameraManager.State.Idle || menu.QuitAsked)
        {
            PressButton();
            return;
        }
        var request = m_Random.Next(3) switch
        {
            0 => new StartRequest(KavroManager.GameMode.HighScore, m_Random.Next(4) == 0 ? m_Random.Next(StageManager.STAGES) : 0, 0, 0),
            1 => new StartRequest(KavroManager.GameMode.FreeThrows, 0, m_Random.Next(20), m_Random.Next(5)),
            _ => new StartRequest(KavroManager.GameMode.Survival, 0, 0, 0),
        };
        m_Result.Count("start " + request.Mode);
        request.Apply();
        if (m_Random.Next(4) == 0) NarrowSoon();
    }

    /// <summary>Frame times change now and then: a steady fast or slow machine, jitter, and hitches as levels load.</summary>
    private void NewClock()
    {
        m_ClockIn = CLOCK_FRAMES / 2 + m_Random.Next(CLOCK_FRAMES);
        float frame = s_FrameBases[m_Random.Next(s_FrameBases.Length)];
        float jitter = frame >= 0.1f ? 0 : Range(0, 0.4f);
        float hitchChance = m_Random.Next(3) == 0 ? 0 : Range(0.001f, 0.02f);
        float hitch = Range(0.05f, 0.25f);
        m_Game.Host.Clock = FrameClock.Varied(frame, jitter, hitchChance, hitch, m_Random.Next());
    }

    private bool BallPixel(out Vector2 pixel)
    {
        pixel = default;
        var camera = Camera.Main;
        return camera != null && KavroManager.Instance.Ball is { IsAlive: true } ball && OnScreen(camera, ball.Transform.Position, out pixel);
    }

    private bool OnScreen(Camera camera, Vector3 world, out Vector2 pixel)
    {
        var p = camera.WorldToScreenPoint(world);
        pixel = new Vector2(p.X, p.Y);
        return p.Z > 0 && float.IsFinite(p.X) && float.IsFinite(p.Y)
               && p.X >= 0 && p.Y >= 0 && p.X < Engine.Screen.Width && p.Y < Engine.Screen.Height;
    }

    private float Range(float from, float to) => from + (float)m_Random.NextDouble() * (to - from);
}
