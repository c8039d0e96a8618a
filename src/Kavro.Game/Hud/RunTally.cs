namespace Kavro.Game;

/// <summary>
/// What the HUD counted of the run for the game service's achievements: hearts collected, bombs
/// thrown and collected, coin flips won. The service reads them at the end of a run and clears them.
/// </summary>
internal sealed class RunTally
{
    public int HeartsCollected { get; private set; }
    public int BombsThrown { get; private set; }
    public int BombsCollected { get; private set; }
    public int CoinflipsWon { get; private set; }

    public void CountHeart() => HeartsCollected++;
    public void CountBombThrown() => BombsThrown++;
    public void CountBombCollected() => BombsCollected++;
    public void CountCoinflipWon() => CoinflipsWon++;

    /// <summary>Reported: the next run counts from zero.</summary>
    public void Clear() => HeartsCollected = BombsThrown = BombsCollected = CoinflipsWon = 0;

    /// <summary>
    /// Puts the counts where a stretch of play would have left them, without playing it: for tools
    /// and tests of what the service is sent. Play counts them only as it goes.
    /// </summary>
    public void Arrange(int? hearts = null, int? bombsThrown = null, int? bombsCollected = null, int? coinflipsWon = null)
    {
        if (hearts is { } h) HeartsCollected = h;
        if (bombsThrown is { } t) BombsThrown = t;
        if (bombsCollected is { } c) BombsCollected = c;
        if (coinflipsWon is { } w) CoinflipsWon = w;
    }
}
