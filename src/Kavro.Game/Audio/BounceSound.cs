using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// On a ball: it sounds its material each time it bounces in flight, louder the harder the hit.
/// The ball's own sound source stays the throw's; this one gets a source of its own, made at
/// set-up with the material's sound. How hard a hit was is read from the ball itself, as the
/// change of velocity the step that found the contact gave it: the physics also reports contacts
/// that were over (or never quite happened) before their points could be read, so a contact's own
/// points cannot tell a bounce from a graze. Settling on the throwing spot and the throw itself
/// (the ball leaves its perch from rest) are silent. The contact callbacks only note the hardest
/// hit; the frame's update plays it, once however many touches and steps the frame held.
/// </summary>
public sealed class BounceSound : Behaviour
{
    public const string SOUND_PREFIX = "Sounds/Bounce";
    /// <summary>A ball slower than this before the step was at rest (on its perch, or frozen): not a bounce.</summary>
    public const float REST_SPEED = 1f;

    /// <summary>What the ball is made of: picks its bounce sound.</summary>
    public BallMaterial Material = BallMaterial.Rubber;
    /// <summary>
    /// The bounce's level at full strength, before the effects' boost of 2.1: up to about 0.45
    /// keeps the hardest hit under a source's ceiling of 1.
    /// </summary>
    [DataRange(0, 1)]
    public float Volume = 0.38f;
    /// <summary>The ball's own voice: above 1 higher (a small or light ball), below 1 deeper.</summary>
    [DataRange(0.25f, 4)]
    public float Pitch = 1f;

    private AudioSource? m_Source;
    private Rigidbody? m_Body;
    private Vector3 m_Before;
    private float m_Hardest;
    private int m_Bounces;

    /// <summary>The resource path of a material's bounce sound.</summary>
    public static string SoundPath(BallMaterial material) => SOUND_PREFIX + material;

    /// <summary>The source the bounces play on (null until set-up).</summary>
    internal AudioSource? Source => m_Source;

    protected override void Awake()
    {
        m_Body = GetComponent<Rigidbody>();
        m_Source = GameObject.AddComponent<AudioSource>();
        m_Source.Clip = Engine.Resources.Load<AudioClip>(SoundPath(Material));
        m_Source.Volume = Volume;
        m_Source.Pitch = Pitch;
    }

    protected override void FixedUpdate()
    {
        if (m_Body != null) m_Before = m_Body.Velocity;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (m_Body == null || !RubberScript.Thrown || m_Before.LengthSquared() < REST_SPEED * REST_SPEED) return;
        var change = m_Body.Velocity - m_Before - Engine.Physics.Gravity * Time.FixedDeltaTime;
        m_Hardest = MathF.Max(m_Hardest, change.Length());
    }

    protected override void Update()
    {
        if (m_Hardest <= 0) return;
        // Three voices in turn, a shade apart, so a run of bounces does not sound like a loop.
        float voice = 1f + AudioManager.BOUNCE_PITCH_SPREAD * (m_Bounces++ % 3 - 1);
        AudioManager.Instance.PlayBounce(m_Source, Volume, Pitch * voice, m_Hardest);
        m_Hardest = 0;
    }
}
