using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The ends of a run: the main screen brought in over the ended run (the headline, then the sign,
/// options and shuffle, then the buttons, then the view switches to the menu's and the coins count
/// up), the stage select screen after free throws, and the gift of coins after a good run.
/// </summary>
public sealed partial class MenuManager
{
    /// <summary>Coins a run must earn (more than this) for the gift to be offered.</summary>
    public const int GIFT_THRESHOLD = 20;
    private static readonly Vector3 s_FromLeft = new(-21f, 0, 0);
    private static readonly Vector3 s_GiftNextToBonus = new(-2, -2.3f, 0), s_GiftAlone = new(-1, -2.3f, 0);
    private readonly Vector3[] m_HomePositions = new Vector3[6];
    private int m_CoinsBefore;

    /// <summary>The groups that fly in; the ranking button comes with the headline it stands under.</summary>
    private enum Group { Headline, Sign, Options, Shuffle, Modes, Shop }

    private GameObject? GroupObject(Group group) => group switch
    {
        Group.Headline => m_MainHeadline,
        Group.Sign => m_MainSign,
        Group.Options => m_OptionsMain,
        Group.Shuffle => m_ShuffleButtons,
        Group.Modes => m_ModesButton,
        _ => m_ShopButton,
    };

    /// <summary>The coin gift for a run's coins: up to 1000 counted, a little less per 50, at most 500.</summary>
    public static int CoinGift(int earnedAndSpent)
    {
        int n = Math.Clamp(earnedAndSpent, 0, 1000);
        return Math.Min((int)((1f - 0.025f * (n / 50)) * n), 500);
    }

    private void BringMenu()
    {
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        bool highScore = run.CurrentMode != KavroManager.GameMode.Survival;
        float speed = Time.DeltaTime * GameOverSpeed;

        if (m_LerpTimer == 0) BeginBringMenu(run, hud);

        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + speed * 3.5f, 1f);
            FlyIn(Group.Headline, new Vector3(-21, 1, 0), m_LerpTimer, true);
            if (m_LerpTimer < 1f) return;
            AudioManager.Instance.PlayBasketPop(1.2f);
            m_LerpTimer = 1.01f;
        }
        if (m_LerpTimer < 2f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + speed * 3.5f, 2f);
            float u = Math.Clamp(m_LerpTimer - 1f, 0f, 1f);
            if (highScore) FlyIn(Group.Shuffle, new Vector3(-21, 2, 0), u, true);
            FlyIn(Group.Sign, new Vector3(-21, 3, 0), u, true);
            FlyIn(Group.Options, new Vector3(-21, 3, 0), u, true);
            if (m_LerpTimer < 2f) return;
            m_LerpTimer = 2.01f;
            AudioManager.Instance.PlayBasketPop(1.3f);
            OfferGift(run, hud);
        }
        if (m_LerpTimer < 3f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + speed * 1.5f, 3f);
            float u = Math.Clamp(m_LerpTimer - 2f, 0f, 1f);
            FlyIn(Group.Modes, s_FromLeft, u, false);
            FlyIn(Group.Shop, s_FromLeft, u, false);
            if (m_LerpTimer < 3f) return;
            // The menu is in: it goes back beside the play field and the view follows it.
            SetMenuPositions();
            CameraManager.Instance.QuickSwitch();
            ShowWalls(false);
            ParkBall();
            if (HighscoreParticles != null) HighscoreParticles.Transform.Position = new Vector3(CameraManager.MENU_X, 0, -10);
            if (!highScore)
            {
                EndBringMenu(false);
                return;
            }
            m_LerpTimer = 3.01f;
            AudioManager.Instance.Play(AudioManager.GameAudio.CoinsGoUp, MathF.Min(hud.CoinsNum * 0.01f, 4f) + 1.2f);
        }

        // The run's coins count up into the purse in about a second.
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * MathF.Max(1f / MathF.Max(hud.CoinsNum, 1), 1f), 4f);
        float t = Math.Clamp(m_LerpTimer - 3f, 0f, 1f);
        SetLabel(m_CoinsText, Grouped(m_CoinsBefore + (int)(t * hud.CoinsNum)));
        if (m_CoinsCollected != null) m_CoinsCollected.Transform.LocalScale = new Vector3(2f - 1.5f * t, 2f - 1.5f * t, 1);
        ScaleGift(t);
        if (m_LerpTimer < 4f) return;
        EndBringMenu(true);
    }

    private void BeginBringMenu(KavroManager run, HUDManager hud)
    {
        // What the run earned goes into the record first, so nothing shown below is lost.
        KavroManager.Instance.BankRun();
        TransitionManager.Instance.HidePlayButtons();
        ShowMenu();
        m_CoinsBefore = Math.Max(Account.Instance.Money - hud.CoinsNum, 0);
        SetLabel(m_CoinsText, Grouped(m_CoinsBefore));
        m_DoubleCoins?.SetActive(false);

        for (int g = 0; g < m_HomePositions.Length; g++)
            m_HomePositions[g] = GroupObject((Group)g)?.Transform.LocalPosition ?? Vector3.Zero;
        if (m_Menu != null) m_Menu.Transform.Position = new Vector3(CameraManager.MENU_X + MenuLayout.GAME_VIEW_OFFSET, MenuLayout.RootY(), 0);
        foreach (var g in new[] { Group.Headline, Group.Sign, Group.Options, Group.Shuffle }) SetScale(GroupObject(g), Vector3.Zero);
        SetLocal(GroupObject(Group.Modes), m_HomePositions[(int)Group.Modes] + s_FromLeft);
        SetLocal(GroupObject(Group.Shop), m_HomePositions[(int)Group.Shop] + s_FromLeft);

        var account = Account.Instance;
        int score = hud.CurrentScore;
        bool newBest = run.CurrentMode == KavroManager.GameMode.Survival ? run.PrevSurivalScore < score : run.PreviousHighscore < score;
        if (!newBest) return;
        SetLabel(m_NewBest, "NEW!");
        PlayHighscoreParticles(new Vector3(CameraManager.GAME_X, MenuLayout.RootY() + 2f, -10));
        AudioManager.Instance.Play(AudioManager.GameAudio.Fireworks, 1f);
        var services = GameServicesManager.Instance;
        if (run.CurrentMode == KavroManager.GameMode.Survival)
        {
            services.PostSurvivalScore();
            return;
        }
        if (run.PreviousHighscore <= SURVIVAL_UNLOCK && score > SURVIVAL_UNLOCK)
        {
            m_SurvivalUnlocked = true;
            m_NewModeAlert?.SetActive(true);
        }
        services.PostScore();
        if (account.Highscore >= Account.EYE_OF_THE_KAVRO_SCORE) services.UnlockAchievement(GameServicesManager.EYE_OF_THE_KAVRO);
    }

    /// <summary>A group flies from <paramref name="from"/> (beside its home) to its home, growing from nothing when asked.</summary>
    private void FlyIn(Group group, Vector3 from, float u, bool grow)
    {
        var obj = GroupObject(group);
        if (obj == null) return;
        var home = m_HomePositions[(int)group];
        obj.Transform.LocalPosition = Vector3.Lerp(home + from, home, u);
        if (grow) obj.Transform.LocalScale = new Vector3(u, u, u);
    }

    /// <summary>A run that earned more than 20 coins is offered a gift of coins.</summary>
    private void OfferGift(KavroManager run, HUDManager hud)
    {
        bool offer = hud.CoinsNum > GIFT_THRESHOLD && run.CurrentMode != KavroManager.GameMode.Survival;
        m_DoubleCoins?.SetActive(offer);
        if (!offer) return;
        SetLocal(m_DoubleGift, run.BonusLives > 0 || run.BonusBombs > 0 ? s_GiftNextToBonus : s_GiftAlone);
        ScaleGift(0f);
        m_CoinsGift?.SetActive(true);
        SetLabel(m_CoinsCollected, "+" + Grouped(hud.CoinsNum));
        m_CoinsReward = CoinGift(SaturatingMath.Add(hud.CoinsNum, hud.CoinsSpent));
        SetLabel(m_CoinsDoubled, "+" + Grouped(m_CoinsReward));
    }

    private void EndBringMenu(bool countedCoins)
    {
        for (int g = 0; g < m_HomePositions.Length; g++)
        {
            var obj = GroupObject((Group)g);
            if (obj == null) continue;
            obj.Transform.LocalPosition = m_HomePositions[g];
            obj.Transform.LocalScale = Vector3.One;
        }
        if (KavroManager.Instance.CurrentMode == KavroManager.GameMode.Survival) SetScale(m_ShuffleButtons, Vector3.Zero);
        if (countedCoins)
        {
            SetLabel(m_CoinsCollected, "");
            if (m_CoinsCollected != null) m_CoinsCollected.Transform.LocalScale = new Vector3(2, 2, 1);
            ShopManager.Instance.ResetConsumables();
            SetupCoinsText();
            AudioManager.Instance.StopCoinCount();
            AudioManager.Instance.Play(AudioManager.GameAudio.CoinsStop, 0f);
        }
        GameOverSpeed = 1f;
        m_LerpTimer = 0;
        CurrentAction = MenuAction.Idle;
        m_ScreenJustChanged = true;
        // A run may have raised the best score past what the next pointer waits for.
        CreateCursors();
    }

    /// <summary>The end of a free-throw run: the stage select screen grows in, with a burst over the world just played.</summary>
    private void BringCheckpoints()
    {
        var stages = StageManager.Instance;
        if (m_LerpTimer == 0)
        {
            KavroManager.Instance.BankRun();
            TransitionManager.Instance.HidePlayButtons();
            CameraManager.Instance.SetState(CameraManager.State.LerpToCheckpoints);
            stages.ActivateCheckpoints(true);
            stages.ScaleScreen(0f);
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 2f, 1f);
        stages.ScaleScreen(m_LerpTimer);
        if (m_LerpTimer < 1f) return;

        var run = KavroManager.Instance;
        SetFreeThrowStars(true);
        AudioManager.Instance.Play(AudioManager.GameAudio.Fireworks, 1f);
        AudioManager.Instance.Play(AudioManager.GameAudio.Claps, 1f);
        var burst = Account.Instance.GetThunder(run.CurrentWorld) ? ThunderParticles : StarParticles;
        if (burst != null)
        {
            burst.Transform.Position = stages.CoverSlotInWorld(run.CurrentWorld);
            burst.Play();
        }
        ParkBall();
        m_LerpTimer = 0;
        GameManager.RequestState(GameManager.GameState.Checkpoints);
        CurrentMenu = OpenMenu.Checkpoints;
        CurrentAction = MenuAction.Idle;
        m_ScreenJustChanged = true;
    }

    /// <summary>The gift is taken: its coins count into the purse and it shrinks away.</summary>
    private void GiveRewardMoney()
    {
        var account = Account.Instance;
        if (m_LerpTimer == 0)
        {
            account.AddMoney(m_CoinsReward);
            account.Save();
            Log.Info($"coin gift taken: {m_CoinsReward}");
            AudioManager.Instance.Play(AudioManager.GameAudio.CoinsGoUp, MathF.Min(m_CoinsReward * 0.01f, 1f) + 1.2f);
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * MathF.Max(1f / MathF.Max(m_CoinsReward, 1), 1f) * 0.75f, 1f);
        SetLabel(m_CoinsText, Grouped(account.Money - m_CoinsReward + (int)(m_LerpTimer * m_CoinsReward)));
        ScaleGift(1f - m_LerpTimer);
        if (m_LerpTimer < 1f) return;

        SetLabel(m_CoinsDoubled, "");
        SetupCoinsText();
        AudioManager.Instance.StopCoinCount();
        AudioManager.Instance.Play(AudioManager.GameAudio.CoinsStop, 0f);
        m_LerpTimer = 0;
        CurrentAction = MenuAction.Idle;
        m_DoubleCoins?.SetActive(false);
        ScaleGift(1f);
        m_CoinsReward = 0;
        CheckAlerts();
    }

    /// <summary>The gift and the coins written on it grow and shrink together.</summary>
    private void ScaleGift(float scale)
    {
        SetScale(m_CoinsGift, scale);
        if (m_CoinsDoubled != null) m_CoinsDoubled.Transform.LocalScale = new Vector3(scale, scale, scale);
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

    private static readonly Vector3 s_BallParking = new(100, -100, 0);
}
