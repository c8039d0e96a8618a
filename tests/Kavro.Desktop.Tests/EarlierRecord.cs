using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>The record a player had before a test's launch.</summary>
internal static class EarlierRecord
{
    public static void Write(string file, int coins, int best)
    {
        var earlier = SettingsStore.Open(file);
        earlier.SetString(Account.PLAYER_ID, "p-1");
        earlier.SetInt(Account.TOTAL_MONEY, coins);
        earlier.SetInt(Account.HIGHSCORE, best);
        Assert.True(earlier.Flush());
    }
}
