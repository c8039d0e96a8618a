using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// The proof that redrawing only what changed gives the whole frame's picture: the frame drawn in
/// part is read back, drawn again whole, read back again, and the two compared pixel for pixel.
/// The whole one stays in the back buffer, so a difference never carries over to later frames.
/// </summary>
public sealed class RedrawCheck
{
    /// <summary>Frames drawn in part and compared.</summary>
    public int Frames { get; private set; }

    /// <summary>Of those, the frames whose pictures differed.</summary>
    public int DifferentFrames { get; private set; }

    /// <summary>The most pixels that differed in one frame.</summary>
    public int WorstPixels { get; private set; }

    private unsafe byte* m_InPart;

    /// <summary>Reads the frame as drawn in part; draw it whole next, then call <see cref="CompareWhole"/>.</summary>
    public unsafe void ReadPart(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        if (m_InPart != null) Raylib.MemFree(m_InPart);
        m_InPart = Rlgl.ReadScreenPixels(width, height);
    }

    public unsafe void CompareWhole(int width, int height)
    {
        if (m_InPart == null) return;
        Rlgl.DrawRenderBatchActive();
        byte* whole = Rlgl.ReadScreenPixels(width, height);
        var a = new ReadOnlySpan<uint>(m_InPart, width * height);
        var b = new ReadOnlySpan<uint>(whole, width * height);
        int different = 0;
        for (int i = 0; i < a.Length; i++)
            if (a[i] != b[i]) different++;
        Raylib.MemFree(m_InPart);
        Raylib.MemFree(whole);
        m_InPart = null;
        Frames++;
        if (different == 0) return;
        DifferentFrames++;
        WorstPixels = Math.Max(WorstPixels, different);
    }

    public override string ToString() =>
        $"{Frames} frames redrawn in part, {DifferentFrames} differed from the whole frame (at most {WorstPixels} pixels)";
}
