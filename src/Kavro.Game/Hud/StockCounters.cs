using System.Numerics;
using Kavro.Engine;
using static Kavro.Game.HudObjects;

namespace Kavro.Game;

/// <summary>
/// The lives and bombs counters beside the pause button, with their "MAX" marks, and the heart and
/// bomb icons that fly to and from them. A missed shot that cost a life drops the heart off its
/// counter (the exclusive state <see cref="HUDManager.State.RemoveLife"/>).
/// </summary>
internal sealed class StockCounters
{
    /// <summary>The stock of a run stops here: "MAX" on the counter.</summary>
    public const int MAX_LIVES = 100;
    public const int MAX_BOMBS = 20;

    private readonly AidKit m_AidKit;
    private readonly ShopSign m_ShopSign;
    private TextLabel? m_MaxLives, m_MaxBombs;
    private Vector3 m_ExtraLifeTargetPos;
    private Vector3 m_LivesStartPos, m_LivesRemovePos, m_BombsStartPos, m_BombRemovePos;
    private float m_Timer;

    public StockCounters(AidKit aidKit, ShopSign shopSign)
    {
        m_AidKit = aidKit;
        m_ShopSign = shopSign;
    }

    public GameObject? Lives { get; private set; }
    public GameObject? Bombs { get; private set; }
    public TextLabel? LivesText { get; private set; }
    public TextLabel? BombsText { get; private set; }
    /// <summary>The heart that drops off the counter on a miss and flies in with every life added.</summary>
    public GameObject? ExtraLife { get; private set; }
    /// <summary>The bomb that is thrown from the counter and flies in with every bomb added.</summary>
    public GameObject? ExtraBomb { get; private set; }
    /// <summary>Where the heart and the bomb stand beside their counters.</summary>
    public Vector3 ExtraLifeStartPos { get; private set; }
    public Vector3 ExtraBombStartPos { get; private set; }
    /// <summary>The heart's drop: 0 to 1.</summary>
    public float Timer => m_Timer;

    public void Find(Scene scene)
    {
        Lives = scene.Find("/CONSTANTS/HUD/MAIN_HUD/LIVES");
        m_MaxLives = scene.Find("/CONSTANTS/HUD/MAIN_HUD/LIVES/MAXLIVES")?.GetComponent<TextLabel>();
        Bombs = scene.Find("/CONSTANTS/HUD/MAIN_HUD/BOMBS");
        m_MaxBombs = scene.Find("/CONSTANTS/HUD/MAIN_HUD/BOMBS/MAXBOMBS")?.GetComponent<TextLabel>();
        ExtraLife = scene.Find("/CONSTANTS/HUD/MAIN_HUD/ExtraLife");
        ExtraBomb = scene.Find("/CONSTANTS/HUD/MAIN_HUD/ExtraBomb");
    }

    /// <summary>The counters show the run's stock; the flying icons are hidden.</summary>
    public void Setup(KavroManager run)
    {
        LivesText = Lives?.GetComponent<TextLabel>();
        BombsText = Bombs?.GetComponent<TextLabel>();
        ShowCount(LivesText, run.Lives);
        ShowCount(BombsText, run.Bombs);
        Hide(ExtraLife);
        Hide(ExtraBomb);
    }

    /// <summary>The counters follow the pause button along the top row.</summary>
    public void Place(HudRow row)
    {
        ExtraLifeStartPos = new Vector3(row.LivesX - 0.1f, row.Y, -6);
        m_ExtraLifeTargetPos = new Vector3(row.LivesX - 0.1f, row.Y - 20, -6);
        m_LivesStartPos = new Vector3(row.LivesX, row.Y, -7);
        m_LivesRemovePos = new Vector3(row.LivesX, row.Y + 10, -7);
        m_BombsStartPos = new Vector3(row.BombsX, row.Y, -7);
        m_BombRemovePos = new Vector3(row.BombsX, row.Y + 10, -7);
        // The thrown bomb leaves from its counter, wherever the window's shape put it.
        ExtraBombStartPos = new Vector3(row.BombsX, row.Y, -6.5f);
        if (Lives != null) Lives.Transform.Position = m_LivesStartPos;
        if (Bombs != null) Bombs.Transform.Position = m_BombsStartPos;
    }

