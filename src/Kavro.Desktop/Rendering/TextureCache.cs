using System.Collections.Concurrent;
using Raylib_cs;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>
/// Pictures by resource path ("Textures/Back3" → content/Textures/Back3.png). Every picture of the
/// content folder is decoded and given its mipmaps on worker threads as soon as the program starts,
/// then handed to the GPU a few a frame, so no frame in play waits for a file or builds mipmaps on
/// the GPU (on software GL a GPU mipmap build costs over 100 ms the first time). A picture asked for
/// before its turn is decoded and finished at once, on the thread that asks. A missing file is logged once and drawn as plain white.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Pictures handed to the GPU per frame while the start-up batch lasts (each costs a few ms on software GL).</summary>
    public const int UploadsPerFrame = 3;
    /// <summary>Worker threads decoding the content folder's pictures at start.</summary>
    private const int Decoders = 3;

    private readonly string m_ContentRoot;
    private readonly Dictionary<string, Texture2D> m_Loaded = new(StringComparer.Ordinal);
    private readonly HashSet<string> m_Opaque = new(StringComparer.Ordinal);
    private readonly HashSet<string> m_Missing = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Task<Image?>> m_Decoding = new(StringComparer.Ordinal);
    private readonly Queue<string> m_ToUpload = new();
    /// <summary>The listed pictures' decodings, so a frame that needs one before its turn decodes it itself.</summary>
    private readonly Dictionary<string, PictureDecode> m_Decodes = new(StringComparer.Ordinal);

    public TextureCache(string contentRoot) => m_ContentRoot = contentRoot;

    /// <summary>The content folder's pictures being listed and set decoding, on a worker thread.</summary>
    private Task<List<(string Path, PictureDecode Decode)>>? m_Listing;

    /// <summary>
    /// One picture's decoding, done once by whichever thread comes to it first: its decoder in
    /// turn, or the main thread when a frame needs the picture before that turn.
    /// </summary>
    private sealed class PictureDecode(string file)
    {
        private readonly TaskCompletionSource<Image?> m_Result = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int m_Claimed;

        public Task<Image?> Result => m_Result.Task;

        public void RunUnlessTaken()
        {
            if (Interlocked.Exchange(ref m_Claimed, 1) == 0) m_Result.SetResult(TextureCache.Decode(file));
        }
    }

    /// <summary>Nothing is waiting to be decoded or handed to the GPU.</summary>
    /// <summary>Counts every picture that became drawable or was found missing: a frame drawn before a change may look different after it.</summary>
    public int Version { get; private set; }

    public bool AllUploaded => m_Listing == null && m_ToUpload.Count == 0;

    /// <summary>
    /// Starts decoding every picture under the content folder's Textures on a few worker threads.
    /// The folder is listed on one too: the program calls this before its window opens, and the
    /// main thread goes on at once. A few, not one per core: opening the window is the main
    /// thread's longest step, and on a busy machine a decoder on every core slows it by some 20 ms.
    /// </summary>
    public void StartLoading()
    {
        var folder = Path.Combine(m_ContentRoot, "Textures");
        if (!Directory.Exists(folder) || m_Listing != null) return;
        m_Listing = Task.Run(() =>
        {
            var files = Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
            var decodes = files.Select(file => new PictureDecode(file)).ToList();
            for (int d = 0; d < Decoders; d++)
            {
                int first = d;
                Task.Run(() =>
                {
                    for (int i = first; i < files.Count; i += Decoders) decodes[i].RunUnlessTaken();
                });
            }
            return files.Select((file, i) => (Path.ChangeExtension(Path.GetRelativePath(m_ContentRoot, file), null).Replace('\\', '/'), decodes[i])).ToList();
        });
    }

    /// <summary>Takes over the pictures the listing set decoding, once it is done (or at once, waiting, when <paramref name="wait"/>).</summary>
    private void AdoptListing(bool wait)
    {
        if (m_Listing == null || (!wait && !m_Listing.IsCompleted)) return;
        foreach (var (path, decode) in m_Listing.Result)
        {
            if (m_Loaded.ContainsKey(path) || !m_Decoding.TryAdd(path, decode.Result))
            {
                // Registered in code, or already asked for: the file's copy is not needed.
                decode.Result.ContinueWith(static t => { if (t.Result is { } image) Raylib.UnloadImage(image); }, TaskScheduler.Default);
                continue;
            }
            m_Decodes[path] = decode;
            m_ToUpload.Enqueue(path);
        }
        m_Listing = null;
    }

    /// <summary>Hands up to <paramref name="count"/> decoded pictures to the GPU; call once a frame.</summary>
    public void UploadSome(int count = UploadsPerFrame)
    {
        AdoptListing(wait: false);
        while (count > 0 && m_ToUpload.Count > 0)
        {
            var path = m_ToUpload.Peek();
            if (m_Decoding.TryGetValue(path, out var task) && !task.IsCompleted) return;
            m_ToUpload.Dequeue();
            if (Finish(path)) count--;
        }
    }

    /// <summary>Adds a picture made in code under a resource path.</summary>
    public void Register(string path, Texture2D texture)
    {
        m_Loaded[path] = texture;
        Version++;
    }

    /// <summary>The picture has no see-through pixels (known once it is loaded).</summary>
    public bool IsOpaque(string? path) => path != null && m_Opaque.Contains(path);

    /// <summary>Any loaded picture of each pixel layout, so the renderer can rehearse drawing each kind once.</summary>
    public void CollectKinds(List<Texture2D> kinds)
    {
        kinds.Clear();
        foreach (var t in m_Loaded.Values)
        {
            bool seen = false;
            foreach (var k in kinds) seen |= k.Format == t.Format && (k.Mipmaps > 1) == (t.Mipmaps > 1);
            if (!seen) kinds.Add(t);
        }
    }

    public bool TryGet(string? path, out Texture2D texture)
    {
        texture = default;
        if (string.IsNullOrEmpty(path)) return false;
        if (m_Loaded.TryGetValue(path, out texture)) return true;
        if (m_Missing.Contains(path)) return false;
        AdoptListing(wait: true);
        if (!m_Decoding.ContainsKey(path)) m_Decoding[path] = Task.FromResult(Decode(Path.Combine(m_ContentRoot, path + ".png")));
        // Not waiting behind the pictures its decoder has still to do before it.
        else if (m_Decodes.TryGetValue(path, out var decode)) decode.RunUnlessTaken();
        Finish(path);
        return m_Loaded.TryGetValue(path, out texture);
    }

    /// <summary>Reads a file and builds its mipmaps on the CPU (safe off the main thread: no GL calls).</summary>
    private static Image? Decode(string file)
    {
        if (!File.Exists(file)) return null;
        var image = Raylib.LoadImage(file);
        if (!Raylib.IsImageValid(image)) return null;
        BoxMipmaps.Build(ref image);
        return image;
    }

    /// <summary>Waits for the picture's decoding if needed and hands it to the GPU; false when there was nothing to hand over.</summary>
    private bool Finish(string path)
    {
        if (m_Loaded.ContainsKey(path) || m_Missing.Contains(path)) return false;
        if (!m_Decoding.TryRemove(path, out var task)) return false;
        m_Decodes.Remove(path);
        var decoded = task.Result;
        if (decoded is { } image)
        {
            var texture = Raylib.LoadTextureFromImage(image);
            bool opaque = image.Format is PixelFormat.UncompressedR8G8B8 or PixelFormat.UncompressedGrayscale or PixelFormat.UncompressedR5G6B5;
            Raylib.UnloadImage(image);
            if (Raylib.IsTextureValid(texture))
            {
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                m_Loaded[path] = texture;
                if (opaque) m_Opaque.Add(path);
                Version++;
                return true;
            }
        }
        Log.Warning($"{Path.Combine(m_ContentRoot, path + ".png")}: picture not found or unreadable; drawing plain colour");
        m_Missing.Add(path);
        Version++;
        return false;
    }

    public void Dispose()
    {
        AdoptListing(wait: true);
        foreach (var t in m_Loaded.Values) Raylib.UnloadTexture(t);
        m_Loaded.Clear();
        foreach (var task in m_Decoding.Values)
            if (task.Result is { } image) Raylib.UnloadImage(image);
        m_Decoding.Clear();
    }
}
