using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Message boards: one at a time, it slides in from the side while it stretches open, pages
/// through a two-page message with a tap, and slides out again on the last tap.
/// </summary>
public sealed partial class TutorialManager
{
    /// <summary>The player's input as the board taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Board);

    public static TutorialManager Instance => GameRoot.Current.TutorialManager;

    /// <summary>
    /// The kinds of board. The game opens <see cref="FinishedLevels"/> and <see cref="AllSpots"/>;
    /// the others keep their number and pages but nothing opens them. <see cref="ThankYou"/> thanked a player back from rating the
    /// game in a store: on the desktop there is no store to send anyone to, and a thank-you after
    /// the credits' project page would thank for a rating nobody gave.
    /// </summary>
    public enum Type { Paused = 0, FinishedLevels = 1, ReachBest = 2, Generic = 3, ThankYou = 4, AllSpots = 5, Stars = 6, Thunders = 7 }
    /// <summary>
    /// Idle covers both no board and a board waiting for a tap; Showing tells the two apart.
    /// </summary>
    public enum State { Idle = 0, ShowPopUp = 1, HidePopUp = 2, SwitchText = 3 }

    /// <summary>
    /// A board is fully shown and waits for a tap. Meanwhile it holds the player's input, so the HUD,
    /// the screens and the ball see none; the ball waits too.
    /// </summary>
    public static bool Showing => Instance.m_Showing;
    private bool m_Showing;

    private void SetShowing(bool showing)
    {
        m_Showing = showing;
        var input = GameRoot.Current.Input;
        if (showing) input.Hold(InputTaker.Board);
        else input.Release(InputTaker.Board);
    }

    public State CurrentState;
    private GameObject? m_PopUp;
    private TextLabel? m_PopUpText;
    private readonly List<Renderer> m_trailerIcon = new();
    private float m_LerpTimer;
    private Vector3 m_PopUpStartPos, m_PopUpTargetPos, m_StartScale, m_TargetScale;
    private float m_LerpSpeed = 1f, m_speed = 1f;
    private Type m_CurrentType, m_previousType;
    private int m_TutorialIterator;
    private static readonly Vector3 s_StripScale = new(1.5f, 4f, 0f);
    private static readonly Vector3 s_StripScaleOpen = new(1.5f, 4f, 1f);
    /// <summary>The open board's size; on the narrowest window it grows by <see cref="NARROW_GROWTH"/>, so its text reads there.</summary>
    private static readonly Vector3 s_OpenScale = new(6f, 5f, 1f);
    private const float NARROW_GROWTH = 1.2f;

    internal GameObject? PopUp => m_PopUp;
    internal string Text => m_PopUpText?.CommittedText ?? "";
    internal Type CurrentType => m_CurrentType;
    internal Type PreviousType => m_previousType;
    internal int Page => m_TutorialIterator;

    public void Init()
    {
        var engine = GameEngine.Current;
        if (engine.Resources.Exists("Prefabs/PopUp"))
        {
            m_PopUp = engine.Scene.Instantiate("Prefabs/PopUp");
            m_PopUpText = m_PopUp.GetComponentInChildren<TextLabel>(true);
            m_PopUp.CollectComponents(m_trailerIcon, includeInactive: true);
            m_PopUp.SetActive(false);
        }
        m_PopUpStartPos = new Vector3(20, 1, POPUP_DEPTH);
        m_PopUpTargetPos = new Vector3(0, 1, POPUP_DEPTH);
        m_TargetScale = s_OpenScale;
        m_StartScale = Vector3.Zero;
        m_LerpSpeed = 1f;
        m_speed = 1f;
    }

    /// <summary>Opens a board of <paramref name="type"/>; <paramref name="text"/> is read only by <see cref="Type.Generic"/>.</summary>
    public void SetupPopUp(Type type, string text)
    {
        m_LerpTimer = 0;
        m_speed = 1f;
        m_previousType = m_CurrentType;
        m_CurrentType = type;
        if (m_trailerIcon.Count > 2) m_trailerIcon[2].Enabled = false;
        var message = Messages[(int)type];
        float y = (GameManager.ButtonPosition?.GetPosition(ButtonPositions.Type.MenuMain).Y ?? 0f) + 1f;
        m_PopUpStartPos = message.Start with { Z = POPUP_DEPTH };
        m_PopUpTargetPos = new Vector3(message.TargetX, y, POPUP_DEPTH);
        float grow = 1f + (NARROW_GROWTH - 1f) * NarrowMenuLayout.Narrowness(GameEngine.Current.Screen.Aspect);
        m_TargetScale = new Vector3(s_OpenScale.X * grow, s_OpenScale.Y * grow, s_OpenScale.Z);
        if (m_PopUpText != null)
        {
            m_PopUpText.Text = type == Type.Generic ? text : message.Pages[0];
            m_PopUpText.Commit();
        }
        CurrentState = State.ShowPopUp;
        Log.Info($"popup {message.Name}");
    }

