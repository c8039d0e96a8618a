using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The coin shop.</summary>
public sealed class ShopManager
{
    private static ShopManager? s_Instance;
    public static ShopManager Instance => s_Instance ??= new ShopManager();

    // Added for the press animation (the objects it shrinks); the shop owner fills in the rest.
    public sealed class Consumable
    {
        public GameObject? Main;
    }

    public GameObject? BuyLife;
    public GameObject? BuyBomb;
    public GameObject? BuyLuck;
    public Consumable ExtraLives = new();
    public Consumable ExtraBombs = new();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }
}
