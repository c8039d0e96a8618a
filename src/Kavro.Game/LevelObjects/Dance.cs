using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Makes a decorative object move to the music: it pulses in size with <see cref="Analysis.ScalingValue"/>,
/// swings left, centre, right, centre and steps forward, pause, back, pause at a pace and reach
/// that follow <see cref="Analysis.RotatingValue"/>. In silence the swings and steps stop where they
/// are and carry on when the music gets louder; timers keep their place while the object rests.
/// </summary>
public sealed class Dance : Behaviour
{
    public enum SwingDirection { Left, Straight, Right }
    public enum MoveDirection { Left, Straight, Right }

    /// <summary>Mirrors the stored music switch (set at start and by <see cref="CloseMusic"/>, which <see cref="Analysis.SwitchMusic"/> calls).</summary>
    public static bool _musicOff { get => GameRoot.Current.Music.DanceMusicOff; set => GameRoot.Current.Music.DanceMusicOff = value; }

    public float RotationSpeed = 1f;
    public float MovementSpeed = 0.5f;
    /// <summary>Widest swing, degrees.</summary>
    public int ArcLength = 10;
    public float StepLength = 0.2f;
    public Vector3 MovementAxis = new(0, 0, 1);
    public Vector3 RotationAxis = new(0, 1, 0);
    public Vector3 ScalingVector = new(1, 1, 1);
    public bool Scale;
    public bool Rotate;
    public bool Move;
    /// <summary>Belongs to the menu: rests during play.</summary>
    public bool MenuItem;
    /// <summary>Moves only while a scoring effect sounds.</summary>
    public bool OnlySfx;

    private Renderer? m_Renderer;
    private Vector3 m_StartRot;
    private Vector3 m_StartScale;
    private Quaternion m_PreviousRot, m_TargetRot;
    private Vector3 m_PreviousPos, m_TargetPos;
    private float m_RotationTimer, m_MovementTimer;
    private SwingDirection m_CurrentSwing, m_PreviousSwing;
    private MoveDirection m_CurrentMove, m_PreviousMove;

    public SwingDirection CurrentSwing => m_CurrentSwing;
    public MoveDirection CurrentMove => m_CurrentMove;

    protected override void Start()
    {
        m_Renderer = GetComponent<Renderer>();
        m_CurrentSwing = SwingDirection.Left;
        m_CurrentMove = MoveDirection.Left;
        var euler = Transform.EulerAngles;
        m_StartRot = new Vector3(Wrap360(euler.X), Wrap360(euler.Y), Wrap360(euler.Z));
        m_StartScale = Transform.LocalScale;
        m_PreviousRot = Rotations.Euler(m_StartRot);
        m_TargetRot = Rotations.Euler(m_StartRot - RotationAxis * Arc(Analysis.RotatingValue));
        m_PreviousPos = m_TargetPos = Transform.Position;
        _musicOff = Account.Instance.MusicOff() == 1;
    }

    protected override void Update()
    {
        if (OnlySfx && !AudioManager.Instance.FxPlaying()) return;
        var state = GameManager.CurrentGameState;
        if (state == GameManager.GameState.GlobalPause) return;
        if (MenuItem && state == GameManager.GameState.MainGame) return;
        if (!IsVisible()) return;

        if (Scale) Transform.LocalScale = Analysis.ScalingValue * m_StartScale * ScalingVector;
        if (Rotate) DoRotate();
        if (Move) DoMove();
    }

