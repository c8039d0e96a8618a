/*
 * Changes the player's record, relaunches the game and reads the record back through a new
 * Account. Relaunch replaces the instance, so a value that survives must have come through the
 * settings store. StartRecord has to run again after it before the record is read.
 */
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

public sealed class AccountPersistenceTests : IDisposable
{
    private readonly TestGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_record_survives_a_restart()
    {
        m_Game.StartRecord();
        var first = Account.Instance;
        string id = first.Id;
        first.SetHighScore(60);
        first.AddMoney(5000);
        first.Buy(ShopManager.ShopType.Life);
        first.Buy(ShopManager.ShopType.Luck);
        first.SetLivesAtStage(2, 9, 1);
        first.SetLevelScore(4, 2, 6);
        first.SetBestCombo(14);
        first.SetBallsViewed();
        first.SetAdTargetTime(123456);
        // Coins are held in memory until a save, so the balance checked below depends on this
        // call.
        first.Save();

        m_Game.Relaunch();
        Assert.NotSame(first, Account.Instance);
        m_Game.StartRecord();
        var second = Account.Instance;

        Assert.Equal(id, second.Id);
        Assert.Equal(60, second.Highscore);
        // The first life costs 200 and the first luck 20; they raise 5 lives to 6 and luck from 50
        // to 52.
        Assert.Equal(5000 - 200 - 20, second.Money);
        Assert.Equal(6, second.PermanentLives());
        Assert.Equal(52, second.CoinflipLuck());
        Assert.Equal(6, second.GetLivesAtStage(0));
        Assert.Equal(9, second.GetLivesAtStage(2));
        Assert.Equal(9, StageManager.Instance.Stage![2].StartLives);
        Assert.Equal(1, StageManager.Instance.Stage![2].StartBombs);
        Assert.Equal(6, second.GetLevelScore(4, 2));
        // The single level score of 6 set above earns this one thunder.
        Assert.Equal(1f, second.GetTotalThunders());
        Assert.Equal(14, second.GetBestCombo());
        Assert.Equal(1, second.HasSeenBalls());
        Assert.Equal(123456, second.GetAdTargetTime());
    }

    [Fact]
    public void Coins_not_yet_saved_are_lost_on_a_restart()
    {
        m_Game.StartRecord();
        Account.Instance.AddMoney(300);

        // No Save comes before this, so the 300 coins go with the old instance.
        m_Game.Relaunch();
        m_Game.StartRecord();

        Assert.Equal(0, Account.Instance.Money);
    }
}
