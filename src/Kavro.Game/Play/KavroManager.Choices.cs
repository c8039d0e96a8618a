namespace Kavro.Game;

public sealed partial class KavroManager
{
    // What the menus and screens choose for the coming run. They ask; only the run changes it.

    /// <summary>The run is held paused no more: a new run replaces it, or the level it waited for has landed.</summary>
    public void ClearPause() => Paused = false;

    public void ChooseMode(GameMode mode) => CurrentMode = mode;

    public void ChooseWorld(int world) => CurrentWorld = world;

    public void ChooseLevel(int level) => CurrentLevel = level;

    /// <summary>The ball the next run plays with (named in the ball catalogue).</summary>
    public void UseBall(string name)
    {
        BallName = name;
        SwitchedBall = true;
    }

    /// <summary>A different ball of the collection for every run, or the chosen one again.</summary>
    public void PlayRandomBall(bool random) => SelectedRandom = random;

    /// <summary>The ball in play is to be rebuilt as the chosen one before the next throw.</summary>
    public void MarkBallSwitched() => SwitchedBall = true;

    /// <summary>The gift game's lives and bombs, carried into the next run.</summary>
    public void GiveBonus(int lives, int bombs)
    {
        BonusLives = lives;
        BonusBombs = bombs;
    }
}
