namespace Kavro.Game;

/// <summary>The coin shop.</summary>
public sealed class ShopManager
{
    private static ShopManager? s_Instance;
    public static ShopManager Instance => s_Instance ??= new ShopManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    public int BoughtLives, BoughtBombs, ConsuLives, ConsuBombs;

    /// <summary>The per-stage consumables start again.</summary>
    public void ResetConsumables()
    {
    }

    /// <summary>Something in the shop can be bought now.</summary>
    public bool CanBuy() => false;
}
