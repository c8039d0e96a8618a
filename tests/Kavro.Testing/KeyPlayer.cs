using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game;

/// <summary>
/// A player with no mouse, driven by one seed: on the menu it shows the focus and presses PLAY
/// with Enter or A; in a run it throws with the keys (taps and held turns of the aim, a held Space)
/// or with the gamepad (the stick leaning, a trigger pulled), each throw on either, now and then
/// steps the focus through the play screen's buttons and back, gives up a stopped ball with Enter
/// (and turns a message board's pages with it),
/// and, when told, pauses with Escape once and comes back. Everything it does is keys or pad.
/// </summary>
public sealed class KeyPlayer : IInputSource
{
    private readonly ScriptedInput m_Script = new();
    private readonly Random m_Random;
    private int m_Wait;

    public KeyPlayer(int seed) => m_Random = new Random(seed);

    /// <summary>The throw after which it pauses to the menu once (and resumes); -1 for never.</summary>
    public int PauseAfterThrow { get; init; } = -1;
    /// <summary>It starts another run from the menu once a run has ended.</summary>
    public bool PlayAgain { get; init; }

    public int KeyThrows { get; private set; }
    public int PadThrows { get; private set; }
    private int Throws => KeyThrows + PadThrows;
    private bool m_Paused;
    /// <summary>The strength the held button is let go at, once the strength has built to it; −1 while none is held.</summary>
    private float m_LetGoAt = -1;
    private bool m_OnPad;

    public void Poll(ref InputFrame frame)
    {
        if (m_Script.Pending == 0 && m_LetGoAt >= 0) LetGoWhenStrong();
        else if (m_Script.Pending == 0 && m_Wait-- <= 0) Decide();
        m_Script.Poll(ref frame);
    }

    private void Decide()
    {
        m_Wait = m_Random.Next(2, 20);
        var run = KavroManager.Instance;
        var router = GameRoot.Current.Input;
        var focus = router.Focus;
        if (router.IsHeldBy(InputTaker.Board))
        {
            // A message board turns its page on Enter.
            Confirm();
            return;
        }
        if (GameManager.CurrentGameState == GameManager.GameState.Menu)
        {
            if (CameraManager.Instance.CurrentState != CameraManager.State.Idle || MenuManager.Instance.CurrentAction != MenuManager.MenuAction.Idle) return;
            if (!run.Paused && !PlayAgain) return;
            if (focus.Focused?.Name == MenuPaths.PLAY_BUTTON) Confirm();
            else if (!focus.Visible) m_Script.Tap(GameKeys.Down);
            else m_Script.Tap(m_Random.Next(2) == 0 ? GameKeys.Up : GameKeys.Down);
            return;
        }
        if (GameManager.CurrentGameState != GameManager.GameState.MainGame) return;
        if (ThrowStart.BallReady())
        {
            if (Throws == PauseAfterThrow && !m_Paused)
            {
                m_Paused = true;
                m_Script.Tap(GameKeys.Back);
                return;
            }
            if (Throws % 4 == 3 && focus.Focused == null)
            {
                // Down to the play screen's first button and up again to none: the ball is aimed again.
                m_Script.Tap(GameKeys.Down);
                m_Script.Wait(m_Random.Next(1, 5));
                m_Script.Tap(GameKeys.Up);
            }
            if (m_Random.Next(2) == 0) ThrowOnKeys();
            else ThrowOnPad();
            return;
        }
        if (RubberScript.Launched && run.Ball?.GetComponent<Rigidbody>() is { IsKinematic: true }) Confirm();
    }

    private void Confirm()
    {
        if (m_Random.Next(2) == 0) m_Script.Tap(GameKeys.Confirm);
        else m_Script.Press(PadButtons.A);
    }

    private void ThrowOnKeys()
    {
        var turn = m_Random.Next(2) == 0 ? GameKeys.Left : GameKeys.Right;
        if (m_Random.Next(2) == 0)
        {
            for (int i = m_Random.Next(0, 8); i > 0; i--) m_Script.Tap(turn);
        }
        else
        {
            m_Script.Hold(turn);
            m_Script.Wait(m_Random.Next(1, 12));
            m_Script.LetGo(turn);
        }
        m_Script.Hold(GameKeys.Charge);
        HoldUntilStrong(false);
        KeyThrows++;
    }

    private void ThrowOnPad()
    {
        // Up and to the right, toward the basket, a little off either way.
        float radians = (48f + (float)(m_Random.NextDouble() * 2 - 1) * 8f) * MathF.PI / 180f;
        float lean = 0.6f + (float)m_Random.NextDouble() * 0.4f;
        m_Script.Stick(new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * lean);
        m_Script.Wait(m_Random.Next(1, 4));
        m_Script.Stick(Vector2.Zero);
        m_Script.Trigger(0.7f + (float)m_Random.NextDouble() * 0.3f);
        HoldUntilStrong(true);
        PadThrows++;
    }

    private void HoldUntilStrong(bool onPad)
    {
        m_OnPad = onPad;
        m_LetGoAt = 0.15f + (float)m_Random.NextDouble() * 0.35f;
    }

    private void LetGoWhenStrong()
    {
        var throwing = GameRoot.Current.Input.Throw;
        // A strength that stops building (the ball taken away meanwhile) is let go too.
        if (throwing.Strength < m_LetGoAt && ThrowStart.BallReady()) return;
        if (m_OnPad) m_Script.Trigger(0f);
        else m_Script.LetGo(GameKeys.Charge);
        m_LetGoAt = -1;
    }
}
