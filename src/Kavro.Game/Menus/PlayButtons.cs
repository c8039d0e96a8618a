using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The play button, which resumes a paused run, and the new-run button that joins it below while a run is paused.</summary>
public sealed class PlayButtons
{
    private static readonly Vector3 s_RestartScale = Vector3.One;
    /// <summary>The play button's place; resuming keeps it there, the new-run button comes in below it.</summary>
    private static readonly Vector3 s_PlayAlone = new(0, -0.4f, -8);

    private GameObject? m_Main, m_PlayButton, m_RestartButton;
    private TextLabel? m_PlayLabel;
    private Vector3 m_PlayPosition1, m_PlayPosition2;

    /// <summary>The play button resumes the paused run.</summary>
    public bool ResumeVisible { get; private set; }

    public void Find()
    {
        m_Main = MenuObjects.Find(MenuPaths.MAIN);
        m_PlayButton = MenuObjects.Find(MenuPaths.PLAY);
        m_PlayLabel = MenuObjects.Label(MenuPaths.PLAY_LABEL);
        m_RestartButton = MenuObjects.Find(MenuPaths.RESTART);
        MenuObjects.SetScale(m_RestartButton, Vector3.Zero);
    }

    /// <summary>Play alone, or resume beside the button that gives the paused run up for a new one.</summary>
    public void SetResumeButton(bool yes)
    {
        ResumeVisible = yes;
        MenuObjects.SetScale(m_RestartButton, yes ? s_RestartScale : Vector3.Zero);
        MenuObjects.SetLocal(m_PlayButton, yes ? m_PlayPosition2 : m_PlayPosition1);
        MenuObjects.SetLabel(m_PlayLabel, yes ? "RESUME" : "PLAY");
    }

    /// <summary>The button's places for the window's shape.</summary>
    public void Place()
    {
        if (m_PlayButton == null) return;
        m_PlayPosition1 = s_PlayAlone;
        m_PlayPosition2 = s_PlayAlone;
        m_PlayButton.Transform.LocalPosition = ResumeVisible ? m_PlayPosition2 : m_PlayPosition1;
    }

    /// <summary>While the checkpoint changes over a paused run, resume is offered only on the run's own checkpoint.</summary>
    public void TowardsOwnCheckpoint(bool own, float u)
    {
        CheckpointSign.Towards(m_RestartButton, own ? s_RestartScale : Vector3.Zero, u);
        if (u >= 1f) MenuObjects.SetLabel(m_PlayLabel, own ? "RESUME" : "PLAY");
    }

    /// <summary>Where the play button stands in the world while the menu is brought in over an ended run.</summary>
    public Vector3 OverGame()
    {
        var local = (m_Main?.Transform.LocalPosition ?? Vector3.Zero) + (m_PlayButton?.Transform.LocalPosition ?? s_PlayAlone);
        return new Vector3(CameraManager.GAME_X + local.X, MenuLayout.RootY() + local.Y, local.Z);
    }
}