    /// <summary>A new run: both counters out at their places, showing the stock, the icons hidden beside them.</summary>
    public void ResetForRun(KavroManager run)
    {
        Lives?.SetActive(true);
        Bombs?.SetActive(true);
        ExtraLife?.SetActive(true);
        if (Lives != null) Lives.Transform.Position = m_LivesStartPos;
        Swing(Lives, arc: 0);
        Swing(Bombs, arc: 0);
        // With no life left the shop sign is asked for (it grows in later).
        if (run.Lives <= 0) m_ShopSign.Request();
        ShowLives(run.Lives);
        if (Bombs != null) Bombs.Transform.Position = m_BombsStartPos;
        ShowBombs(run.Bombs);
        if (ExtraLife != null) ExtraLife.Transform.Position = ExtraLifeStartPos;
        if (ExtraBomb != null) ExtraBomb.Transform.Position = ExtraBombStartPos;
        Hide(ExtraLife);
        Hide(ExtraBomb);
    }

    /// <summary>Free throws and survival keep no stock.</summary>
    public void PutAway()
    {
        Lives?.SetActive(false);
        Bombs?.SetActive(false);
        ExtraLife?.SetActive(false);
    }

    /// <summary>The lives counter's number, "X" at none, "MAX" at the limit.</summary>
    public void ShowLives(int lives)
    {
        ShowCount(LivesText, lives);
        SetLabel(m_MaxLives, lives == MAX_LIVES ? "MAX" : "");
    }

    public void ShowBombs(int bombs)
    {
        ShowCount(BombsText, bombs);
        SetLabel(m_MaxBombs, bombs == MAX_BOMBS ? "MAX" : "");
    }

    /// <summary>The bomb leaves the counter: its "MAX" goes and the number drops.</summary>
    public void ShowBombThrown(int bombs)
    {
        SetLabel(m_MaxBombs, "");
        ShowCount(BombsText, bombs);
    }

    /// <summary>A counter's sparkle, as a life or bomb arrives.</summary>
    public void Sparkle(GameObject? counter) => counter?.GetComponentInChildren<ParticleEffect>(true)?.Play();

    public void BeginLifeLoss() => m_Timer = 0;

    /// <summary>
    /// One frame of the heart falling off the counter after a miss that cost a life (the run has
    /// taken it, <see cref="KavroManager.Retry"/>); true once it is gone. At none left the counter
    /// shows "X" and the shop sign and, when it is due, the aid kit are asked for.
    /// </summary>
    public bool LoseLife()
    {
        var run = KavroManager.Instance;
        if (m_Timer == 0)
        {
            SetLabel(m_MaxLives, "");
            if (ExtraLife != null) ExtraLife.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
            Show(ExtraLife);
            if (run.Lives > 0)
            {
                ShowCount(LivesText, run.Lives);
            }
            else
            {
                m_AidKit.OfferIf(run.Bombs == 0 && run.Score > 4);
                m_ShopSign.Request();
                ShowCount(LivesText, 0);
                Swing(ExtraLife, arc: 30);
            }
        }
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 1.5f, 1f);
        if (ExtraLife != null) ExtraLife.Transform.Position = Vector3.Lerp(ExtraLifeStartPos, m_ExtraLifeTargetPos, m_Timer);
        if (m_Timer < 1f) return false;
        m_Timer = 0;
        Hide(ExtraLife);
        return true;
    }

    /// <summary>The end of a run: both counters rise out of the picture.</summary>
    public void Leave(float t)
    {
        if (Lives != null) Lives.Transform.Position = Vector3.Lerp(m_LivesStartPos, m_LivesRemovePos, t);
        if (Bombs != null) Bombs.Transform.Position = Vector3.Lerp(m_BombsStartPos, m_BombRemovePos, t);
    }

    /// <summary>A counter's number on its heart or bomb, sized to fit; "X" at none.</summary>
    private static void ShowCount(TextLabel? label, int count)
    {
        if (label == null) return;
        if (count <= 0) label.SetText("X");
        else label.SetNumber(count);
        label.FontSize = LabelFit.FontSize(label.CommittedChars, HudLayout.COUNT_WIDTH, HudLayout.COUNT_FONT);
    }
}
