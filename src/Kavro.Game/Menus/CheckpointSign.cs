using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The checkpoint sign: the score a run from the selected checkpoint starts with, the arrows that
/// step through the checkpoints reached, the lives and bombs a run from there starts with, and
/// the bonus won for the next run. When the checkpoint changes, the sign slides out and a copy
/// showing the new one slides in.
/// </summary>
public sealed class CheckpointSign
{
    private static readonly Vector3 s_ArrowScale = new(2, 2, 1);
    private static readonly Vector3 s_SignScale = new(3.3f, 3.3f, 1);

    private GameObject? m_Sign, m_SignClone, m_ArrowNext, m_ArrowPrevious, m_MenuLb, m_BonusLives, m_BonusBombs;
    private TextLabel? m_SignScore, m_SignCaption, m_CloneScore, m_CloneCaption;
    private TextLabel? m_StageLives, m_StageBombs, m_BonusLivesText, m_BonusBombsText, m_NextLives, m_NextBombs;
    private Vector3 m_SignPos, m_PrevPos, m_NextPos;

    /// <summary>The sign's group on the main screen.</summary>
    public GameObject? Group { get; private set; }
    /// <summary>The sign is on the main screen (the high-score modes have one).</summary>
    public bool Shown => Group is { ActiveSelf: true };

    public void Find()
    {
        const string sign = MenuPaths.SIGN;
        Group = MenuObjects.Find(sign);
        m_ArrowNext = MenuObjects.Find(sign + "/ARROW_NEXT");
        m_ArrowPrevious = MenuObjects.Find(sign + "/ARROW_PREVIOUS");
        m_Sign = MenuObjects.Find(sign + "/SIGN");
        m_SignScore = MenuObjects.FindLabel(m_Sign, "Score");
        m_SignCaption = MenuObjects.FindLabel(m_Sign, "Caption");
        m_MenuLb = MenuObjects.Find(sign + "/InGameLB");
        m_StageLives = MenuObjects.Label(sign + "/InGameLB/InGameLives/Count");
        m_StageBombs = MenuObjects.Label(sign + "/InGameLB/InGameBombs/Count");
        m_BonusLives = MenuObjects.Find(sign + "/ExtraLives");
        m_BonusBombs = MenuObjects.Find(sign + "/ExtraBombs");
        m_BonusLivesText = m_BonusLives?.GetComponent<TextLabel>();
        m_BonusBombsText = m_BonusBombs?.GetComponent<TextLabel>();
        m_NextLives = MenuObjects.Label(sign + "/ExtraLives/Next");
        m_NextBombs = MenuObjects.Label(sign + "/ExtraBombs/Next");
        MenuObjects.SetScale(m_MenuLb, Vector3.Zero);
    }

    /// <summary>The copy that slides in when the checkpoint changes, hidden until then.</summary>
    public void MakeClone()
    {
        if (m_Sign == null) return;
        m_SignClone = GameEngine.Current.Scene.Instantiate(m_Sign, m_Sign.Transform.Parent);
        m_SignClone.SetActive(false);
        m_CloneScore = MenuObjects.FindLabel(m_SignClone, "Score");
        m_CloneCaption = MenuObjects.FindLabel(m_SignClone, "Caption");
    }

    /// <summary>Where the sign rests, and the points 3 to its left and right it slides to and from.</summary>
    public void RecordPositions()
    {
        if (m_Sign == null) return;
        m_SignPos = m_Sign.Transform.LocalPosition;
        m_PrevPos = m_SignPos - new Vector3(3, 0, 0);
        m_NextPos = m_SignPos + new Vector3(3, 0, 0);
    }

    public void ShowScore(int score, int checkpoint)
    {
        MenuObjects.SetLabel(m_SignScore, MenuObjects.Number(score));
        MenuObjects.SetLabel(m_SignCaption, Caption(checkpoint));
    }

    /// <summary>What the sign's board says above its score: the start, or which checkpoint.</summary>
    private static string Caption(int checkpoint) => checkpoint == 0 ? "START" : "CHECKPOINT " + MenuObjects.Number(checkpoint);

    /// <summary>The previous arrow is there above the first checkpoint, the next one below the last reached.</summary>
    public void ShowArrows(int selected, int available)
    {
        MenuObjects.SetScale(m_ArrowNext, selected >= available ? Vector3.Zero : s_ArrowScale);
        MenuObjects.SetScale(m_ArrowPrevious, selected == 0 ? Vector3.Zero : s_ArrowScale);
    }

    /// <summary>The lives and bombs a run from the checkpoint starts with (none shown for the first).</summary>
    public void ShowCounts(int checkpoint)
    {
        var account = Account.Instance;
        int lives = checkpoint == 0 ? account.PermanentLives() : account.GetLivesAtStage(checkpoint);
        int bombs = checkpoint == 0 ? account.PermanentBombs() : account.GetBombsAtStage(checkpoint);
        SetBonusStuff(lives, bombs);
        if (checkpoint == 0)
        {
            MenuObjects.SetScale(m_MenuLb, Vector3.Zero);
            return;
        }
        MenuObjects.SetScale(m_MenuLb, 1f);
        MenuObjects.SetLabel(m_StageLives, Count(lives));
        MenuObjects.SetLabel(m_StageBombs, Count(bombs));
    }

