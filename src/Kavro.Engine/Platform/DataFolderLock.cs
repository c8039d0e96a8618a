namespace Kavro.Engine;

/// <summary>
/// One running copy of the game per data folder. Two copies saving the same record would each write
/// their own progress over the other's, so the first copy holds "kavro.lock" in the folder open
/// and locked, and a second one finds it taken. The lock belongs to the open file, not to the file
/// on disk: the system lets go of it when the process ends in any way (a crash or a kill included),
/// so a copy that died never leaves the folder blocked. The file itself stays; it holds nothing.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "kavro.lock";

    private readonly FileStream m_File;

    private DataFolderLock(FileStream file) => m_File = file;

    /// <summary>Why a lock could not be taken: another copy holds it, or it could not be made at all.</summary>
    public enum Refusal { None, InUse, Failed }

    /// <summary>
    /// Takes the folder's lock; null when it cannot be had, with <paramref name="refusal"/> saying
    /// whether another copy holds it and <paramref name="problem"/> the words for the player.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out Refusal refusal, out string? problem)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None is an exclusive lock: a share mode on Windows, an advisory lock (flock) elsewhere.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            (refusal, problem) = (Refusal.None, null);
            return new DataFolderLock(file);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            refusal = Refusal.InUse;
            problem = $"another copy of the game is already running with the data folder \"{folder}\"; "
                + "this one closes without touching your progress (close the other one first, or give this one another folder with --data-dir DIR)";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            refusal = Refusal.Failed;
            problem = $"cannot lock {path} ({e.Message})";
        }
        return null;
    }

    /// <summary>The system's answer when the lock is held: EWOULDBLOCK (Linux, macOS) or a sharing or lock violation (Windows).</summary>
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose() => m_File.Dispose();
}
