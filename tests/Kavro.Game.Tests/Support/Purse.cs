namespace Kavro.Game.Tests.Support;

/// <summary>A balance for a test to start from, credited or debited through the record's own purse.</summary>
internal static class Purse
{
    public static void SetBalance(this Account record, int coins) => record.AddMoney(coins - record.Money);
}
