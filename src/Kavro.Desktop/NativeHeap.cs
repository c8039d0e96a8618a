using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// How the C library's allocator keeps memory, set before any worker starts. The pictures are
/// decoded in C on three workers and their buffers freed once on the GPU; by default each worker
/// gets a heap of its own and every heap keeps what was freed, so the program stayed some 25 MB
/// larger than what it uses (level 8.2 drawn whole, three runs each: peak 341–342 MB, 317 MB with
/// these). Two heaps for all threads and giving back freed tops over 128 KB cost no frame time:
/// 26.6–28.1 ms of processor time a whole frame before, 26.7 after.
/// Where the library has no such call (not glibc) nothing changes.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int ArenaMax = -8;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(ArenaMax, 2);
        mallopt(TrimThreshold, 128 * 1024);
    }
}
