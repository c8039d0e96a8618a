using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// Coins are one number, the purse: the run's coins are the part of it this run brought, and
/// earning and paying change both together, so the two can never tell different stories.
/// </summary>
public sealed class RunCoinsTests : IDisposable
{
    private readonly TestGame m_Game = new();
    private readonly KavroManager m_Run;
    private readonly Account m_Record;

    public RunCoinsTests()
    {
        m_Game.Settings.SetInt(Account.TOTAL_MONEY, 100);
        m_Game.StartRecord();
        m_Run = KavroManager.Instance;
        m_Record = Account.Instance;
    }

    public void Dispose() => m_Game.Dispose();

    private void Expect(int purse, int runCoins, int spentFromRun)
    {
        Assert.Equal(purse, m_Record.Money);
        Assert.Equal(runCoins, m_Run.CoinsNum);
        Assert.Equal(spentFromRun, m_Run.CoinsSpent);
        Assert.Equal(runCoins, HUDManager.Instance.CoinsNum); // the counter shows the run's number, it keeps none of its own
    }

    [Fact]
    public void Earning_and_paying_keep_the_runs_coins_a_part_of_the_purse()
    {
        m_Run.EarnCoins(30);
        Expect(purse: 130, runCoins: 30, spentFromRun: 0);

        ShopManager.Instance.Pay(110); // 100 banked before the run cover most of it, 10 come out of the run
        Expect(purse: 20, runCoins: 20, spentFromRun: 10);
        Assert.Equal(20, m_Game.Settings.GetInt(Account.TOTAL_MONEY)); // paid and saved

        m_Record.AddMoney(50); // a prize from outside the run is banked, not the run's
        Expect(purse: 70, runCoins: 20, spentFromRun: 10);

        ShopManager.Instance.Pay(60);
        Expect(purse: 10, runCoins: 10, spentFromRun: 20);
    }

    [Fact]
    public void A_new_run_offers_the_last_runs_coins_as_its_best_and_starts_with_none()
    {
        m_Run.EarnCoins(40);
        ShopManager.Instance.Pay(120); // 100 banked, 20 of the run's
        m_Run.Init();
        m_Run.ChooseMode(KavroManager.GameMode.HighScore);

        m_Run.StartAgain();

        Assert.Equal(40, m_Record.GetBestCoins()); // what it earned, spent or not
        Expect(purse: 20, runCoins: 0, spentFromRun: 0);
    }
}