    private static string Count(int value) => value < 1 ? "X" : MenuObjects.Number(value);

    /// <summary>
    /// The bonus lives and bombs won for the next run, beside the checkpoint's own; capped at the
    /// run's limits (100 lives, 20 bombs).
    /// </summary>
    public void SetBonusStuff(int lives, int bombs)
    {
        var color = TransitionManager.Instance.GetColor();
        MenuObjects.TintLabel(m_StageLives, color);
        MenuObjects.TintLabel(m_StageBombs, color);
        var run = KavroManager.Instance;
        ShowBonus(m_BonusLives, m_BonusLivesText, m_NextLives, run.BonusLives, lives, HUDManager.MAX_LIVES, color);
        ShowBonus(m_BonusBombs, m_BonusBombsText, m_NextBombs, run.BonusBombs, bombs, HUDManager.MAX_BOMBS, color);
    }

    private static void ShowBonus(GameObject? group, TextLabel? label, TextLabel? next, int bonus, int own, int limit, Color color)
    {
        if (bonus <= 0)
        {
            MenuObjects.SetScale(group, Vector3.Zero);
            return;
        }
        MenuObjects.SetScale(group, 1f);
        MenuObjects.TintLabel(label, color);
        if (own >= limit)
        {
            MenuObjects.SetLabel(label, "MAX");
            MenuObjects.SetLabel(next, "");
            return;
        }
        int shown = own + bonus > limit ? limit - own : bonus;
        MenuObjects.SetLabel(label, "+" + MenuObjects.Number(shown));
        MenuObjects.SetLabel(next, "next\nround");
    }

    /// <summary>The lives and bombs labels take the sky colour during a colour fade.</summary>
    public void Tint(Color color)
    {
        MenuObjects.TintLabel(m_StageLives, color);
        MenuObjects.TintLabel(m_StageBombs, color);
        MenuObjects.TintLabel(m_BonusLivesText, color);
        MenuObjects.TintLabel(m_BonusBombsText, color);
    }

    /// <summary>The copy comes in from the side the selection moved to, showing the new checkpoint.</summary>
    public void BeginSwitch(bool forward, int score, int checkpoint)
    {
        if (m_SignClone != null)
        {
            m_SignClone.SetActive(true);
            m_SignClone.Transform.LocalScale = forward ? s_SignScale : Vector3.Zero;
            m_SignClone.Transform.LocalPosition = forward ? m_NextPos : m_PrevPos;
        }
        MenuObjects.SetLabel(m_CloneScore, MenuObjects.Number(score));
        MenuObjects.SetLabel(m_CloneCaption, Caption(checkpoint));
        ShowCounts(checkpoint);
    }

    /// <summary>The slide at <paramref name="u"/> (0 to 1), with the arrows and counts growing or shrinking to what the new checkpoint has.</summary>
    public void SwitchTowards(bool forward, float u, int selected, int available)
    {
        if (m_Sign != null && m_SignClone != null)
        {
            m_Sign.Transform.LocalPosition = Vector3.Lerp(m_SignPos, forward ? m_PrevPos : m_NextPos, u);
            m_Sign.Transform.LocalScale = Vector3.Lerp(s_SignScale, Vector3.Zero, u);
            m_SignClone.Transform.LocalPosition = Vector3.Lerp(forward ? m_NextPos : m_PrevPos, m_SignPos, u);
            m_SignClone.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, s_SignScale, u);
        }
        Towards(m_ArrowPrevious, selected > 0 ? s_ArrowScale : Vector3.Zero, u);
        Towards(m_ArrowNext, selected < available ? s_ArrowScale : Vector3.Zero, u);
        Towards(m_MenuLb, selected > 0 ? Vector3.One : Vector3.Zero, u);
    }

    /// <summary>The sign takes over what the copy showed and comes back to its place; the copy hides.</summary>
    public void EndSwitch(int checkpoint)
    {
        MenuObjects.SetLabel(m_SignScore, m_CloneScore?.CommittedText ?? "");
        MenuObjects.SetLabel(m_SignCaption, Caption(checkpoint));
        if (m_Sign != null)
        {
            m_Sign.Transform.LocalPosition = m_SignPos;
            m_Sign.Transform.LocalScale = s_SignScale;
        }
        MenuObjects.SetScale(m_SignClone, Vector3.Zero);
        m_SignClone?.SetActive(false);
    }

    /// <summary>A scale on its way to <paramref name="target"/>: at the end of the switch it is there.</summary>
    public static void Towards(GameObject? obj, Vector3 target, float u)
    {
        if (obj == null) return;
        var scale = obj.Transform.LocalScale;
        if (scale == target) return;
        obj.Transform.LocalScale = u >= 1f ? target : Vector3.Lerp(scale, target, u);
    }
}
