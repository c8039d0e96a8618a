using System.Diagnostics;
using Raylib_cs;

namespace Kavro.Desktop;

/// <summary>
/// Ends each frame without a buffer swap, for software GL: the finished back buffer is copied to
/// the window whole (GLX_MESA_copy_sub_buffer), which leaves it as it was, so the next frame needs
/// to redraw only what changed (see <see cref="ChangedAreas"/>). A swap would leave the back
/// buffer's content undefined; only the first frame at each new window size is swapped. It also does what raylib's EndDrawing does after its swap: it keeps
/// the frame time, holds the frame rate and reads the input.
/// </summary>
public sealed class SubBufferPresenter
{
    private long m_FrameStart;
    private int m_DrawnWidth, m_DrawnHeight;

    private SubBufferPresenter() { }

    /// <summary>The time from the previous frame's start to this one's, in seconds (0 on the first).</summary>
    public float FrameTime { get; private set; }

    /// <summary>
    /// On a software renderer with the copy, a presenter; otherwise null and why, in words for the log.
    /// A graphics card draws a whole frame in far less time than it would save, and its copy to the
    /// window does not wait for the screen's refresh.
    /// </summary>
    public static SubBufferPresenter? TryStart(out string reason)
    {
        var renderer = SystemGlx.Renderer();
        if (!IsSoftware(renderer))
        {
            reason = $"whole frames ({(renderer.Length > 0 ? renderer : "unknown renderer")})";
            return null;
        }
        if (!SystemGlx.TakeCurrentWindow())
        {
            reason = $"whole frames ({renderer} without GLX_MESA_copy_sub_buffer)";
            return null;
        }
        reason = $"changed areas only ({renderer})";
        return new SubBufferPresenter();
    }

    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase);

    public void BeginFrame()
    {
        long now = Stopwatch.GetTimestamp();
        FrameTime = m_FrameStart == 0 ? 0f : (float)Stopwatch.GetElapsedTime(m_FrameStart, now).TotalSeconds;
        m_FrameStart = now;
    }

    /// <summary>
    /// True when this frame ended with a swap, after which the back buffer's content is undefined:
    /// the next frame is to be drawn whole.
    /// </summary>
    public bool Swapped { get; private set; }

    /// <param name="width">The size the frame was drawn at.</param>
    /// <param name="targetFps">Frames a second to hold to, or 0 for as fast as it goes.</param>
    public void EndFrame(int width, int height, int targetFps)
    {
        Rlgl.DrawRenderBatchActive();
        // GL gives a resized window a back buffer of its new size only after a swap: until then the
        // frame is drawn into the old one, and copying the new size from it is refused by the X
        // server (which the program would take for its window gone). So the first frame at a new
        // size is swapped. A window the X server has resized before the program heard of it is no
        // trouble: the copy is of the back buffer's own size, and the server clips it.
        Swapped = width != m_DrawnWidth || height != m_DrawnHeight;
        (m_DrawnWidth, m_DrawnHeight) = (width, height);
        if (Swapped) Raylib.SwapScreenBuffer();
        else SystemGlx.CopySubBuffer(0, 0, width, height);
        if (targetFps > 0)
        {
            double left = 1.0 / targetFps - Stopwatch.GetElapsedTime(m_FrameStart).TotalSeconds;
            if (left > 0) Raylib.WaitTime(left);
        }
        Raylib.PollInputEvents();
    }
}
