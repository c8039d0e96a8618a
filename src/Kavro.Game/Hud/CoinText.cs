using System.Globalization;

namespace Kavro.Game;

/// <summary>Coin amounts as the game writes them: a "," every three digits from the right.</summary>
public static class CoinText
{
    public const string NUMBER_FORMAT = "#,0";

    public static string Format(int coins) => coins.ToString(NUMBER_FORMAT, CultureInfo.InvariantCulture);
}
