/*
 * Resolves scene paths into the fields the rest of the shop draws and moves. Init calls
 * FindObjects before it writes the labels, hides the store and sets the packs, since all of those
 * steps go through these references. An object that isn't found leaves its field null, and the
 * code that uses it skips that piece, so a path that no longer matches the scene shows up as a
 * silent gap in the shop.
 */
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The shop's scene objects, found once at start under the store.</summary>
public sealed partial class ShopManager
{
    private TextLabel? m_PermaLives, m_PermaBombs, m_PermaLuck;
    /// <summary>
    /// ShowUpgrade fills one label of each pair and blanks the other: at 20 lives m_MaxLives reads
    /// "MAX!" and m_PermaLives is empty; at 19 only m_PermaLives has text, "19/20".
    /// </summary>
    private TextLabel? m_MaxLives, m_MaxBombs, m_MaxLuck;
    private TextLabel? m_LifePrice, m_BombPrice, m_LuckPrice;
    private TextLabel? m_TotalCoinsText, m_AddedCoinsText;
    private GameObject? m_AddedCoins;
    /// <summary>Purchase bursts: life, bomb, luck.</summary>
    private readonly ParticleEffect?[] m_Particles = new ParticleEffect?[3];
    /// <summary>Highlights of what can be used: 0 life, 1 bomb, 2 luck, 3 extra-life pack, 4 extra-bomb pack.</summary>
    private readonly Renderer?[] m_Jelly = new Renderer?[5];
    /// <summary>
    /// PlaceGiftBox copies the spot's position to the box, and does nothing unless both were found.
    /// </summary>
    private GameObject? m_GiftSpot, m_GiftBoxMain;
    /// <summary>The store's "NOT ENOUGH COINS", by the button that asked too much.</summary>
    private readonly CoinShortNotice m_ShortNotice = new();

    private void FindObjects()
    {
        var scene = GameEngine.Current.Scene;
        Store = scene.Find(STORE_PATH);
        TotalCoins = scene.Find(STORE_PATH + "/TOTALCOINS");
        m_TotalCoinsText = TotalCoins?.GetComponent<TextLabel>();
        // Takes the colour the label has in the scene at start.
        if (m_TotalCoinsText != null) m_BalanceColor = m_TotalCoinsText.Color;
        m_ShortNotice.Find(STORE_PATH + "/" + NOT_ENOUGH_COINS);
        m_AddedCoins = scene.Find(STORE_PATH + "/TOTALCOINS/AddedCoins");
        m_AddedCoinsText = m_AddedCoins?.GetComponent<TextLabel>();

        m_PermaLives = Label(STORE_PATH + "/PermaLives");
        m_PermaBombs = Label(STORE_PATH + "/PermaBombs");
        m_PermaLuck = Label(STORE_PATH + "/PermaLuck");
        m_MaxLives = Label(STORE_PATH + "/MAX_LIVES");
        m_MaxBombs = Label(STORE_PATH + "/MAX_BOMBS");
        m_MaxLuck = Label(STORE_PATH + "/MAX_LUCK");

        BuyLife = scene.Find(STORE_PATH + "/BuyLife");
        BuyBomb = scene.Find(STORE_PATH + "/BuyBomb");
        BuyLuck = scene.Find(STORE_PATH + "/BuyLuck");
        m_LifePrice = Label(STORE_PATH + "/BuyLife/Life_Price");
        m_BombPrice = Label(STORE_PATH + "/BuyBomb/Bomb_Price");
        m_LuckPrice = Label(STORE_PATH + "/BuyLuck/Luck_Price");
        // CanBuy and SetPack address these slots by literal number, so the order here must match
        // theirs.
        m_Jelly[0] = Highlight(STORE_PATH + "/BuyLife/Jelly");
        m_Jelly[1] = Highlight(STORE_PATH + "/BuyBomb/Jelly");
        m_Jelly[2] = Highlight(STORE_PATH + "/BuyLuck/Jelly");

        // BuyPack reuses slots 0 and 1 for the packs; Burst moves the effect to whatever was
        // bought before playing it.
        m_Particles[0] = scene.Find(STORE_PATH + "/ShopLife_Particles")?.GetComponent<ParticleEffect>();
        m_Particles[1] = scene.Find(STORE_PATH + "/ShopBomb_Particles")?.GetComponent<ParticleEffect>();
        m_Particles[2] = scene.Find(STORE_PATH + "/ShopLuck_Particles")?.GetComponent<ParticleEffect>();

        FindPack(ExtraLives, STORE_PATH + "/CONSUMABLES/LivesPack");
        FindPack(ExtraBombs, STORE_PATH + "/CONSUMABLES/BombPack");
        m_Jelly[3] = Highlight(STORE_PATH + "/CONSUMABLES/LivesPack/Jelly");
        m_Jelly[4] = Highlight(STORE_PATH + "/CONSUMABLES/BombPack/Jelly");

        m_GiftSpot = scene.Find(STORE_PATH + "/GiftSpot");
        m_GiftBoxMain = scene.Find("/CONSTANTS/GiftBoxMain");
    }

    /// <summary>
    /// Fills the existing pack in place, so references already held to it stay valid.
    /// </summary>
    private static void FindPack(Consumable pack, string path)
    {
        var scene = GameEngine.Current.Scene;
        pack.Main = scene.Find(path);
        pack.Lock = scene.Find(path + "/Lock");
        pack.Equipped = scene.Find(path + "/Equipped");
        // The counter sits under the price tag and hides with it, so a maxed pack shows its
        // Equipped mark and not "3/3".
        pack.PriceTag = scene.Find(path + "/Open");
        pack.Text = scene.Find(path + "/Open/Num")?.GetComponent<TextLabel>();
    }

    private static TextLabel? Label(string path) => GameEngine.Current.Scene.Find(path)?.GetComponent<TextLabel>();

    private static Renderer? Highlight(string path) => GameEngine.Current.Scene.Find(path)?.GetComponent<Renderer>();
}
