using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The stage select screen's objects, its opening and its labels.</summary>
public sealed partial class StageManager
{
    public const string SCREEN_ROOT = MenuPaths.SUBMENU + "/CHECKPOINTS_MAIN";
    /// <summary>The free-throw totals, on the last page free throws use.</summary>
    public const string FREE_STARS = SCREEN_ROOT + "/CHECKPOINTS/CHECKPOINT_3/FREE_STARS";
    /// <summary>Width of one page of the strip.</summary>
    public const float PAGE_WIDTH = 15f;
    /// <summary>Pages: the four fixed stages, then checkpoints 4, 6 and 8.</summary>
    public const int PAGES = 7;
    public const int FREE_THROW_PAGES = FIXED_STAGES;
    private static readonly int[] s_PageCheckpoint = { 0, 1, 2, 3, 4, 6, 8 };

    /// <summary>Root of the screen; null when the scene has none.</summary>
    public GameObject? CheckpointsMenu;
    /// <summary>The player left the screen by picking a checkpoint.</summary>
    public bool ClickedOnCover;
    /// <summary>The player left the screen towards the ball collection (a touch on the menu's ball); back leads here again.</summary>
    public bool ClickedOnBall;
    /// <summary>The page the strip shows.</summary>
    public int CheckpointPosition;

    private GameObject? m_StagesMenu, m_RestoreButton, m_FreeStars;
    private TextLabel? m_NumStars, m_NumThunders, m_Title;
    private readonly GameObject?[] m_CheckpointSignsArray = new GameObject?[STAGES];
    private readonly StageSigns m_Signs = new(STAGES);

    /// <summary>Sign <paramref name="s"/> is greyed with its padlock: its checkpoint is not reached yet.</summary>
    public bool SignLooksLocked(int s) => m_Signs.LooksLocked(s);

    /// <summary>Sign <paramref name="s"/> is drawn now.</summary>
    public bool SignShowing(int s) => m_Signs.Showing(s);
    private readonly TextLabel?[] m_LivesTextMesh = new TextLabel?[STAGES];
    private readonly TextLabel?[] m_BombsTextMesh = new TextLabel?[STAGES];
    private readonly Renderer?[][] m_CoverTextures = new Renderer?[FIXED_STAGES][];
    private Material? m_LockMaterial;

    /// <summary>The checkpoints screen is in the scene; until it is, nothing may lead to it.</summary>
    public bool HasScreen => CheckpointsMenu != null && CheckpointsMenu.IsAlive;

    /// <summary>The screen's part of the start-up: find its objects, dress the covers, hide it.</summary>
    private void InitScreen()
    {
        var scene = GameEngine.Current.Scene;
        CheckpointsMenu = scene.Find(SCREEN_ROOT);
        if (CheckpointsMenu == null || Stage == null) return;
        m_LockMaterial = GameEngine.Current.Resources.Load<Material>("Materials/padlock");
        m_StagesMenu = scene.Find(SCREEN_ROOT + "/CHECKPOINTS");
        m_RestoreButton = scene.Find(SCREEN_ROOT + "/Reset_Order");
        m_FreeStars = scene.Find(FREE_STARS);
        m_Title = scene.Find(SCREEN_ROOT + "/Title")?.GetComponent<TextLabel>();
        m_NumStars = scene.Find(FREE_STARS + "/NumStars")?.GetComponent<TextLabel>();
        m_NumThunders = scene.Find(FREE_STARS + "/NumThunders")?.GetComponent<TextLabel>();

        for (int s = 0; s < STAGES; s++)
        {
            string page = SCREEN_ROOT + "/CHECKPOINTS/CHECKPOINT_" + s;
            Stage[s].Lives = scene.Find(page + "/STAGELIVES_" + s);
            Stage[s].Bombs = scene.Find(page + "/STAGEBOMBS_" + s);
            m_LivesTextMesh[s] = Stage[s].Lives?.GetComponentInChildren<TextLabel>(true);
            m_BombsTextMesh[s] = Stage[s].Bombs?.GetComponentInChildren<TextLabel>(true);
            m_CheckpointSignsArray[s] = scene.Find(SCREEN_ROOT + "/CHECKPOINTS/CHECKPOINT_SIGNS/SIGN" + s);
            m_Signs.Find(s, m_CheckpointSignsArray[s], Stage[s].Lives, Stage[s].Bombs);
            if (s >= FIXED_STAGES) continue;

            var covers = scene.Find(page + "/STAGE_COVERS_" + s);
            var transforms = new Transform[WORLDS_PER_STAGE];
            var colliders = new Collider[WORLDS_PER_STAGE];
            var textures = new Renderer?[WORLDS_PER_STAGE];
            var stars = new GameObject[WORLDS_PER_STAGE];
            for (int k = 0; k < WORLDS_PER_STAGE; k++)
            {
                var cover = covers?.Transform.Find("COVERCOL_" + k);
                if (cover == null) return; // a screen without its covers is refused by the scene check
                transforms[k] = cover;
                colliders[k] = cover.GameObject.GetComponent<Collider>()!;
                textures[k] = cover.GameObject.GetComponent<Renderer>();
                stars[k] = scene.Find(page + "/STAGE_STARS_" + s + "/" + k)!;
            }
            Stage[s].CoverTransforms = transforms;
            Stage[s].CoverColliders = colliders;
            Stage[s].WorldStars = stars;
            m_CoverTextures[s] = textures;
        }
        for (int k = 0; k < WORLDS_PER_STAGE; k++) m_CoverStartPositions[k] = new Vector3(3 * k - 28.5f, -2, 0);
        m_RestoreButton?.SetActive(false);
        CheckpointsMenu.SetActive(false);
        SetupCheckpoints();
    }

