using System.Numerics;

namespace Kavro.Engine;

/// <summary>
/// Sparks, confetti and puffs. While playing it emits <see cref="Emission"/> particles a second
/// (plus <see cref="Burst"/> at once when it starts) from its object's position, into a cone of
/// <see cref="Spread"/> degrees around the object's up axis, for <see cref="Duration"/> seconds
/// (again and again with <see cref="Loop"/>). Particles live in a fixed pool of
/// <see cref="MaxParticles"/>, fade out over their life and fall with <see cref="Gravity"/>. The
/// simulation uses its own seeded generator, so the same frames give the same particles.
/// </summary>
public sealed class ParticleEffect : Component
{
    /// <summary>The pool is never larger than this, whatever <see cref="MaxParticles"/> says.</summary>
    public const int PoolLimit = 4096;
    private const float EarthGravity = 9.81f;

    public float StartSize = 0.3f;
    public float StartSpeed = 5f;
    public Color StartColor = Color.White;
    public float StartLifetime = 1f;
    /// <summary>Particles per second while playing.</summary>
    public float Emission = 10f;
    public int MaxParticles = 100;
    /// <summary>Particles emitted at once when the effect starts (and at each loop).</summary>
    public int Burst;
    /// <summary>Seconds of emission per play.</summary>
    public float Duration = 1f;
    public bool Loop;
    /// <summary>Multiple of the world's gravity (9.81 down) acting on the particles.</summary>
    public float Gravity;
    /// <summary>Full angle of the emission cone in degrees; 360 sends particles everywhere.</summary>
    public float Spread = 50f;
    public bool PlayOnAwake;
    public uint Seed = 1;

    private Particle[] m_Pool = Array.Empty<Particle>();
    private int m_Count;
    private float m_PlayTime;
    private float m_EmitDebt;
    private uint m_Random;
    private bool m_Playing;

    public bool IsPlaying => m_Playing;
    public int ParticleCount => m_Count;

    /// <summary>The live particles; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => m_Pool.AsSpan(0, m_Count);

    /// <summary>Starts emitting from the beginning (a playing effect restarts; live particles stay).</summary>
    public void Play()
    {
        EnsurePool();
        if (m_Random == 0) m_Random = Seed == 0 ? 0x9E3779B9u : Seed;
        m_Playing = true;
        m_PlayTime = 0;
        m_EmitDebt = 0;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the live particles finish their lives.</summary>
    public void Stop() => m_Playing = false;

    /// <summary>Stops and removes every particle at once.</summary>
    public void Clear()
    {
        m_Playing = false;
        m_Count = 0;
    }

    /// <summary>
    /// The pool is made with the effect, not at its first play: a goal's burst or a counter's
    /// sparkle, the first time each shows, would otherwise allocate in the middle of play.
    /// </summary>
    protected internal override void Built() => EnsurePool();

    protected internal override void Awake()
    {
        EnsurePool();
        if (PlayOnAwake) Play();
    }

    internal void Advance(float dt)
    {
        if (dt <= 0) return;
        Simulate(dt);
        if (!m_Playing) return;

        m_PlayTime += dt;
        m_EmitDebt += Emission * dt;
        int due = (int)m_EmitDebt;
        m_EmitDebt -= due;
        Emit(due);
        if (m_PlayTime >= Duration)
        {
            if (Loop) { m_PlayTime -= Duration; Emit(Burst); }
            else m_Playing = false;
        }
    }

    private void Simulate(float dt)
    {
        var fall = new Vector3(0, -EarthGravity * Gravity * dt, 0);
        for (int i = 0; i < m_Count;)
        {
            ref var p = ref m_Pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap-remove keeps the pool dense without moving the rest.
                m_Pool[i] = m_Pool[--m_Count];
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            p.Color = StartColor.WithAlpha(StartColor.A * (1f - p.LifeFraction));
            i++;
        }
    }

    private void Emit(int count)
    {
        if (count <= 0 || !GameObject.ActiveInHierarchy) return;
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        float halfAngle = Math.Clamp(Spread, 0f, 360f) * 0.5f * Rotations.Deg2Rad;
        float cosMax = MathF.Cos(halfAngle);
        for (int n = 0; n < count && m_Count < m_Pool.Length; n++)
        {
            // Uniform over the spherical cap around +y: cos θ uniform in [cos(half angle), 1].
            float cos = 1f - NextFloat() * (1f - cosMax);
            float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
            float phi = NextFloat() * MathF.Tau;
            var local = new Vector3(sin * MathF.Cos(phi), cos, sin * MathF.Sin(phi));
            m_Pool[m_Count++] = new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(local, rotation) * StartSpeed,
                Size = StartSize,
                Color = StartColor,
                Age = 0,
                Lifetime = MathF.Max(StartLifetime, 0.0001f),
            };
        }
    }

    private void EnsurePool()
    {
        int size = Math.Clamp(MaxParticles, 0, PoolLimit);
        if (m_Pool.Length == size) return;
        var pool = new Particle[size];
        m_Count = Math.Min(m_Count, size);
        Array.Copy(m_Pool, pool, m_Count);
        m_Pool = pool;
    }

    /// <summary>xorshift32: tiny, fast and the same on every machine.</summary>
    private float NextFloat()
    {
        uint x = m_Random;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        m_Random = x;
        return (x >> 8) * (1f / 16777216f);
    }

    protected internal override void OnEnable() => Engine.Rendering.Add(this);
    protected internal override void OnDisable() => Engine.Rendering.Remove(this);
}
