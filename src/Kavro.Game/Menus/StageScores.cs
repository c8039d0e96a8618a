namespace Kavro.Game;

/// <summary>
/// The score bands of the eleven checkpoints: fixed numbers that the stage table and the player
/// record both use (the record to know which checkpoints a best score has reached).
/// </summary>
public static class StageScores
{
    private static readonly int[] s_FinishScores = { 25, 50, 75, 100, 150, 200, 300, 500, 750, 1000, 100000 };

    /// <summary>The score at which a run leaves <paramref name="stage"/> for the next.</summary>
    public static int FinishScore(int stage) => s_FinishScores[stage];

    /// <summary>The score a run starting at <paramref name="stage"/> begins with: the previous stage's finish.</summary>
    public static int StartScore(int stage) => stage == 0 ? 0 : s_FinishScores[stage - 1];

    /// <summary>The last checkpoint whose start score <paramref name="best"/> has reached (0 when none).</summary>
    public static int HighestReached(int best)
    {
        int highest = 0;
        for (int s = 0; s < s_FinishScores.Length; s++)
            if (StartScore(s) <= best) highest = s;
        return highest;
    }
}
