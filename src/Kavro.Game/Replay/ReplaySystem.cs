using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The desktop as a replayed run sees it: the wall clock of the recording's start, moved on by the
/// game's own time from the run's start; no links opened; a quit that only marks the game as asked
/// to close (the replay plays its frames to the end whatever the run did).
/// </summary>
internal sealed class ReplaySystem : SystemServices
{
    private readonly DateTime m_Start;
    private GameEngine? m_Engine;
    private double m_StartTime = double.NaN;

    public ReplaySystem(DateTime start) => m_Start = start;

    public void Watch(GameEngine engine) => m_Engine = engine;

    /// <summary>The run begins now: the clock reads the recording's start from here.</summary>
    public void RunBegins() => m_StartTime = m_Engine?.Time.UnscaledTime ?? 0;

    public override DateTime LocalNow =>
        double.IsNaN(m_StartTime) || m_Engine == null ? m_Start : m_Start + TimeSpan.FromSeconds(m_Engine.Time.UnscaledTime - m_StartTime);

    public override bool OpenLink(string url) => false;

    public override string NewUuid() => RunRecorder.REPLAY_PLAYER_ID;
}
