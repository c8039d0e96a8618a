using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The ends of a run: the main screen brought in over the ended run (the headline, then the sign,
/// options and shuffle, then the buttons, then the view switches to the menu's and the coins count
/// up), and the stage select screen after free throws, with a burst over the world just played.
/// </summary>
public sealed class EndOfRun
{
    private static readonly Vector3 s_FromLeft = new(-21f, 0, 0);
    private static readonly Vector3 s_BallParking = new(100, -100, 0);

    /// <summary>The groups that fly in; the ranking button comes with the headline it stands under.</summary>
    private enum Group { Headline, Sign, Options, Shuffle, Modes, Shop }

    private readonly MainScreen m_Main;
    private readonly CoinGift m_Gift;
    private readonly MenuBursts m_Bursts;
    private readonly PlayFieldView m_Field;
    private readonly MenuCursors m_Cursors;
    private readonly Vector3[] m_HomePositions = new Vector3[6];
    private float m_Timer;
    private int m_CoinsBefore;

    public EndOfRun(MainScreen main, CoinGift gift, MenuBursts bursts, PlayFieldView field, MenuCursors cursors)
    {
        m_Main = main;
        m_Gift = gift;
        m_Bursts = bursts;
        m_Field = field;
        m_Cursors = cursors;
    }

    /// <summary>Speed factor of the sequence (the floor closes at three times it): 1 at each run start, faster with each touch in survival.</summary>
    public float GameOverSpeed { get; private set; } = 1f;

    public void ResetSpeed() => GameOverSpeed = 1f;

    /// <summary>A touch during the sequence that ends a survival run hurries it on.</summary>
    public void Touched()
    {
        if (KavroManager.Instance.CurrentMode == KavroManager.GameMode.Survival) GameOverSpeed += 0.25f;
    }

    /// <summary>A sequence that was cut short starts again from its beginning.</summary>
    public void Reset() => m_Timer = 0;

    private GameObject? GroupObject(Group group) => group switch
    {
        Group.Headline => m_Main.Headline.Group,
        Group.Sign => m_Main.Sign.Group,
        Group.Options => m_Main.Options.Group,
        Group.Shuffle => m_Main.Shuffle.Group,
        Group.Modes => m_Main.Modes.Group,
        _ => m_Main.Purse.Group,
    };

    /// <summary>One frame of the menu coming in over a high-score, challenge or survival run; true when it is in.</summary>
    public bool BringMenu()
    {
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        bool highScore = run.CurrentMode != KavroManager.GameMode.Survival;
        float speed = Time.DeltaTime * GameOverSpeed;

        if (m_Timer == 0) Begin(run, hud);

        if (m_Timer < 1f)
        {
            m_Timer = MathF.Min(m_Timer + speed * 3.5f, 1f);
            FlyIn(Group.Headline, new Vector3(-21, 1, 0), m_Timer, true);
            if (m_Timer < 1f) return false;
            AudioManager.Instance.PlayBasketPop(1.2f);
            m_Timer = 1.01f;
        }
        if (m_Timer < 2f)
        {
            m_Timer = MathF.Min(m_Timer + speed * 3.5f, 2f);
            float u = Math.Clamp(m_Timer - 1f, 0f, 1f);
            if (highScore) FlyIn(Group.Shuffle, new Vector3(-21, 2, 0), u, true);
            FlyIn(Group.Sign, new Vector3(-21, 3, 0), u, true);
            FlyIn(Group.Options, new Vector3(-21, 3, 0), u, true);
            if (m_Timer < 2f) return false;
            m_Timer = 2.01f;
            AudioManager.Instance.PlayBasketPop(1.3f);
            m_Gift.Offer(run, hud.CoinsNum, hud.CoinsSpent);
        }
        if (m_Timer < 3f)
        {
            m_Timer = MathF.Min(m_Timer + speed * 1.5f, 3f);
            float u = Math.Clamp(m_Timer - 2f, 0f, 1f);
            FlyIn(Group.Modes, s_FromLeft, u, false);
            FlyIn(Group.Shop, s_FromLeft, u, false);
            if (m_Timer < 3f) return false;
            // The menu is in: it goes back beside the play field and the view follows it.
            m_Main.SetMenuPositions();
            CameraManager.Instance.QuickSwitch();
            m_Field.ShowWalls(false);
            ParkBall();
            m_Bursts.MoveHighscore(new Vector3(CameraManager.MENU_X, 0, -10));
            if (!highScore) return End(false);
            m_Timer = 3.01f;
            AudioManager.Instance.Play(AudioManager.GameAudio.CoinsGoUp, MathF.Min(hud.CoinsNum * 0.01f, 4f) + 1.2f);
        }

        // The run's coins count up into the purse in about a second.
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * MathF.Max(1f / MathF.Max(hud.CoinsNum, 1), 1f), 4f);
        float t = Math.Clamp(m_Timer - 3f, 0f, 1f);
        m_Main.Purse.ShowCoins(m_CoinsBefore + (int)(t * hud.CoinsNum));
        m_Gift.CountIn(t);
        if (m_Timer < 4f) return false;
        return End(true);
    }

    private void Begin(KavroManager run, HUDManager hud)
    {
        // What the run earned goes into the record first, so nothing shown below is lost.
        KavroManager.Instance.BankRun();
        TransitionManager.Instance.HidePlayButtons();
        m_Main.Show();
        m_CoinsBefore = Math.Max(Account.Instance.Money - hud.CoinsNum, 0);
        m_Main.Purse.ShowCoins(m_CoinsBefore);
        m_Gift.Hide();

        for (int g = 0; g < m_HomePositions.Length; g++)
            m_HomePositions[g] = GroupObject((Group)g)?.Transform.LocalPosition ?? Vector3.Zero;
        if (m_Main.Root != null) m_Main.Root.Transform.Position = new Vector3(CameraManager.MENU_X + MenuLayout.GAME_VIEW_OFFSET, MenuLayout.RootY(), 0);
        foreach (var g in new[] { Group.Headline, Group.Sign, Group.Options, Group.Shuffle }) MenuObjects.SetScale(GroupObject(g), Vector3.Zero);
        MenuObjects.SetLocal(GroupObject(Group.Modes), m_HomePositions[(int)Group.Modes] + s_FromLeft);
        MenuObjects.SetLocal(GroupObject(Group.Shop), m_HomePositions[(int)Group.Shop] + s_FromLeft);

        int score = hud.CurrentScore;
        bool survival = run.CurrentMode == KavroManager.GameMode.Survival;
        m_Main.RunOver.Show(run);
        if (!RunOverNote.IsNewBest(run)) return;
        m_Main.Headline.ShowNewBest(true);
        m_Bursts.PlayHighscore(new Vector3(CameraManager.GAME_X, MenuLayout.RootY() + 2f, -10));
        AudioManager.Instance.Play(AudioManager.GameAudio.Fireworks, 1f);
        var services = GameServicesManager.Instance;
        if (survival)
        {
            services.PostSurvivalScore();
            return;
        }
        if (run.PreviousHighscore <= ModesButton.SURVIVAL_UNLOCK && score > ModesButton.SURVIVAL_UNLOCK) m_Main.Modes.UnlockSurvival();
        services.PostScore();
        if (Account.Instance.Highscore >= Account.EYE_OF_THE_KAVRO_SCORE) services.UnlockAchievement(GameServicesManager.EYE_OF_THE_KAVRO);
    }

    /// <summary>A group flies from <paramref name="from"/> (beside its home) to its home, growing from nothing when asked.</summary>
    private void FlyIn(Group group, Vector3 from, float u, bool grow)
    {
        var obj = GroupObject(group);
        if (obj == null) return;
        var home = m_HomePositions[(int)group];
        obj.Transform.LocalPosition = Vector3.Lerp(home + from, home, u);
        if (grow) obj.Transform.LocalScale = m_Main.Layout.ScaleOf(obj, GameEngine.Current.Screen.Aspect) * u;
    }

    private bool End(bool countedCoins)
    {
        for (int g = 0; g < m_HomePositions.Length; g++)
        {
            var obj = GroupObject((Group)g);
            if (obj == null) continue;
            obj.Transform.LocalPosition = m_HomePositions[g];
            obj.Transform.LocalScale = m_Main.Layout.ScaleOf(obj, GameEngine.Current.Screen.Aspect);
        }
        if (KavroManager.Instance.CurrentMode == KavroManager.GameMode.Survival) m_Main.Shuffle.Show(false);
        if (countedCoins)
        {
            m_Gift.EndCount();
            ShopManager.Instance.ResetConsumables();
            m_Main.Purse.SetupCoinsText();
            AudioManager.Instance.StopCoinCount();
            AudioManager.Instance.Play(AudioManager.GameAudio.CoinsStop, 0f);
        }
        GameOverSpeed = 1f;
        m_Timer = 0;
        // A run may have raised the best score past what the next pointer waits for.
        m_Cursors.CreateCursors();
        return true;
    }

    /// <summary>One frame of the stage select screen growing in after a free-throw run; true when it is in.</summary>
    public bool BringCheckpoints()
    {
        var stages = StageManager.Instance;
        if (m_Timer == 0)
        {
            KavroManager.Instance.BankRun();
            TransitionManager.Instance.HidePlayButtons();
            CameraManager.Instance.SetState(CameraManager.State.LerpToCheckpoints);
            stages.ActivateCheckpoints(true);
            stages.ScaleScreen(0f);
        }
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 2f, 1f);
        stages.ScaleScreen(m_Timer);
        if (m_Timer < 1f) return false;

        var run = KavroManager.Instance;
        FreeThrowTotals.Show(true);
        AudioManager.Instance.Play(AudioManager.GameAudio.Fireworks, 1f);
        AudioManager.Instance.Play(AudioManager.GameAudio.Claps, 1f);
        m_Bursts.PlayOverWorld(Account.Instance.GetThunder(run.CurrentWorld), stages.CoverSlotInWorld(run.CurrentWorld));
        ParkBall();
        m_Timer = 0;
        GameManager.RequestState(GameManager.GameState.Checkpoints);
        return true;
    }

    /// <summary>
    /// The ball of an ended run falls with its level; once the menu is back it is frozen out of sight,
    /// so it does not fall for as long as the player stays in the menu.
    /// </summary>
    private static void ParkBall()
    {
        var ball = KavroManager.Instance.Ball;
        if (ball == null || !ball.IsAlive) return;
        if (ball.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        ball.Transform.Position = s_BallParking;
    }
}
