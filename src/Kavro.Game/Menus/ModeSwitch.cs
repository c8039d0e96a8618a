using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The modes: the modes button cycles high score, free throws, survival (once unlocked) and round
/// again, typing the new mode's headline out; while survival is shut, the round says what opens it. A mode starts from the first checkpoint with no
/// paused run.
/// </summary>
public sealed class ModeSwitch
{
    private readonly MainScreen m_Main;
    private readonly EndOfRun m_EndOfRun;
    private float m_Timer;
    private int m_TextLength, m_Count, m_PrevCount;

    public ModeSwitch(MainScreen main, EndOfRun endOfRun)
    {
        m_Main = main;
        m_EndOfRun = endOfRun;
    }

    /// <summary>A switch that was cut short starts again from its beginning.</summary>
    public void Reset() => m_Timer = 0;

    /// <summary>One frame of the switch; true when the headline is typed out.</summary>
    public bool Step()
    {
        var headline = m_Main.Headline;
        if (m_Timer == 0)
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.Switch, 0f);
            NextMode();
            m_TextLength = headline.ModeText.Length;
            headline.ShowTyped(0);
            m_Count = 0;
            m_PrevCount = -1;
        }

        if (m_Timer < 1f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 3f, 1f);
            m_Count = (int)(m_Timer * (m_TextLength - 1));
            if (m_Count != m_PrevCount && m_Count >= 0 && m_Count < m_TextLength) headline.ShowTyped(m_Count + 1);
            m_PrevCount = m_Count;
        }
        if (m_Timer < 1f) return false;
        // Characters a long frame skipped are there at the end.
        headline.ShowTyped(m_TextLength);
        AudioManager.Instance.StopCoinCount();
        m_Timer = 0;
        return true;
    }

    private void NextMode()
    {
        switch (KavroManager.Instance.CurrentMode)
        {
            case KavroManager.GameMode.HighScore:
            case KavroManager.GameMode.InGameChallenge:
                SetFreeThrowsMode();
                break;
            case KavroManager.GameMode.FreeThrows:
                if (m_Main.Modes.SurvivalUnlocked) SetSurvivalMode();
                else
                {
                    SetHighscoreMode();
                    m_Main.Modes.PassedShutSurvival();
                }
                break;
            case KavroManager.GameMode.Survival:
                SetHighscoreMode();
                break;
        }
    }

    public void SetHighscoreMode()
    {
        m_EndOfRun.ResetSpeed();
        m_Main.Choice.Select(0);
        var run = KavroManager.Instance;
        run.ClearPause();
        run.ChooseMode(KavroManager.GameMode.HighScore);
        TransitionManager.Instance.ChangeColours(0);
        m_Main.Show();
    }

    public void SetFreeThrowsMode()
    {
        var run = BeginOtherMode();
        run.ChooseMode(KavroManager.GameMode.FreeThrows);
        m_Main.Show();
    }

    public void SetSurvivalMode()
    {
        m_EndOfRun.ResetSpeed();
        m_Main.Modes.MarkSurvivalSeen();
        var run = BeginOtherMode();
        run.ChooseMode(KavroManager.GameMode.Survival);
        TransitionManager.Instance.ChangeColours(GameEngine.Current.Random.Range(0, TransitionManager.WORLD_COUNT));
        m_Main.Show();
    }

    /// <summary>What switching to free throws or survival shares: the first checkpoint, world and level, no paused run, the worlds in their own order.</summary>
    private KavroManager BeginOtherMode()
    {
        m_Main.Headline.ShowNewBest(false);
        var account = Account.Instance;
        if (account.HasSwitchedMode() != 1) account.SetSwitchedMode();
        m_Main.Choice.Select(0);
        var run = KavroManager.Instance;
        run.ChooseWorld(0); run.ChooseLevel(0);
        run.ClearPause();
        StageManager.Instance.SetupStages();
        StageManager.Instance.RestoreWorldOrder();
        return run;
    }
}
