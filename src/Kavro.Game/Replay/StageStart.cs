namespace Kavro.Game;

/// <summary>One checkpoint of the stage table as a run found it: its lives and bombs, its world order and its shuffle marks.</summary>
public sealed record StageStart(int Lives, int Bombs, IReadOnlyList<int> Worlds, bool Shuffled, bool ExtraShuffled);
