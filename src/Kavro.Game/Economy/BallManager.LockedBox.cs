using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// A tap on a box still closed on the shelf: the card says which kind of ball waits in it and how
/// such a ball is won, the factory's draw (with that kind's odds) or a prize of the gift game. The
/// card keeps saying it until the pointer rests on a ball of the collection or the shelf moves.
/// </summary>
public sealed partial class BallManager
{
    private const string BOX_PREFIX = "Box";

    private TextLabel? m_CardHowWon;
    private int m_TappedBox = NO_BALL;

    /// <summary>The closed box the card speaks of, or −1.</summary>
    public int TappedBox => m_TappedBox;

    private void FindLockedCard(Scene scene) => m_CardHowWon = Label(scene, CARD + "/HowWon");

    /// <summary>The card's value for the closed box of a ball: below every ball and "Random".</summary>
    private static int LockedCardOf(int ball) => RANDOM_CARD - 1 - ball;

    /// <summary>The ball of a closed box touched at the end of a tap, or −1 for anything else.</summary>
    private int ClosedBoxBall(GameObject? target)
    {
        if (target == null || !target.Name.StartsWith(BOX_PREFIX, StringComparison.Ordinal)) return NO_BALL;
        if (!int.TryParse(target.Name.AsSpan(BOX_PREFIX.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int ball)) return NO_BALL;
        return ball is >= 0 and < BallCatalogue.COUNT && !m_UnlockedBalls.Contains(ball) ? ball : NO_BALL;
    }

    private void TapClosedBox(int ball)
    {
        AudioManager.Instance.PlayClick();
        m_TappedBox = ball;
        ShowCard(LockedCardOf(ball));
    }

    private void ForgetTappedBox() => m_TappedBox = NO_BALL;

    /// <summary>Shows on the card what waits in a closed box, or hides that line for any other card.</summary>
    private void ShowLockedCard(int cardValue)
    {
        bool locked = cardValue < RANDOM_CARD;
        m_CardHowWon?.GameObject.SetActive(locked);
        if (!locked) return;
        var cls = BallCatalogue.All[RANDOM_CARD - 1 - cardValue].Class;
        m_CardBars?.SetActive(false);
        m_CardNote?.GameObject.SetActive(false);
        SetLabel(m_CardName, "CLOSED " + BoxColourName(cls) + " BOX");
        SetLabel(m_CardMaterial, (cls == Class.Epic ? "AN " : "A ") + ClassName(cls) + " BALL WAITS IN IT");
        SetLabel(m_CardHowWon, HowWon(cls));
    }

    /// <summary>How a ball of a class is won, by the draw's own odds.</summary>
    public static string HowWon(Class cls)
    {
        int inHundred = cls switch { Class.Epic => 100 - EPIC_FROM, Class.Rare => EPIC_FROM - RARE_FROM, _ => RARE_FROM };
        var c = CultureInfo.InvariantCulture;
        return "WON IN THE FACTORY: " + PRICE.ToString(c) + " COINS A DRAW,\n"
             + inHundred.ToString(c) + " DRAWS IN 100 ARE " + ClassName(cls) + "\nOR AS A PRIZE OF THE GIFT GAME";
    }

    private static string ClassName(Class cls) => cls switch { Class.Epic => "EPIC", Class.Rare => "RARE", _ => "COMMON" };

    private static string BoxColourName(Class cls) => cls switch { Class.Epic => "GOLD", Class.Rare => "BLUE", _ => "GREEN" };
}
