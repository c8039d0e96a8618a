namespace Kavro.Engine.Hosting;

/// <summary>
/// The frame lengths a headless run is given. A real desktop never delivers even frames: they
/// wander around a base length and now and then one frame is long (a picture or a level loading).
/// <see cref="Fixed"/> gives one length; <see cref="Varied"/> draws each frame from a seeded
/// generator, so a varied run is as repeatable as a fixed one.
/// </summary>
public sealed class FrameClock
{
    private readonly float m_Base;
    private readonly float m_Jitter;
    private readonly float m_HitchChance;
    private readonly float m_HitchLength;
    private readonly Random? m_Random;

    /// <summary>Length of the frame most recently handed out.</summary>
    public float Last { get; private set; }
    public bool IsVaried => m_Random != null;
    public string Description { get; }

    private FrameClock(float baseLength, float jitter, float hitchChance, float hitchLength, int? seed, string description)
    {
        if (!(baseLength > 0) || !float.IsFinite(baseLength) || baseLength > 1)
            throw new ArgumentOutOfRangeException(nameof(baseLength), baseLength, "a frame lasts more than 0 and at most 1 s");
        if (!(jitter >= 0) || jitter >= 1) throw new ArgumentOutOfRangeException(nameof(jitter), jitter, "jitter is a fraction of the frame, from 0 up to (not including) 1");
        if (!(hitchChance >= 0) || hitchChance > 1) throw new ArgumentOutOfRangeException(nameof(hitchChance), hitchChance, "the chance of a hitch is between 0 and 1");
        if (!(hitchLength >= 0) || hitchLength > 1) throw new ArgumentOutOfRangeException(nameof(hitchLength), hitchLength, "a hitch lasts from 0 to 1 s");
        m_Base = baseLength;
        m_Jitter = jitter;
        m_HitchChance = hitchChance;
        m_HitchLength = hitchLength;
        m_Random = seed is int s ? new Random(s) : null;
        Last = baseLength;
        Description = description;
    }

    /// <summary>Every frame exactly <paramref name="seconds"/> long.</summary>
    public static FrameClock Fixed(float seconds) => new(seconds, 0, 0, 0, null, $"fixed {seconds * 1000:0.#} ms");

    /// <summary>
    /// Frames of <paramref name="baseLength"/> ± <paramref name="jitter"/> (a fraction of it), and with
    /// chance <paramref name="hitchChance"/> per frame one hitch of <paramref name="hitchLength"/> seconds.
    /// </summary>
    public static FrameClock Varied(float baseLength, float jitter, float hitchChance, float hitchLength, int seed) =>
        new(baseLength, jitter, hitchChance, hitchLength, seed,
            $"{baseLength * 1000:0.#} ms ±{jitter * 100:0}%, hitch {hitchLength * 1000:0} ms at {hitchChance * 100:0.#}%, seed {seed}");

    /// <summary>The next frame's length in seconds.</summary>
    public float Next()
    {
        if (m_Random == null) return Last = m_Base;
        if (m_HitchChance > 0 && m_Random.NextDouble() < m_HitchChance) return Last = m_HitchLength;
        float wobble = (float)(m_Random.NextDouble() * 2 - 1) * m_Jitter;
        return Last = m_Base * (1 + wobble);
    }

    public override string ToString() => Description;
}
