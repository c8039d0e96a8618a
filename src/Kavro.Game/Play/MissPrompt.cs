using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The prompt over a shot that has missed: what a tap on the play area does now. It comes as soon
/// as the throw has plainly missed (on the floor, away from the basket, slow), well before the skull
/// of a stopped ball, and follows each step of a run without lives: the bombs, the shop, the aid kit,
/// the coin flip, the end. It stands over the level (its label is drawn on top), above the ball
/// where the picture has room, else under it. Made by the ball (<see cref="RubberScript"/>), which
/// says when a shot may be given up; the run says what the tap will do.
/// </summary>
public sealed class MissPrompt : Behaviour
{
    /// <summary>How long the prompt takes to pop in, in real seconds.</summary>
    public const float POP_SECONDS = 0.22f;

    /// <summary>Where the prompt stands from the point it marks (the skull, or just above the ball): above it.</summary>
    private static readonly Vector3 s_Above = new(0, 1.0f, -0.4f);
    /// <summary>Where it goes when there is no room above: under the ball.</summary>
    private static readonly Vector3 s_Below = new(0, -2.3f, -0.4f);
    /// <summary>A generous width of one capital of the label font, in line heights.</summary>
    private const float EM_PER_CHARACTER = 0.75f;
    /// <summary>The prompt's backing panel reaches this far past its text, in line heights.</summary>
    private const float PANEL_PAD = 0.45f;
    private const float MARGIN = 0.02f;
    /// <summary>The least height of one line, as a share of the picture's height (16 px of 720): a wide view of the level must not shrink the prompt past reading.</summary>
    public const float MIN_LINE_SHARE = 16f / 720f;

    /// <summary>What the run's answer depends on; the run is asked again only when one of these changed.</summary>
    private readonly record struct Asked(KavroManager.GameMode Mode, int Stage, int Score, int Lives, int Bombs, int Money,
        bool BombShown, bool ShopShown, bool GiftShown, bool Flipped, bool KitOut, bool SignOut, bool Rated);

    private TextLabel? m_Label;
    private RubberScript? m_Ball;
    private Asked m_Asked;
    private string m_Hint = "";
    private float m_Pop;
    private float m_FontSize;

    /// <summary>What the prompt shows now ("" while hidden).</summary>
    public string Shown => m_Label != null && m_Label.Enabled ? m_Label.CommittedText : "";

    /// <summary>The ball whose shot the prompt is about.</summary>
    internal void Follow(RubberScript ball) => m_Ball = ball;

    protected override void Awake()
    {
        m_Label = GetComponent<TextLabel>();
        m_FontSize = m_Label?.FontSize ?? 0f;
        Hide();
    }

    protected override void Update()
    {
        if (m_Label == null) return;
        if (m_Ball == null || !m_Ball.GameObject.IsAlive || !m_Ball.OffersGiveUp || !TapGivesUp())
        {
            Hide();
            return;
        }
        m_Label.SetText(Hint());
        m_Label.Enabled = true;
        m_Pop = MathF.Min(m_Pop + Time.UnscaledDeltaTime / POP_SECONDS, 1f);
        Transform.LocalScale = Vector3.One * PopScale(m_Pop);
        var anchor = m_Ball.PromptAnchor;
        m_Label.FontSize = ReadableSize(m_FontSize, anchor);
        Place(Transform, m_Label, anchor);
    }

    private void Hide()
    {
        m_Pop = 0;
        Transform.LocalScale = Vector3.Zero;
        if (m_Label != null) m_Label.Enabled = false;
    }

    /// <summary>
    /// A tap on the play area is taken now (as the HUD takes it): the run is in play and not paused
    /// (a prompt drawn over everything must not stand over a menu), the HUD is idle, nothing flies in.
    /// </summary>
    private static bool TapGivesUp()
    {
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        return RubberScript.Launched && !run.GameOver && !run.Paused && !GameRoot.Current.Shots.Scored
               && GameManager.CurrentGameState == GameManager.GameState.MainGame
               && hud.CurrentState == HUDManager.State.Idle && !hud.Arrivals.AddingLives && !hud.Arrivals.AddingBombs
               && TransitionManager.Instance.CurrentState == TransitionManager.State.Idle;
    }

    /// <summary>The run's answer, asked again only when something it depends on changed (asking looks into the shop).</summary>
    private string Hint()
    {
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        var asked = new Asked(run.CurrentMode, run.CurrentStage, run.Score, run.Lives, run.Bombs, Account.Instance.Money,
            run.AvailableBombShown, run.AvailableShopShown, run.AvailableGiftShown, run.CoinFlipGiven, hud.BonusShowing, hud.Shop.IsOut, hud.Rating.Rated);
        if (m_Hint.Length == 0 || asked != m_Asked)
        {
            m_Asked = asked;
            m_Hint = run.MissHint();
        }
        return m_Hint;
    }

    /// <summary>The font size, at least <see cref="MIN_LINE_SHARE"/> of the picture's height at the depth of <paramref name="at"/>.</summary>
    internal static float ReadableSize(float fontSize, Vector3 at)
    {
        var frame = GameViewFrame.Play;
        // The share of the picture's height one world unit takes there (picture points run from −1 to 1).
        float perUnit = (frame.PictureOf(at + Vector3.UnitY).Y - frame.PictureOf(at).Y) / 2f;
        return perUnit > 0f ? MathF.Max(fontSize, MIN_LINE_SHARE / perUnit) : fontSize;
    }

    /// <summary>Grows a little past full size and settles, so the prompt catches the eye once.</summary>
    internal static float PopScale(float t)
    {
        const float overshoot = 1.7f;
        float u = t - 1f;
        return 1f + (overshoot + 1f) * u * u * u + overshoot * u * u;
    }

    /// <summary>
    /// Puts the prompt where it reads whole over the point it marks: above where the picture has
    /// room, else under the ball, and moved in from the side edges.
    /// </summary>
    internal static void Place(Transform prompt, TextLabel label, Vector3 anchor)
    {
        var frame = GameViewFrame.Play;
        var half = HalfSize(label.CommittedText, label.FontSize);
        var above = anchor + s_Above;
        var place = frame.KeepInside(above, half, MARGIN);
        if (place.Y < above.Y - 1e-3f) place = frame.KeepInside(anchor + s_Below, half, MARGIN);
        prompt.Position = place;
    }

    /// <summary>Half the size of the prompt's panel in world units: its longest line, its lines, the padding.</summary>
    internal static Vector2 HalfSize(string text, float fontSize)
    {
        int lines = 1, longest = 0, run = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                lines++;
                run = 0;
                continue;
            }
            longest = Math.Max(longest, ++run);
        }
        return new Vector2((longest * EM_PER_CHARACTER / 2f + PANEL_PAD) * fontSize, (lines / 2f + PANEL_PAD) * fontSize);
    }
}
