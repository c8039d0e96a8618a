using System.Runtime.InteropServices;

namespace Kavro.Engine;

/// <summary>
/// Forces a folder's entries (a rename into it) to disk. .NET cannot open a folder as a file, so on
/// Unix-like systems the folder is opened and synced through the C library; elsewhere (Windows
/// commits a rename with the file system's own journal) nothing is done.
/// </summary>
internal static class FolderSync
{
    private const int O_RDONLY = 0;

    /// <summary>True when the folder's entries are on disk; false where that cannot be done. Never throws.</summary>
    public static bool TrySync(string folder)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())) return false;
        try
        {
            int fd = open(folder, O_RDONLY);
            if (fd < 0) return false;
            try { return fsync(fd) == 0; }
            finally { close(fd); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
