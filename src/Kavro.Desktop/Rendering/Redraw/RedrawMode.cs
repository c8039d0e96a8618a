namespace Kavro.Desktop;

/// <summary>How much of each frame is drawn (--redraw).</summary>
public enum RedrawMode
{
    /// <summary>Only what changed, where that pays (software GL whose back buffer outlives the frame); else whole frames.</summary>
    Changed,
    /// <summary>Every frame whole.</summary>
    Whole,
    /// <summary>As <see cref="Changed"/>, and each frame drawn in part is compared with the same frame drawn whole (slow).</summary>
    Check,
}
