namespace Kavro.Game;

/// <summary>The lives and bombs each checkpoint starts with, and the gift mini-game's bonus.</summary>
public sealed partial class Account
{
    private const int MAX_LIVES_AT_STAGE = 100;
    private const int MAX_BOMBS_AT_STAGE = 20;

    public int GetLivesAtStage(int stage) => StoredCount(LivesAtStageKey(stage), MAX_LIVES_AT_STAGE);
    public int GetBombsAtStage(int stage) => StoredCount(BombsAtStageKey(stage), MAX_BOMBS_AT_STAGE);

    /// <summary>
    /// A run reached checkpoint <paramref name="stage"/>: more than ever before becomes the stage's new
    /// best; fewer makes the HUD top the run up to the stored best. Flushes the store.
    /// </summary>
    public void SetLivesAtStage(int stage, int lives, int bombs)
    {
        int bestLives = GetLivesAtStage(stage);
        int bestBombs = GetBombsAtStage(stage);
        var hud = HUDManager.Instance;
        var transitions = TransitionManager.Instance;

        if (lives > bestLives)
        {
            Store.SetInt(LivesAtStageKey(stage), lives);
            transitions.NewBestLives = true;
            SetStageStart(stage, startLives: GetLivesAtStage(stage), startBombs: null);
        }
        else if (lives < bestLives)
        {
            hud.ExtraLives = bestLives - lives;
        }

        if (bombs > bestBombs)
        {
            Store.SetInt(BombsAtStageKey(stage), bombs);
            transitions.NewBestBombs = true;
            SetStageStart(stage, startLives: null, startBombs: GetBombsAtStage(stage));
        }
        else if (bombs < bestBombs)
        {
            hud.ExtraBombs = bestBombs - bombs;
        }

        Store.Flush();
    }

    /// <summary>Adds a bought life or bomb to a checkpoint and its table entry. No flush: the purchase saves.</summary>
    public void AddPermanentsAtStage(int stage, int lives, int bombs)
    {
        AddToCount(LivesAtStageKey(stage), lives);
        SetStageStart(stage, startLives: GetLivesAtStage(stage), startBombs: null);
        AddToCount(BombsAtStageKey(stage), bombs);
        SetStageStart(stage, startLives: null, startBombs: GetBombsAtStage(stage));
    }

    /// <summary>Lives and bombs won in the gift mini-game, waiting for the next run.</summary>
    public void SetBonus(int lives, int bombs)
    {
        Store.SetInt(BONUS_LIVES, lives);
        Store.SetInt(BONUS_BOMBS, bombs);
    }

    public (float Lives, float Bombs) GetBonus() => (StoredCount(BONUS_LIVES, MAX_LIVES_AT_STAGE), StoredCount(BONUS_BOMBS, MAX_BOMBS_AT_STAGE));

    private static void SetStageStart(int stage, int? startLives, int? startBombs)
    {
        var stages = StageManager.Instance.Stage;
        if (stages == null || stage < 0 || stage >= stages.Length) return;
        if (startLives.HasValue) stages[stage].StartLives = startLives.Value;
        if (startBombs.HasValue) stages[stage].StartBombs = startBombs.Value;
    }
}
