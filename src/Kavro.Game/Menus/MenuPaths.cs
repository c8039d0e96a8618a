namespace Kavro.Game;

/// <summary>Where the menu's objects stand in the game scene.</summary>
public static class MenuPaths
{
    /// <summary>The whole main menu.</summary>
    public const string MENU = "/CONSTANTS/MENU";
    /// <summary>The main button group: play, the new-run button and the shuffle options.</summary>
    public const string MAIN = MENU + "/MAIN";
    /// <summary>The play button's name (a touch on it starts or resumes a run).</summary>
    public const string PLAY_BUTTON = "PLAY";
    public const string PLAY = MAIN + "/" + PLAY_BUTTON;
    public const string PLAY_LABEL = MAIN + "/PlayLabel";
    /// <summary>The word under the play button when a run has just ended.</summary>
    public const string RUN_OVER = MAIN + "/RunOver";
    public const string RESTART = MAIN + "/RESTART";
    /// <summary>The shuffle group (the trailing slash names the group itself).</summary>
    public const string SHUFFLE_BUTTONS = MAIN + "/MAIN_SHUFFLE/";
    public const string SHUFFLE = SHUFFLE_BUTTONS + "SHUFFLE";
    public const string EXTRA_SHUFFLE = SHUFFLE_BUTTONS + "EXTRA_SHUFFLE";
    public const string HEADLINE = MENU + "/MAIN_HEADLINE";
    public const string LEADERBOARD_ICON = HEADLINE + "/LeaderboardIcon";
    public const string SIGN = MENU + "/MAIN_SIGN";
    public const string OPTIONS = MENU + "/MAIN_OPTIONS";
    public const string MODES = MENU + "/MAIN_MODES";
    public const string SHOP = MENU + "/MAIN_SHOP";
    public const string MENU_BALLS = MENU + "/MenuBalls";
    /// <summary>The tag of the menu's ball, wherever a screen holds it (a touch on it opens the ball collection).</summary>
    public const string MENU_BALL_TAG = "MenuBalls";
    /// <summary>The question shown on the main screen after one press of the back key.</summary>
    public const string QUIT_CONFIRM = MENU + "/QuitConfirm";
    public const string CONTROLS_PAGE = MENU + "/CONTROLS_PAGE";

    /// <summary>The screens over the menu: stage select, statistics, credits, shop, ranking.</summary>
    public const string SUBMENU = "/CONSTANTS/SUBMENU";
    /// <summary>The back button the screens over the menu share.</summary>
    public const string BACK_BUTTON = "/CONSTANTS/OTHER/BACKBUTTON";
    public const string PARTICLES = "/CONSTANTS/PARTICLES";
    public const string WALLS = "/CONSTANTS/WALLS";
}
