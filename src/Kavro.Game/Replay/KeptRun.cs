namespace Kavro.Game;

/// <summary>The runs the game keeps a replay of, one file each.</summary>
public enum KeptRun { Last, BestHighScore, BestFreeThrows, BestSurvival }
