using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The in-game display and its touches.</summary>
public sealed class HUDManager
{
    private static HUDManager? s_Instance;
    public static HUDManager Instance => s_Instance ??= new HUDManager();

    // Added for the player record (level scores, paying with run coins, checkpoint top-ups).
    public int CurrentScore;
    public int CoinsNum;
    public int CoinsSpent;
    public int ExtraLives;
    public int ExtraBombs;
    // Added for the level tables and the press animation; the HUD owner fills in the rest.
    public bool NewSpot;
    public GameObject? TipBulb;
    // filled in by the HUD layer (the basket pop reads it in free throws)

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
