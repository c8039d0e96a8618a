using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The arrows' change of checkpoint on the main screen: the sign slides out and a copy showing the
/// new checkpoint slides in, the shuffle buttons and the arrows come and go with what the new
/// checkpoint offers, and over a paused run the new-run button leaves on another checkpoint.
/// Holding an arrow steps again each time a change ends, faster each step.
/// </summary>
public sealed class CheckpointSwitch
{
    private const float START_SPEED = 3.5f;

    private readonly MainScreen m_Main;
    private float m_Timer;
    private float m_Speed = START_SPEED;
    private bool m_ResumeAtEnd;

    public CheckpointSwitch(MainScreen main) => m_Main = main;

    /// <summary>The finger is lifted: the next change runs at the first speed again.</summary>
    public void ResetSpeed() => m_Speed = START_SPEED;

    /// <summary>A step of the arrows asks for one more change, a little faster than the last.</summary>
    public void SpeedUp() => m_Speed += 0.75f;

    /// <summary>A change that was cut short starts again from its beginning.</summary>
    public void Reset() => m_Timer = 0;

    /// <summary>One frame of the change; true when it is over.</summary>
    public bool Step()
    {
        var run = KavroManager.Instance;
        var choice = m_Main.Choice;
        bool forward = choice.SteppedForward;
        if (m_Timer == 0) Begin(run, forward);

        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * m_Speed, 1f);
        float u = m_Timer;
        m_Main.Shuffle.SwitchTowards(u);
        m_Main.Sign.SwitchTowards(forward, u, choice.Selected, choice.Available);
        if (run.Paused) m_Main.Play.TowardsOwnCheckpoint(choice.Selected == run.CurrentStage, u);
        if (m_Timer < 1f) return false;

        m_Timer = 0;
        m_Main.Shuffle.EndSwitch();
        m_Main.Sign.EndSwitch(choice.Selected);
        if (run.Paused) m_Main.Play.SetResumeButton(m_ResumeAtEnd);
        m_Main.Shuffle.Set(choice.Selected);
        return true;
    }

    private void Begin(KavroManager run, bool forward)
    {
        var choice = m_Main.Choice;
        m_Main.Options.Close(true);
        choice.Recount();
        CheckpointChoice.FadeToFirstWorld(choice.Selected);
        m_ResumeAtEnd = run.Paused && choice.Selected == run.CurrentStage;
        int score = m_ResumeAtEnd ? HUDManager.Instance.CurrentScore : CheckpointChoice.StartScore(choice.Selected);
        m_Main.Sign.BeginSwitch(forward, score, choice.Selected);
        m_Main.Shuffle.BeginSwitch(choice.Selected);
    }
}
