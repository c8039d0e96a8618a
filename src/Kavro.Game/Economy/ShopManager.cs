using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The coin shop.</summary>
public sealed class ShopManager
{
    private static ShopManager? s_Instance;
    public static ShopManager Instance => s_Instance ??= new ShopManager();

    // Added for the player record's prices and purchases; the shop fills in the rest.
    public enum ShopType { Life = 0, Bomb = 1, Luck = 2 }
    public const int MAXLIVES = 20;
    public const int MAXBOMBS = 10;
    public const int MAXLUCK = 100;

    /// <summary>Shows a payment or a prize on the added-coins label (placeholder until the shop lands).</summary>
    public void HandleTransactionHud(int coins) { _ = coins; }
    // Added for the press animation (the objects it shrinks); the shop owner fills in the rest.
    public sealed class Consumable
    {
        public GameObject? Main;
        /// <summary>The most a run may hold of it has been bought.</summary>
        public bool Maxed;
    }

    public GameObject? BuyLife;
    public GameObject? BuyBomb;
    public GameObject? BuyLuck;
    public Consumable ExtraLives = new();
    public Consumable ExtraBombs = new();

    /// <summary>The shop screen.</summary>
    public GameObject? Store;
    /// <summary>The coin balance, shared with the ball factory and the gift game (they move it under their screens).</summary>
    public GameObject? TotalCoins;

    public void Init()
    {
    }

    /// <summary>Redraws the balance with a "," every three digits.</summary>
    public void RefreshMoney() { }

    /// <summary>Starts the pulse of the balance that says "not enough coins".</summary>
    public void ZoomMoney() { }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    public int BoughtLives, BoughtBombs, ConsuLives, ConsuBombs;

    /// <summary>The per-stage consumables start again.</summary>
    public void ResetConsumables()
    {
    }

    /// <summary>Shows or hides the shop screen.</summary>
    public void ActivateShop(bool show) => Store?.SetActive(show);

    /// <summary>The shop screen is in the scene; until it is, nothing may lead to it.</summary>
    public bool HasScreen => Store != null && Store.IsAlive;

    /// <summary>Something in the shop can be bought now.</summary>
    public bool CanBuy() => false;
}