    /// <summary>One frame of the swing: blend toward the target; at its end choose the next target.</summary>
    public void DoRotate()
    {
        float v = Analysis.RotatingValue;
        if (m_RotationTimer < 1f)
        {
            m_RotationTimer = MathF.Min(1f, m_RotationTimer + v * Time.DeltaTime * RotationSpeed);
            Transform.Rotation = Rotations.Slerp(m_PreviousRot, m_TargetRot, m_RotationTimer);
        }
        if (m_RotationTimer < 1f) return;

        float s = Arc(v);
        switch (m_CurrentSwing)
        {
            case SwingDirection.Left:
                m_TargetRot = Rotations.Euler(m_StartRot - RotationAxis * s);
                m_PreviousSwing = SwingDirection.Left;
                m_CurrentSwing = SwingDirection.Straight;
                break;
            case SwingDirection.Right:
                m_TargetRot = Rotations.Euler(m_StartRot + RotationAxis * s);
                m_PreviousSwing = SwingDirection.Right;
                m_CurrentSwing = SwingDirection.Straight;
                break;
            default:
                m_TargetRot = Rotations.Euler(m_StartRot);
                m_CurrentSwing = m_PreviousSwing == SwingDirection.Left ? SwingDirection.Right : SwingDirection.Left;
                m_PreviousSwing = SwingDirection.Straight;
                break;
        }
        m_PreviousRot = Transform.Rotation;
        m_RotationTimer = 0f;
    }

    /// <summary>One frame of the step: slide toward the target; at its end step on, pause or step back.</summary>
    public void DoMove()
    {
        float v = Analysis.RotatingValue;
        if (m_MovementTimer < 1f)
        {
            m_MovementTimer = MathF.Min(1f, m_MovementTimer + v * Time.DeltaTime * MovementSpeed);
            Transform.Position = Vector3.Lerp(m_PreviousPos, m_TargetPos, m_MovementTimer);
        }
        if (m_MovementTimer < 1f) return;

        var position = Transform.Position;
        m_PreviousPos = position;
        float d = Analysis.ScalingValue * StepLength;
        switch (m_CurrentMove)
        {
            case MoveDirection.Left:
                m_TargetPos = position + MovementAxis * d;
                m_PreviousMove = MoveDirection.Left;
                m_CurrentMove = MoveDirection.Straight;
                break;
            case MoveDirection.Right:
                m_TargetPos = position - MovementAxis * d;
                m_PreviousMove = MoveDirection.Right;
                m_CurrentMove = MoveDirection.Straight;
                break;
            default:
                // The pause: no new target, the next phase holds still where the step ended.
                m_TargetPos = position;
                m_CurrentMove = m_PreviousMove == MoveDirection.Left ? MoveDirection.Right : MoveDirection.Left;
                m_PreviousMove = MoveDirection.Straight;
                break;
        }
        m_MovementTimer = 0f;
    }

    /// <summary>
    /// Its swing as another part of the game wants it (the HUD's counters, sign and icons): on or
    /// off, how quick, how wide; what is left out stays as it is.
    /// </summary>
    public void SetSwing(bool? rotate = null, float? speed = null, int? arc = null)
    {
        if (rotate is { } r) Rotate = r;
        if (speed is { } s) RotationSpeed = s;
        if (arc is { } a) ArcLength = a;
    }

    /// <summary>Takes the object's current scale as the base of the pulse.</summary>
    public void UpdateScale() => m_StartScale = Transform.LocalScale;

    /// <summary>The object was placed anew (the menu laid out for another window shape): its pulse and steps go on from there.</summary>
    public void TakePlace()
    {
        m_StartScale = Transform.LocalScale;
        m_PreviousPos = m_TargetPos = Transform.Position;
    }

    /// <summary>Tells every dancing object whether the music is switched off.</summary>
    public static void CloseMusic(bool close) => _musicOff = close;

    /// <summary>The swing's reach for a loudness: 5π degrees per unit, at most <see cref="ArcLength"/>.</summary>
    private float Arc(float rotatingValue) => MathF.Min(rotatingValue * 5f * MathF.PI, ArcLength);

    /// <summary>Drawn now: its renderer is on, or (a label) its object is active.</summary>
    private bool IsVisible() => m_Renderer != null ? m_Renderer.IsActiveAndEnabled : GameObject.ActiveInHierarchy;

    private static float Wrap360(float degrees)
    {
        float d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }
}
