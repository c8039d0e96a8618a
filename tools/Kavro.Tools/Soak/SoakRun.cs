using System.Diagnostics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Tools.Soak;

/// <summary>
/// Plays the real game headless for a number of frames under a <see cref="SoakPlayer"/> and
/// watches every frame for exceptions, non-finite positions and dead ends. After a fault, or when
/// the player quits, the game is started again over the same player record and the soak goes on.
/// Everything follows from the seed, so a finding comes back with the same seed and frame count.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private readonly int m_Seed;
    private readonly Random m_Random;
    private readonly SettingsStore m_Record = SettingsStore.InMemory();
    private readonly SoakResult m_Result;
    private readonly ProgressWatch m_Watch = new();
    private readonly SoakSystem m_System = new();
    private HeadlessGame m_Game = null!;
    private SoakPlayer m_Player = null!;
    private int m_Boots;
    private int m_QuitsSeen;
    private ProgressSignature m_Previous;
    private readonly NonFiniteLog m_NonFiniteLog = new();

    /// <summary>End the run at the first fault found (tests that only need one).</summary>
    public bool StopAtFirstFinding { get; init; }

    /// <summary>Called on every new game right after it boots (tests use it to break the game on purpose).</summary>
    public Action<HeadlessGame>? OnBoot { get; init; }

    public SoakRun(int seed)
    {
        m_Seed = seed;
        m_Random = new Random(seed);
        m_Result = new SoakResult { Seed = seed };
        Log.AddSink(m_NonFiniteLog);
    }

    public SoakResult Result => m_Result;

    public static SoakResult Play(int seed, long frames)
    {
        using var run = new SoakRun(seed);
        return run.Run(frames);
    }

    public SoakResult Run(long frames)
    {
        var wall = Stopwatch.StartNew();
        Boot(0);
        for (long frame = 1; frame <= frames && !(StopAtFirstFinding && m_Result.Findings.Count > 0); frame++)
        {
            m_Player.BeforeFrame();
            try
            {
                m_Game.Host.Frame();
            }
            catch (Exception e)
            {
                Find(SoakFindingKind.Exception, frame, $"{e.GetType().Name}: {e.Message}", e.ToString());
                Boot(frame);
                continue;
            }
            float length = m_Game.Host.Clock.Last;
            m_Result.Frames = frame;
            m_Result.GameSeconds += length;
            m_System.Seconds = m_Result.GameSeconds;

            if (m_NonFiniteLog.Take() is { } rescued)
                Find(SoakFindingKind.NonFinite, frame, rescued, Describe(ProgressSignature.Now()));
            if (NonFiniteCheck.FindFirst(m_Game.Engine.Scene) is { } bad)
            {
                Find(SoakFindingKind.NonFinite, frame, $"{bad.Path} at {bad.Transform.LocalPosition}", Describe(m_Watch.Last));
                Boot(frame);
                continue;
            }
            if (PlaysWhileNarrow(out string narrow))
            {
                Find(SoakFindingKind.PlaysWhileNarrow, frame, narrow, Describe(ProgressSignature.Now()));
                Boot(frame);
                continue;
            }
            if (m_Watch.Observe(frame, length))
            {
                Find(SoakFindingKind.Stuck, frame,
                    $"no progress for {ProgressWatch.STUCK_SECONDS:0} s of game time since frame {m_Watch.LastProgressFrame}",
                    Describe(m_Watch.Last));
                Boot(frame);
                continue;
            }
            CountEvents();
            if (m_System.Quits != m_QuitsSeen)
            {
                m_QuitsSeen = m_System.Quits;
                m_Result.Count("quit and relaunch");
                Boot(frame);
            }
        }
        m_Result.Wall = wall.Elapsed;
        return m_Result;
    }

    /// <summary>A fresh game over the same record: statics reset, the scene loaded, the menu up.</summary>
    private void Boot(long frame)
    {
        if (m_Boots > 0) m_Game.Dispose();
        m_Boots++;
        m_Game = new HeadlessGame(seed: unchecked(m_Seed * 31 + m_Boots), settings: m_Record, system: m_System);
        m_Player = new SoakPlayer(m_Game, m_Random, m_Result);
        OnBoot?.Invoke(m_Game);
        m_Watch.Reset(frame);
        m_Previous = ProgressSignature.Now();
    }

    /// <summary>
    /// A window below the narrowest supported shape must hold everything: the game paused under
    /// its notice, the ball frozen. Checked once the frame after the resize has run.
    /// </summary>
    private bool PlaysWhileNarrow(out string what)
    {
        what = "";
        var screen = m_Game.Engine.Screen;
        if (screen.Aspect >= CameraManager.MIN_ASPECT) return false;
        if (GameManager.CurrentGameState != GameManager.GameState.GlobalPause)
            what = $"game state {GameManager.CurrentGameState} in a {screen.Width}x{screen.Height} window";
        else if (KavroManager.Instance.Ball is { IsAlive: true } ball && ball.GetComponent<Rigidbody>() is { IsKinematic: false })
            what = $"the ball is left dynamic in a {screen.Width}x{screen.Height} window";
        return what.Length > 0;
    }

    private void Find(SoakFindingKind kind, long frame, string summary, string detail) =>
        m_Result.Findings.Add(new SoakFinding(kind, m_Seed, frame, summary, detail));

    /// <summary>What the game went through, for the summary: runs by mode, throws, goals, level changes, game overs.</summary>
    private void CountEvents()
    {
        var now = ProgressSignature.Now();
        var before = m_Previous;
        m_Previous = now;
        if (now.Game == GameManager.GameState.MainGame && before.Game != GameManager.GameState.MainGame && !before.Paused)
            m_Result.Count("run " + KavroManager.Instance.CurrentMode);
        if (now.Launched && !before.Launched) m_Result.Count("throw");
        if (now.Score > before.Score && now.Game == GameManager.GameState.MainGame) m_Result.Count("goal");
        if (now.Transition == TransitionManager.State.OpenFloor && before.Transition != TransitionManager.State.OpenFloor) m_Result.Count("level change");
        if (now.GameOver && !before.GameOver) m_Result.Count("game over");
        if (now.Game == GameManager.GameState.GlobalPause && before.Game != GameManager.GameState.GlobalPause) m_Result.Count("narrow pause");
        if (now.QuitAsked && !before.QuitAsked) m_Result.Count("quit asked");
        if (now.Menu != before.Menu && now.Menu is MenuManager.OpenMenu.Shop) m_Result.Count(KavroManager.Instance.Paused ? "shop from a run" : "shop from the menu");
        // The HUD's sequences, so a summary shows they were played.
        if (now.Hud != before.Hud && now.Hud is HUDManager.State.RemoveBomb or HUDManager.State.ShowCoin or HUDManager.State.RemoveLife)
            m_Result.Count("hud " + now.Hud);
        var mode = KavroManager.Instance.CurrentMode;
        if (mode == KavroManager.GameMode.InGameChallenge && m_PreviousMode != mode) m_Result.Count("bonus round");
        m_PreviousMode = mode;
        bool kit = HUDManager.Instance.BonusShowing;
        if (kit && !m_KitShown) m_Result.Count("aid kit out");
        m_KitShown = kit;
    }

    private KavroManager.GameMode m_PreviousMode;
    private bool m_KitShown;

    private static string Describe(ProgressSignature s) =>
        $"game {s.Game}, camera {s.Camera}, transition {s.Transition}, menu {s.Menu}/{s.MenuAction}{(s.QuitAsked ? " (quit asked)" : "")}, "
        + $"hud {s.Hud}, score {s.Score}, lives {s.Lives}, bombs {s.Bombs}, level {s.World}.{s.Level}, "
        + $"paused {s.Paused}, game over {s.GameOver}, launched {s.Launched}, landed {s.Landed}, mode {KavroManager.Instance.CurrentMode}, "
        + $"screen {GameEngine.Current.Screen.Width}x{GameEngine.Current.Screen.Height}";

    public void Dispose()
    {
        Log.RemoveSink(m_NonFiniteLog);
        if (m_Boots > 0) m_Game.Dispose();
        m_Boots = 0;
    }
}
