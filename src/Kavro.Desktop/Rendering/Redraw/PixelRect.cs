namespace Kavro.Desktop;

/// <summary>
/// A rectangle of whole pixels of the window, origin top-left, y down; X1 and Y1 are exclusive.
/// An empty rectangle has no area (X1 ≤ X0 or Y1 ≤ Y0).
/// </summary>
public readonly record struct PixelRect(int X0, int Y0, int X1, int Y1)
{
    public static readonly PixelRect Empty = new(0, 0, 0, 0);

    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;
    public int Width => Math.Max(0, X1 - X0);
    public int Height => Math.Max(0, Y1 - Y0);
    public long Area => (long)Width * Height;

    public static PixelRect Whole(int width, int height) => new(0, 0, width, height);

    /// <summary>The smallest rectangle holding both (an empty one adds nothing).</summary>
    public PixelRect Union(PixelRect other)
    {
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        return new(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));
    }

    public bool Intersects(PixelRect other) =>
        !IsEmpty && !other.IsEmpty && X0 < other.X1 && other.X0 < X1 && Y0 < other.Y1 && other.Y0 < Y1;

    /// <summary>The part inside the window of the given size.</summary>
    public PixelRect ClampTo(int width, int height)
    {
        var r = new PixelRect(Math.Max(0, X0), Math.Max(0, Y0), Math.Min(width, X1), Math.Min(height, Y1));
        return r.IsEmpty ? Empty : r;
    }
}
