namespace Kavro.Engine;

/// <summary>A record that could not be written is tried again while the game runs.</summary>
public sealed partial class SettingsStore
{
    /// <summary>How long a failed record waits between tries.</summary>
    public const int RetryMilliseconds = 5000;

    /// <summary>The record the last failed flush meant to write, and the change count it holds.</summary>
    private (byte[] Record, long ChangeCount)? m_Unwritten;
    private long m_NextRetry = long.MinValue;

    /// <summary>
    /// Writes again, every <see cref="RetryMilliseconds"/>, the record a failed flush meant to write:
    /// once space is freed or the folder is writable again, the progress reaches the disk without
    /// waiting for the game's next save. Only that record is written, never the values of a moment
    /// the game did not choose to save at. Costs nothing while there is no failure; call it each frame.
    /// </summary>
    /// <param name="nowMilliseconds">A steady clock (<see cref="Environment.TickCount64"/>).</param>
    public void RetryIfDue(long nowMilliseconds)
    {
        if (m_Unwritten is not var (record, changeCount)) return;
        if (m_NextRetry == long.MinValue) m_NextRetry = nowMilliseconds + RetryMilliseconds;
        if (nowMilliseconds < m_NextRetry) return;
        m_NextRetry = nowMilliseconds + RetryMilliseconds;
        if (TryWrite(record)) m_FlushedChangeCount = Math.Max(m_FlushedChangeCount, changeCount);
    }

    /// <summary>What a player can do something about, in words (the log has the paths); the system's own message otherwise.</summary>
    private string PlainWords(Exception e)
    {
        if (Directory.Exists(FilePath)) return "there is a folder where the record should be";
        if (e is UnauthorizedAccessException) return "there is no permission to write in the data folder";
        // ENOSPC on Linux and macOS; ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
        if (e.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027)) return "the disk is full";
        return e.Message;
    }
}
