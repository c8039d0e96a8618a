using Kavro.Game;

namespace Kavro.Tools.Soak;

/// <summary>
/// The ball collection in random play: the soak's presses reach the shelf through the menu's ball
/// and press its balls, boxes, "Random" and the factory button like any other; this stands in
/// for the coins a long career would bring, so the factory draws (and repeats and rake-backs) too.
/// </summary>
public static class SoakBalls
{
    /// <summary>In the collection, now and then: coins for a few draws. False elsewhere.</summary>
    public static bool GiveCoins(Random random, SoakResult result)
    {
        if (GameManager.CurrentGameState != GameManager.GameState.Balls || random.Next(2) == 0) return false;
        result.Count("coins for the factory");
        Account.Instance.AddMoney(BallManager.PRICE * (1 + random.Next(3)));
        return true;
    }
}