    /// <summary>Shows the screen (set up for the mode, at the selected checkpoint's page) or hides it.</summary>
    public void ActivateCheckpoints(bool activate)
    {
        if (CheckpointsMenu == null) return;
        CheckpointsMenu.SetActive(activate);
        if (!activate) return;
        ScaleScreen(1f);
        m_SwipedStages = m_Slide = m_ArrangeWorlds = false;
        m_SlideLerpTimer = 0;
        GameManager.RequestState(GameManager.GameState.Checkpoints);
        var menu = MenuManager.Instance;
        menu.OpenScreen(MenuManager.OpenMenu.Checkpoints);
        menu.ActivateBackButton(true);
        SetupCheckpoints();

        var run = KavroManager.Instance;
        if (run.Paused && HUDManager.Instance.WentToCheckpoints) menu.SelectCheckpoint(run.CurrentStage);
        bool freeThrows = run.CurrentMode == KavroManager.GameMode.FreeThrows;
        // Free throws pick a world here; the other modes a checkpoint.
        m_Title?.SetText(freeThrows ? "PICK A WORLD" : "CHECKPOINTS");
        int checkpoint = menu.SelectedCheckpoint;
        if (freeThrows)
        {
            m_RestoreButton?.SetActive(false);
            CheckpointPosition = Math.Clamp(checkpoint, 0, FREE_THROW_PAGES - 1);
        }
        else
        {
            if (!menu.StageMapSeen) Account.Instance.SetStageMapViewed();
            TintCounters(TransitionManager.Instance.GetColor());
            CheckpointPosition = PageOf(checkpoint);
        }
        PlaceStrip(new Vector3(-PAGE_WIDTH * CheckpointPosition, 0, 0));
    }

    /// <summary>The page that shows a checkpoint: 0 to 4 as they are, 5 on page 4, 6 and 7 on page 5, the rest on page 6.</summary>
    public static int PageOf(int checkpoint) => checkpoint switch
    {
        <= 4 => Math.Max(checkpoint, 0),
        5 => 4,
        6 or 7 => 5,
        _ => 6,
    };

    /// <summary>The checkpoint a page selects.</summary>
    public static int CheckpointOfPage(int page) => s_PageCheckpoint[Math.Clamp(page, 0, PAGES - 1)];

    /// <summary>On tall windows the strip grows to use the height (its page still fits the width): 1.45 times at the narrowest shape.</summary>
    public const float NARROW_GROWTH = 1.45f;

    /// <summary>The strip's size for the window's shape.</summary>
    public static float FittedScale => 1f + (NARROW_GROWTH - 1f) * NarrowMenuLayout.Narrowness(GameEngine.Current.Screen.Aspect);

    /// <summary>The screen at <paramref name="scale"/> of its size for the window (it grows in at the end of a free-throw run).</summary>
    public void ScaleScreen(float scale)
    {
        // Only across and up: in depth the strip's drag surface must stay in front of the play field's.
        float s = scale * FittedScale;
        if (CheckpointsMenu != null) CheckpointsMenu.Transform.LocalScale = new Vector3(s, s, scale);
    }

    /// <summary>The lives and bombs labels wear the sky's colour.</summary>
    public void TintCounters(Color color)
    {
        for (int s = 0; s < STAGES; s++)
        {
            if (m_LivesTextMesh[s] != null) m_LivesTextMesh[s]!.Color = color;
            if (m_BombsTextMesh[s] != null) m_BombsTextMesh[s]!.Color = color;
        }
    }

    /// <summary>The free-throw totals: stars out of 300 and thunders out of 100.</summary>
    public void ShowFreeThrowTotals(bool show)
    {
        m_FreeStars?.SetActive(show);
        if (!show) return;
        var account = Account.Instance;
        var c = CultureInfo.InvariantCulture;
        m_NumStars?.SetText(account.GetTotalStars().ToString(c) + "/300");
        m_NumThunders?.SetText(account.GetTotalThunders().ToString(c) + "/100");
    }

    /// <summary>The cover groups stand at this share of their slots' spacing, so a page leaves a gap to the next.</summary>
    public const float COVER_GROUP_SCALE = 0.86f;

    /// <summary>Where a world's cover stands in the world when the strip shows its stage.</summary>
    public Vector3 CoverSlotInWorld(int world)
    {
        var root = CheckpointsMenu?.Transform.Position ?? Vector3.Zero;
        float s = FittedScale;
        return root + new Vector3((3 * (world % WORLDS_PER_STAGE) - 6) * COVER_GROUP_SCALE * s, -2 * s, -0.5f);
    }

    private void PlaceStrip(Vector3 position)
    {
        if (m_StagesMenu != null) m_StagesMenu.Transform.LocalPosition = position;
    }

    private static string Count(int value) => value < 1 ? "X" : value.ToString(CultureInfo.InvariantCulture);
}
