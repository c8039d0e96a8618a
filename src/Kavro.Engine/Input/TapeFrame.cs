namespace Kavro.Engine;

/// <summary>One recorded frame: its length as the host gave it, the input the source gave, and the drawing surface's size.</summary>
public struct TapeFrame
{
    public float Seconds;
    public InputFrame Input;
    public int Width;
    public int Height;
}
