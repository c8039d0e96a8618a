namespace Kavro.Game;

/// <summary>
/// What a run has done so far, counted frame by frame from its start the same way in the recorded
/// game and in its replay: goals scored and levels played. Reads the run's public numbers only.
/// </summary>
public sealed class ReplayTally
{
    private bool m_InGoal;
    private int m_Place;
    private bool m_Begun;
    private int m_CoinsAtStart;

    public int Goals { get; private set; }
    /// <summary>Levels played, the one the run began on included.</summary>
    public int Levels { get; private set; }

    /// <summary>Coins the run has earned, those it spent included.</summary>
    public int Coins(GameRoot root) => m_Begun ? CoinsOf(root) - m_CoinsAtStart : 0;

    private static int CoinsOf(GameRoot root) => root.KavroManager.CoinsNum + root.KavroManager.CoinsSpent;

    /// <summary>
    /// One frame's look at the run: a goal that has just fallen, a level that has just come. The
    /// first look, at the end of the frame the run began in, finds the run's first level.
    /// </summary>
    public void Observe(GameRoot root)
    {
        if (!m_Begun)
        {
            m_Begun = true;
            m_InGoal = root.Shots.Scored;
            m_Place = PlaceOf(root);
            m_CoinsAtStart = CoinsOf(root);
            Levels = 1;
            return;
        }
        bool goal = root.Shots.Scored;
        if (goal && !m_InGoal) Goals++;
        m_InGoal = goal;
        int place = PlaceOf(root);
        if (place != m_Place) Levels++;
        m_Place = place;
    }

    private static int PlaceOf(GameRoot root) => root.KavroManager.CurrentWorld * LevelSettings.LEVELS + root.KavroManager.CurrentLevel;
}
