using System.Numerics;

namespace Kavro.Game;

/// <summary>
/// The last few looks at a moving ball's speed, for the stopped-ball rules: each look adds its
/// speed and gives the mean so far. The window fills over <see cref="RubberScript.SAMPLE_COUNT"/>
/// looks; the rules then act once and start it over.
/// </summary>
internal sealed class VelocityWindow
{
    private readonly float[] m_X = new float[RubberScript.SAMPLE_COUNT];
    private readonly float[] m_Y = new float[RubberScript.SAMPLE_COUNT];

    public int Count { get; private set; }
    public bool IsFull => Count == m_X.Length;

    /// <summary>Adds the speed along x and along y and returns their means over the window so far.</summary>
    public Vector2 Add(Vector3 velocity)
    {
        if (IsFull) Count = 0;
        m_X[Count] = MathF.Abs(velocity.X);
        m_Y[Count] = MathF.Abs(velocity.Y);
        Count++;
        float x = 0, y = 0;
        for (int i = 0; i < Count; i++)
        {
            x += m_X[i];
            y += m_Y[i];
        }
        return new Vector2(x / Count, y / Count);
    }

    public void Restart() => Count = 0;
}
