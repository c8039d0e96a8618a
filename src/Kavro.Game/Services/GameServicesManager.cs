using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The game's link to a game service: sign-in, the two leaderboards, the achievements. On the
/// desktop the service is local (kept beside the player record); everything sent while the player
/// is not signed in is dropped, and nothing is queued for later.
/// </summary>
public sealed partial class GameServicesManager
{
    public static GameServicesManager Instance => GameRoot.Current.GameServicesManager;

    public const string LEADERBOARD = "leaderboard.highscore";
    public const string SURIVAL_LEADERBOARD = "leaderboard.survival";
    public const string EYE_OF_THE_KAVRO = "EYE_OF_THE_KAVRO";
    public const string STARSTRUCK = "STARSTRUCK";
    public const string THUNDERSTRUCK = "THUNDERSTRUCK";
    public const string ONE_UP = "ONE_UP";
    public const string LA_BOMBA = "LA_BOMBA";
    public const string HITMAN = "HITMAN";
    public const string THE_HEART_COLLECTOR = "THE_HEART_COLLECTOR";
    public const string MAD_BOMBER = "MAD_BOMBER";
    public const string BOMBASTIC = "BOMBASTIC";
    public const string GAMBLER = "GAMBLER";

    public const string SIGN_IN_TEXT = "SIGN IN";
    private const string TOP100 = "/CONSTANTS/SUBMENU/TOP100";

    /// <summary>Signed in during this launch.</summary>
    public bool LoggedIn;
    public GameObject? PlayIcon;
    public GameObject? LeaderboardIcon;
    public GameObject? AchievementIcon;
    private TextLabel? m_IconText, m_StatusText;
    private IGameService? m_Service;

    /// <summary>The service the reports go to; the local one unless a test or another platform sets its own before <see cref="Init"/>.</summary>
    public IGameService Service
    {
        get => m_Service ??= LocalGameService.ForCurrentRecord();
        set => m_Service = value;
    }

    /// <summary>
    /// Finds the ranking page's buttons, labels the sign-in button and, when the player signed in
    /// on an earlier launch, signs in again without asking (the result comes like any other).
    /// </summary>
    public void Init()
    {
        var scene = GameEngine.Current.Scene;
        PlayIcon = scene.Find(TOP100 + "/PlayIcon");
        m_IconText = scene.Find(TOP100 + "/PlayIcon/PlayText")?.GetComponent<TextLabel>();
        LeaderboardIcon = scene.Find(TOP100 + "/Leaderboard");
        AchievementIcon = scene.Find(TOP100 + "/Achievements");
        m_StatusText = scene.Find(TOP100 + "/Status")?.GetComponent<TextLabel>();
        LoggedIn = false;
        m_IconText?.SetText(SIGN_IN_TEXT);
        ShowStatus("Sign in to keep your best scores and achievements.");
        if (Account.Instance.HasLoggedIn() != 1) return;
        m_SilentSignIn = true;
        Service.Authenticate(silent: true, Deliver);
    }

    /// <summary>
    /// Once per frame, in every state: hands a sign-in result to the main thread and lets the
    /// service run its screens. True while a service screen holds the pointer and the back key.
    /// </summary>
    public bool Update()
    {
        TakePendingResult();
        TakesInput = Service.Update();
        return TakesInput;
    }

    /// <summary>A service screen has this frame's input; the menus leave it alone.</summary>
    public bool TakesInput { get; private set; }

    public void ShowLeaderboard()
    {
        if (LoggedIn) Service.ShowLeaderboard(LEADERBOARD);
    }

    public void ShowSurvivalLeaderboard()
    {
        if (LoggedIn) Service.ShowLeaderboard(SURIVAL_LEADERBOARD);
    }

    public void ShowAchievements()
    {
        if (LoggedIn) Service.ShowAchievements();
    }

    private void ShowStatus(string text) => m_StatusText?.SetText(text);
}
