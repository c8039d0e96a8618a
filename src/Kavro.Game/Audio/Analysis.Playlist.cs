using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class Analysis
{
    /// <summary>The first track for a new player, and the ones a better player may start with.</summary>
    private static readonly int[] s_FirstTracks = [0, 2, 5, 1];
    /// <summary>Best score per extra first track on offer.</summary>
    private const int BEST_PER_FIRST_TRACK = 25;

    private readonly List<int> m_AvailableTracks = new(NUM_OF_TRACKS);
    private int m_PlaylistIterator;
    private RandomSource m_Random = new(1);

    /// <summary>The track playing now.</summary>
    public int CurrentTrack => m_PlaylistIterator;

    /// <summary>Tracks not yet played in this cycle.</summary>
    public IReadOnlyList<int> AvailableTracks => m_AvailableTracks;

    private void BuildPlaylist()
    {
        // Its own stream, so the music's draws never shift the game's random numbers.
        m_Random = new RandomSource(Engine.Random.Seed ^ 0x6D75);
        m_AvailableTracks.Clear();
        for (int i = 0; i < NUM_OF_TRACKS; i++) m_AvailableTracks.Add(i);
    }

    /// <summary>
    /// A new player always hears track 0; every 25 points of best score offers one more of 2, 5, 1.
    /// The stored best is read directly (the only key the music reads).
    /// </summary>
    private int FirstTrack()
    {
        int best = Math.Max(0, Engine.Settings.GetInt(Account.HIGHSCORE));
        int offered = Math.Min(best / BEST_PER_FIRST_TRACK + 1, s_FirstTracks.Length);
        int track = s_FirstTracks[m_Random.Range(0, offered)];
        m_AvailableTracks.Remove(track);
        return track;
    }

    /// <summary>
    /// A random track not yet played in this cycle. When the cycle is used up it starts again with
    /// every track but the one just heard, so all seven play before any repeats and never twice in a row.
    /// </summary>
    private int NextTrack()
    {
        if (m_AvailableTracks.Count == 0)
        {
            for (int i = 0; i < NUM_OF_TRACKS; i++)
                if (i != m_PlaylistIterator) m_AvailableTracks.Add(i);
        }
        int index = m_Random.Range(0, m_AvailableTracks.Count);
        int track = m_AvailableTracks[index];
        m_AvailableTracks.RemoveAt(index);
        return track;
    }

    private void PlayTrack(int track)
    {
        m_PlaylistIterator = track;
        var source = Soundtrack;
        if (source == null) return;
        source.Loop = false;
        source.Clip = m_Soudtracks[track];
        source.Play();
    }
}
