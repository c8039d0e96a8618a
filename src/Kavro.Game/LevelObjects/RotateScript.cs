using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Turns its object: continuously about z (or y), a shake back and forth about y, or (the menu's
/// mode button) one slowing full turn each time the modes are pressed. A positive speed makes the
/// angle fall. A level's turner starts every fresh attempt from its first angle.
/// </summary>
public sealed class RotateScript : Behaviour, IFreshAttempt
{
    /// <summary>Degrees per second.</summary>
    public float Speed;
    public bool Y;
    public bool ModeSwitch;
    public bool Shake;
    /// <summary>Half the shake's swing, degrees; its sign flips after every half swing.</summary>
    public float ShakeStep;
    /// <summary>While set the speed falls by 1200 per second, through zero and on.</summary>
    public bool Reverse;

    /// <summary>Set by the main menu when its mode button is touched.</summary>
    [NotData] public bool ModesPressed;

    /// <summary>A mode button's one turn is under way (asked for and not yet ended).</summary>
    public bool Turning => m_RotateButton || ModesPressed;

    public const float SHAKE_RATE = 20f;
    public const float REVERSE_RATE = 1200f;

    private Vector3 m_StartRot, m_TargetRot;
    private Quaternion m_Rotation;
    private float m_LerpTimer;
    private bool m_RotateButton;
    private Dance? m_Dance;
    private bool m_InLevel;
    private Rigidbody? m_Body;
    // As the level made it: the turn moves on, and a reversing turner changes its own speed.
    private bool m_Made;
    private Vector3 m_MadePosition;
    private Quaternion m_MadeRotation;
    private float m_MadeSpeed, m_MadeShakeStep;

    protected override void Start()
    {
        m_Made = true;
        m_MadePosition = Transform.LocalPosition;
        m_MadeRotation = Transform.LocalRotation;
        m_MadeSpeed = Speed;
        m_MadeShakeStep = ShakeStep;
        m_Body = GetComponent<Rigidbody>();
        TakeStartRotation();
        m_Dance = GetComponent<Dance>();
        m_InLevel = TransitionManager.Instance.IsInLevel(Transform);
    }

    public void BeginAttempt()
    {
        if (!m_Made) return;
        Speed = m_MadeSpeed;
        ShakeStep = m_MadeShakeStep;
        m_LerpTimer = 0f;
        m_RotateButton = false;
        FreshAttempt.Place(Transform, m_Body, m_MadePosition, m_MadeRotation);
        TakeStartRotation();
    }

    private void TakeStartRotation()
    {
        var euler = Transform.EulerAngles;
        m_StartRot = new Vector3(Wrap360(euler.X), Wrap360(euler.Y), Wrap360(euler.Z));
        m_Rotation = Transform.Rotation;
        m_TargetRot = new Vector3(m_StartRot.X, m_StartRot.Y, -m_StartRot.Z);
    }

    protected override void Update()
    {
        // A level's spinner keeps time with the level's movers; the menu's turners always run.
        if (m_InLevel && TransitionManager.LevelPiecesHold) return;
        float dt = Time.DeltaTime;
        if (Reverse) Speed -= REVERSE_RATE * dt;
        if (Shake)
        {
            ShakeStepFrame(dt);
            return;
        }
        if (Speed == 0f) return;
        if (ModeSwitch)
        {
            OneTurnFrame(dt);
            return;
        }
        var angles = Rotations.ToEuler(m_Rotation);
        m_Rotation = Y
            ? Rotations.Euler(m_StartRot.X, Wrap360(angles.Y) - Speed * dt, m_StartRot.Z)
            : Rotations.Euler(m_StartRot.X, m_StartRot.Y, Wrap360(angles.Z) - Speed * dt);
        Transform.Rotation = m_Rotation;
    }

    private void OneTurnFrame(float dt)
    {
        if (ModesPressed)
        {
            ModesPressed = false;
            if (m_Dance != null) m_Dance.Rotate = false;
            m_StartRot = Transform.EulerAngles;
            m_TargetRot = new Vector3(m_StartRot.X, m_StartRot.Y, m_StartRot.Z - 360f);
            m_RotateButton = true;
            m_LerpTimer = 0f;
        }
        if (!m_RotateButton) return;
        m_LerpTimer = MathF.Min(m_LerpTimer + dt * MathF.Max(Speed - Speed * m_LerpTimer, 1.5f), 1f);
        // Blended as angles, not as rotations: a full turn between equal rotations has to show.
        Transform.Rotation = Rotations.Euler(Vector3.Lerp(m_StartRot, m_TargetRot, m_LerpTimer));
        if (m_LerpTimer < 1f) return;
        if (m_Dance != null) m_Dance.Rotate = true;
        m_RotateButton = false;
        m_LerpTimer = 0f;
    }

    private void ShakeStepFrame(float dt)
    {
        if (m_LerpTimer == 0f) m_StartRot = Transform.EulerAngles;
        m_LerpTimer = MathF.Min(m_LerpTimer + dt * SHAKE_RATE, 1f);
        Transform.Rotation = Rotations.Euler(m_StartRot.X, m_StartRot.Y - ShakeStep * m_LerpTimer, m_StartRot.Z);
        if (m_LerpTimer < 1f) return;
        m_LerpTimer = 0f;
        ShakeStep = -ShakeStep;
    }

    private static float Wrap360(float degrees)
    {
        float d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }
}
