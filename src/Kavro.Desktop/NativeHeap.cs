using System.Runtime.InteropServices;

namespace Kavro.Desktop;

/// <summary>
/// How the C library's allocator keeps memory. The pictures are decoded in C on three workers and
/// their buffers freed once on the GPU; by default each worker gets a heap of its own, every heap
/// keeps what was freed, and large blocks come from the heaps rather than maps of their own once
/// a large map has been freed. Where the library has no such calls (not glibc) nothing changes.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int LargeBlock = 128 * 1024;

    /// <summary>Before any worker starts: two heaps for all threads.</summary>
    public static void FewHeaps()
    {
        var mallopt = Mallopt();
        if (mallopt != null) mallopt(ArenaMax, 2);
    }

    /// <summary>
    /// After the first frame: large blocks in maps of their own, given back when freed, and what
    /// is free now given back. Not at start: a fresh map for every decoded picture slowed the
    /// window's opening beside the decoders.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        var mallopt = Mallopt();
        if (mallopt == null) return;
        mallopt(MmapThreshold, LargeBlock);
        mallopt(TrimThreshold, LargeBlock);
        var trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
        if (trim != null) trim(0);
    }

    private static delegate* unmanaged<int, int, int> Mallopt() => (delegate* unmanaged<int, int, int>)Export("mallopt");

    /// <summary>A call of the C library, or null where there is none (loading it again only counts a reference).</summary>
    private static void* Export(string name)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return null;
        return NativeLibrary.TryGetExport(libc, name, out var address) ? (void*)address : null;
    }
}
