using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The stage table: eleven checkpoints that cut the high-score run into score bands, each with
/// the lives and bombs a run starts with and the order its worlds are played in. The same
/// singleton drives the checkpoints screen (StageManager.Screen.cs).
/// </summary>
public sealed partial class StageManager
{
    public static StageManager Instance => GameRoot.Current.StageManager;

    public const int STAGES = 11;
    /// <summary>Stages below this hold five fixed worlds each; from it on the worlds repeat at random.</summary>
    public const int FIXED_STAGES = 4;
    private const int WORLDS_PER_STAGE = 5;
    private const int LEVELS_PER_WORLD = 5;

    /// <summary>The table; null until <see cref="Init"/>.</summary>
    public Stages[]? Stage;

    // Scratch for the draws of ShuffleStage, reused so shuffling a stage allocates nothing.
    private readonly List<int> m_Candidates = new(Account.WORLDS);

    public void Init()
    {
        Stage = new Stages[STAGES];
        for (int s = 0; s < STAGES; s++) Stage[s].FinishScore = StageScores.FinishScore(s);
        SetupStages();
        RefreshStageValues();
        InitScreen();
        GameManager.StageDone = true;
    }

    /// <summary>
    /// Recomputes every stage's start score, lives and bombs from the player record (at start-up and
    /// whenever the checkpoints screen is set up). Free throws leave the table alone.
    /// </summary>
    public void RefreshStageValues()
    {
        if (Stage == null || KavroManager.Instance.CurrentMode == KavroManager.GameMode.FreeThrows) return;
        var account = Account.Instance;
        for (int s = 0; s < Stage.Length; s++)
        {
            Stage[s].StartScore = StageScores.StartScore(s);
            Stage[s].StartLives = s == 0 ? account.PermanentLives() : account.GetLivesAtStage(s);
            Stage[s].StartBombs = s == 0 ? account.PermanentBombs() : account.GetBombsAtStage(s);
        }
    }

    /// <summary>The lives and bombs a run starting at <paramref name="stage"/> begins with, as the record now says.</summary>
    public void SetStageStart(int stage, int? startLives, int? startBombs)
    {
        if (Stage == null || stage < 0 || stage >= Stage.Length) return;
        if (startLives.HasValue) Stage[stage].StartLives = startLives.Value;
        if (startBombs.HasValue) Stage[stage].StartBombs = startBombs.Value;
    }

    /// <summary>Rebuilds every stage's world order: the fixed stages in order, the rest shuffled.</summary>
    public void SetupStages()
    {
        if (Stage == null) return;
        for (int s = 0; s < Stage.Length; s++)
        {
            Stage[s].Worlds = new List<int>(Account.WORLDS);
            if (s < FIXED_STAGES)
                for (int w = 0; w < WORLDS_PER_STAGE; w++) Stage[s].Worlds.Add(s * WORLDS_PER_STAGE + w);
        }
        for (int s = FIXED_STAGES; s < Stage.Length; s++) ShuffleStage(s);
    }

    /// <summary>
    /// A new random world order for one stage. A fixed stage shuffles only its fully cleared
    /// worlds and never starts with the lowest of them while some are still uncleared (so the
    /// order visibly changes); its uncleared worlds follow in order.
    /// </summary>
    public void ShuffleStage(int stage)
    {
        if (Stage == null || stage < 0 || stage >= Stage.Length) return;
        var worlds = Stage[stage].Worlds ??= new List<int>(Account.WORLDS);
        FillCandidates(stage, m_Candidates);

        worlds.Clear();
        var random = GameEngine.Current.Random;
        bool partial = m_Candidates.Count < WORLDS_PER_STAGE;
        bool first = true;
        while (m_Candidates.Count > 0)
        {
            int from = first && partial && m_Candidates.Count > 1 ? 1 : 0;
            int pick = random.Range(from, m_Candidates.Count);
            worlds.Add(m_Candidates[pick]);
            m_Candidates.RemoveAt(pick);
            first = false;
        }

        if (stage < FIXED_STAGES)
        {
            int firstWorld = stage * WORLDS_PER_STAGE;
            for (int w = firstWorld + worlds.Count; w < firstWorld + WORLDS_PER_STAGE; w++) worlds.Add(w);
            ShuffleWorldOrder(stage);
        }
    }

    /// <summary>The worlds a shuffle draws from, ascending.</summary>
    private static void FillCandidates(int stage, List<int> into)
    {
        into.Clear();
        int from, to;
        if (stage < FIXED_STAGES)
        {
            // Only the stage's worlds the best score has fully cleared.
            from = stage * WORLDS_PER_STAGE;
            to = Math.Min(from + WORLDS_PER_STAGE, Account.Instance.Highscore / LEVELS_PER_WORLD);
        }
        else if (stage == 4) { from = 0; to = 10; }
        else if (stage == 5) { from = 10; to = 20; }
        else { from = 0; to = Account.WORLDS; }
        for (int w = from; w < to; w++) into.Add(w);
    }
}
