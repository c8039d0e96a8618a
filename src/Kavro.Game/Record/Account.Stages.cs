namespace Kavro.Game;

/// <summary>The lives and bombs each checkpoint starts with, and the gift mini-game's bonus.</summary>
public sealed partial class Account
{
    private const int MAX_LIVES_AT_STAGE = 100;
    private const int MAX_BOMBS_AT_STAGE = 20;

    public int GetLivesAtStage(int stage) => StoredCount(LivesAtStageKey(stage), MAX_LIVES_AT_STAGE);
    public int GetBombsAtStage(int stage) => StoredCount(BombsAtStageKey(stage), MAX_BOMBS_AT_STAGE);

    /// <summary>What a checkpoint's record says to a run that arrives with its lives and bombs.</summary>
    public readonly record struct StageArrival(bool NewBestLives, bool NewBestBombs, int MissingLives, int MissingBombs);

    /// <summary>
    /// A run reached checkpoint <paramref name="stage"/>: more than ever before becomes the stage's new
    /// best; fewer is answered with how many the run lacks of the stored best (the run is topped up to
    /// it). Flushes the store.
    /// </summary>
    public StageArrival SetLivesAtStage(int stage, int lives, int bombs)
    {
        int bestLives = GetLivesAtStage(stage);
        int bestBombs = GetBombsAtStage(stage);
        bool newLives = lives > bestLives, newBombs = bombs > bestBombs;
        if (newLives) Store.SetInt(LivesAtStageKey(stage), lives);
        if (newBombs) Store.SetInt(BombsAtStageKey(stage), bombs);
        Store.Flush();
        return new StageArrival(newLives, newBombs, Math.Max(bestLives - lives, 0), Math.Max(bestBombs - bombs, 0));
    }

    /// <summary>Adds a bought life or bomb to a checkpoint. No flush: the purchase saves.</summary>
    public void AddPermanentsAtStage(int stage, int lives, int bombs)
    {
        AddToCount(LivesAtStageKey(stage), lives);
        AddToCount(BombsAtStageKey(stage), bombs);
    }

    /// <summary>Lives and bombs won in the gift mini-game, waiting for the next run.</summary>
    public void SetBonus(int lives, int bombs)
    {
        Store.SetInt(BONUS_LIVES, lives);
        Store.SetInt(BONUS_BOMBS, bombs);
    }

    public (float Lives, float Bombs) GetBonus() => (StoredCount(BONUS_LIVES, MAX_LIVES_AT_STAGE), StoredCount(BONUS_BOMBS, MAX_BOMBS_AT_STAGE));
}
