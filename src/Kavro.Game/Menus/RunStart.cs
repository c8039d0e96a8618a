using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Starting a run from the main screen: a new run in the current mode, back into the paused one,
/// or a new world order, which gives the paused run up. The camera's move into the game starts or
/// resumes the run.
/// </summary>
public sealed class RunStart
{
    private readonly MainScreen m_Main;
    private readonly EndOfRun m_EndOfRun;

    public RunStart(MainScreen main, EndOfRun endOfRun)
    {
        m_Main = main;
        m_EndOfRun = endOfRun;
    }

    /// <summary>
    /// A new run in the current mode (a paused one is given up). True for free throws: their run
    /// starts from a world picked on the stage select screen, which opens first.
    /// </summary>
    public bool Restart()
    {
        m_EndOfRun.ResetSpeed();
        m_Main.RunOver.Hide();
        m_Main.Purse.ForgetShopVisit();
        m_Main.Options.Close(true);
        AudioManager.Instance.PlayClick();
        var run = KavroManager.Instance;
        run.ClearPause();
        m_Main.Shuffle.PrepareRun(run.CurrentMode);

        if (run.CurrentMode != KavroManager.GameMode.FreeThrows)
        {
            CameraManager.Instance.SetState(CameraManager.State.GoToGame);
            m_Main.Headline.Show(run.CurrentMode);
            AudioManager.Instance.Play(AudioManager.GameAudio.Reload, 0f);
            return false;
        }
        var worlds = CheckpointChoice.Worlds(Math.Min(m_Main.Choice.Selected, StageManager.FIXED_STAGES - 1));
        if (worlds is { Count: > 0 }) run.ChooseWorld(worlds[0]);
        run.ChooseLevel(0);
        return true;
    }

    /// <summary>Back into the paused run, in its own mode: the camera's move into the game resumes it.</summary>
    public void Resume()
    {
        AudioManager.Instance.PlayClick();
        CameraManager.Instance.SetState(CameraManager.State.GoToGame);
        TransitionManager.Instance.ChangeColours(KavroManager.Instance.CurrentWorld);
    }

    /// <summary>What the command line's --start asks for: a run of a mode from a checkpoint, at once.</summary>
    public void StartRun(KavroManager.GameMode mode, int checkpoint)
    {
        AudioManager.Instance.PlayClick();
        // A new run replaces a paused one: the move into the game then starts it instead of
        // resuming the old run under the new mode. The new run rebuilds the level and the ball.
        var run = KavroManager.Instance;
        run.ClearPause();
        run.ChooseMode(mode);
        m_Main.Choice.Select(Math.Clamp(checkpoint, 0, StageManager.STAGES - 1));
        CameraManager.Instance.SetState(CameraManager.State.GoToGame);
    }

    /// <summary>The shuffle button; a new order gives the paused run up, so with one paused the player is asked first.</summary>
    public void OnShuffleTouch() => m_Main.PausedRun.Ask(ToggleShuffle);

    /// <summary>Extra puts the worlds back in their own order first, which gives a paused run up too.</summary>
    public void OnExtraTouch() => m_Main.PausedRun.Ask(SwitchOnExtra);

    private void SwitchOnExtra() => m_Main.Shuffle.SwitchOnExtra(m_Main.Choice.Selected);

    private void ToggleShuffle()
    {
        var run = KavroManager.Instance;
        int checkpoint = m_Main.Choice.Selected;
        if (run.Paused)
        {
            m_Main.Play.SetResumeButton(false);
            AudioManager.Instance.Play(AudioManager.GameAudio.Reload, 0f);
            run.ClearPause();
            m_Main.Sign.ShowScore(CheckpointChoice.StartScore(checkpoint), checkpoint);
        }
        m_Main.Shuffle.Toggle(checkpoint);
    }
}
