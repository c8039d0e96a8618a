using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Best scores and the free-throw result of every level with its stars and thunder.</summary>
public sealed partial class Account
{
    /// <summary>A level's stars are its score up to this.</summary>
    private const int MAX_STARS = 3;
    /// <summary>The free-throw streak a level aims at; above <see cref="THUNDER_ABOVE"/> it has its thunder.</summary>
    private const int MAX_LEVEL_SCORE = 6;
    private const int THUNDER_ABOVE = 5;

    /// <summary>Callers only pass a higher score than the stored one.</summary>
    public void SetHighScore(int score)
    {
        Store.SetInt(HIGHSCORE, score);
        Highscore = score;
    }

    /// <summary>Stores the survival best, but only for a run in which every throw scored (<paramref name="shots"/> thrown).</summary>
    public void SetSurvivalScore(int score, int shots)
    {
        Log.Info($"score {score}");
        Log.Info($"shots thrown {shots}");
        if (shots != score) return;
        Store.SetInt(SURVIVALSCORE, score);
        SurvivalScore = score;
    }

    public int GetLevelScore(int world, int level) => StoredCount(LevelScoreKey(world, level));

    /// <summary>Stores a free-throw streak as the score of a level.</summary>
    public void SetLevelScore(int world, int level, int score) => Store.SetInt(LevelScoreKey(world, level), score);

    /// <summary>Average stars of the world's five levels, 0 to 3.</summary>
    public float GetWorldScore(int world)
    {
        int stars = 0;
        for (int l = 0; l < LEVELS_PER_WORLD; l++) stars += Math.Min(GetLevelScore(world, l), MAX_STARS);
        return stars / (float)LEVELS_PER_WORLD;
    }

    /// <summary>True when every level of the world has its thunder.</summary>
    public bool GetThunder(int world)
    {
        int sum = 0;
        for (int l = 0; l < LEVELS_PER_WORLD; l++) sum += Math.Min(GetLevelScore(world, l), MAX_LEVEL_SCORE);
        return sum == MAX_LEVEL_SCORE * LEVELS_PER_WORLD;
    }

    /// <summary>Stars of all 100 levels, 0 to 300.</summary>
    public float GetTotalStars()
    {
        int stars = 0;
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS_PER_WORLD; l++) stars += Math.Min(GetLevelScore(w, l), MAX_STARS);
        return stars;
    }

    /// <summary>Levels with their thunder, 0 to 100.</summary>
    public float GetTotalThunders()
    {
        int thunders = 0;
        for (int w = 0; w < WORLDS; w++)
            for (int l = 0; l < LEVELS_PER_WORLD; l++)
                if (GetLevelScore(w, l) > THUNDER_ABOVE) thunders++;
        return thunders;
    }
}
