using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// On a ball: it sounds its material each time it bounces in flight, louder the harder the hit.
/// The ball's own sound source stays the throw's; this one gets a source of its own, made at
/// set-up with the material's sound. Settling on the throwing spot is silent.
/// </summary>
public sealed class BounceSound : Behaviour
{
    public const string SOUND_PREFIX = "Sounds/Bounce";

    /// <summary>What the ball is made of: picks its bounce sound.</summary>
    public BallMaterial Material = BallMaterial.Rubber;
    /// <summary>The bounce's level at full strength, 0 to 1 (before the effects' boost).</summary>
    [DataRange(0, 1)]
    public float Volume = 0.5f;
    /// <summary>The ball's own voice: above 1 higher (a small or light ball), below 1 deeper.</summary>
    [DataRange(0.25f, 4)]
    public float Pitch = 1f;

    private AudioSource? m_Source;
    private int m_Bounces;

    /// <summary>The resource path of a material's bounce sound.</summary>
    public static string SoundPath(BallMaterial material) => SOUND_PREFIX + material;

    /// <summary>The source the bounces play on (null until set-up).</summary>
    internal AudioSource? Source => m_Source;

    protected override void Awake()
    {
        m_Source = GameObject.AddComponent<AudioSource>();
        m_Source.Clip = Engine.Resources.Load<AudioClip>(SoundPath(Material));
        m_Source.Volume = Volume;
        m_Source.Pitch = Pitch;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // The first touch after a reset is the ball settling on its perch, before any throw.
        if (!RubberScript.Thrown) return;
        var relative = collision.RelativeVelocity;
        float speed = collision.ContactCount > 0
            ? MathF.Abs(System.Numerics.Vector3.Dot(relative, collision.GetContact(0).Normal))
            : relative.Length();
        // Three voices in turn, a shade apart, so a run of bounces does not sound like a loop.
        float voice = 1f + AudioManager.BOUNCE_PITCH_SPREAD * (m_Bounces++ % 3 - 1);
        AudioManager.Instance.PlayBounce(m_Source, Volume, Pitch * voice, speed);
    }
}
