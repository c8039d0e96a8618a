using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Points a new player at what the menu has grown to offer: a pointer once the best score calls for
/// it and until its item has been used. One at a time, since several at once hide the menu under
/// their captions: each visit to the menu shows the next one due that this session has not shown
/// yet, and only over an item the menu shows in this mode.
/// </summary>
public sealed class MenuCursors
{
    public const string BALL_CURSOR = "Prefabs/BallCursor";

    /// <summary>A pointer of the tutorial, the menu item it shows, and when a player is ready for it.</summary>
    private readonly record struct CursorHint(string Template, string Target, Func<Account, bool> Due);

    /// <summary>In the order a player grows into them.</summary>
    private static readonly CursorHint[] s_CursorHints =
    {
        new("Prefabs/ModeCursor", MenuPaths.MODES + "/ChangeMode", a => a.HasSwitchedMode() != 1 && a.Highscore > 4),
        new("Prefabs/MapCursor", MenuPaths.SIGN + "/SIGN", a => a.HasSeenStageMap() != 1 && a.Highscore > 9),
        new("Prefabs/ShuffleCursor", MenuPaths.SHUFFLE, a => a.HasSeenShuffle() != 1 && a.Highscore > 9),
        new("Prefabs/ArrowCursor", MenuPaths.SIGN + "/ARROW_NEXT", a => a.HasSeenStageArrow() != 1 && a.Highscore > 24),
        new("Prefabs/ExtraShuffleCursor", MenuPaths.EXTRA_SHUFFLE, a => a.HasSeenExtra() != 1 && a.Highscore > 24),
        new("Prefabs/OptionsCursor", MenuPaths.OPTIONS + "/OptionsButton", a => a.HasSeenStats() != 1 && a.Highscore >= 50),
        // Coins enough for the factory and balls still to find, or a player well on who never looked.
        new(BALL_CURSOR, MenuPaths.MENU_BALLS + "/MenuBall", a => (a.TotalMoney() >= BallManager.PRICE && a.BallsUncovered() < BallCatalogue.COUNT - 1) || (a.Highscore > 15 && a.HasSeenBalls() != 1)),
    };

    private GameObject? m_Cursor;
    private readonly bool[] m_CursorShown = new bool[s_CursorHints.Length];

    /// <summary>The stage select screen has been opened once (its pointer is done with).</summary>
    public bool StageMapSeen => Account.Instance.HasSeenStageMap() == 1;

    public void CreateCursors()
    {
        if (m_Cursor is { IsAlive: true }) return;
        var account = Account.Instance;
        var scene = GameEngine.Current.Scene;
        for (int i = 0; i < s_CursorHints.Length; i++)
        {
            var hint = s_CursorHints[i];
            if (m_CursorShown[i] || !hint.Due(account)) continue;
            var target = scene.Find(hint.Target);
            if (target == null || !target.ActiveInHierarchy || target.Transform.LossyScale.X < 0.01f) continue;
            m_Cursor = scene.Instantiate(hint.Template);
            m_CursorShown[i] = true;
            return;
        }
    }
}