    /// <summary>Per-frame step, in every game state: the board's animation, then the tap that pages or closes it.</summary>
    public void Update()
    {
        switch (CurrentState)
        {
            case State.SwitchText: SwitchText(); break;
            case State.HidePopUp: HidePopuP(); break;
            case State.ShowPopUp: ShowPopuP(); break;
        }
        // Runs after the step, so a tap can count in the very frame a step ends.
        if (Showing) CheckInput();
    }

    private void ShowPopuP()
    {
        if (m_PopUp == null) { CurrentState = State.Idle; return; }
        var t = m_PopUp.Transform;
        if (m_LerpTimer == 0)
        {
            t.Position = m_PopUpStartPos;
            m_PopUp.SetActive(true);
        }
        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 2f * m_LerpSpeed * m_speed, 1f);
            t.Position = Vector3.Lerp(m_PopUpStartPos, m_PopUpTargetPos, m_LerpTimer);
            t.LocalScale = Vector3.Lerp(Vector3.Zero, s_StripScale, m_LerpTimer);
            if (m_LerpTimer == 1f) m_LerpTimer = 1.01f;
            return;
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 4.5f * m_LerpSpeed * m_speed, 2f);
        t.LocalScale = Vector3.Lerp(s_StripScaleOpen, m_TargetScale, (m_LerpTimer - 1.01f) / 0.99f);
        if (m_LerpTimer < 2f) return;
        m_LerpTimer = 0;
        CurrentState = State.Idle;
        SetShowing(true);
    }

    private void CheckInput()
    {
        if (!Player.PointerDown || CurrentState != State.Idle) return;
        if (m_CurrentType == Type.Paused) return;
        GameRoot.Current.Input.Take(InputTaker.Board);
        m_LerpTimer = 0;
        var pages = Messages[(int)m_CurrentType].Pages;
        if (pages.Length > 1)
        {
            m_TutorialIterator++;
            CurrentState = m_TutorialIterator == pages.Length ? State.HidePopUp : State.SwitchText;
        }
        else
        {
            CurrentState = State.HidePopUp;
        }
    }

    private void SwitchText()
    {
        if (m_PopUp == null) { CurrentState = State.Idle; return; }
        var t = m_PopUp.Transform;
        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 2f * m_LerpSpeed, 1f);
            // Doubling the timer shrinks the board away by 0.5; it stays at zero scale until 1,
            // when the text is replaced unseen.
            t.LocalScale = Vector3.Lerp(m_TargetScale, m_StartScale, MathF.Min(2f * m_LerpTimer, 1f));
            if (m_LerpTimer < 1f) return;
            m_LerpTimer = 1.01f;
            var pages = Messages[(int)m_CurrentType].Pages;
            m_PopUpText?.SetText(pages[Math.Clamp(m_TutorialIterator, 0, pages.Length - 1)]);
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 1.5f * m_LerpSpeed, 2f);
        // Growth likewise ends at 1.5; the rest up to 2 is a pause that still refuses taps.
        t.LocalScale = Vector3.Lerp(m_StartScale, m_TargetScale, MathF.Min(2f * (m_LerpTimer - 1f), 1f));
        if (m_LerpTimer < 2f) return;
        m_LerpTimer = 0;
        CurrentState = State.Idle;
    }

    private void HidePopuP()
    {
        if (m_PopUp == null) { SetShowing(false); CurrentState = State.Idle; return; }
        var t = m_PopUp.Transform;
        if (m_LerpTimer == 0) SetShowing(false);
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 2f * m_LerpSpeed, 1f);
        t.Position = Vector3.Lerp(m_PopUpTargetPos, m_PopUpStartPos, m_LerpTimer);
        t.LocalScale = Vector3.Lerp(m_TargetScale, m_StartScale, MathF.Min(2f * m_LerpTimer, 1f));
        if (m_LerpTimer < 1f) return;
        m_LerpTimer = 0;
        m_TutorialIterator = 0;
        t.LocalScale = m_StartScale;
        m_PopUp.SetActive(false);
        CurrentState = State.Idle;
    }
}
