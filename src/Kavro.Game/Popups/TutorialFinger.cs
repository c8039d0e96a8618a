using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// A pointer that glides toward a button, holds, and glides back; it goes as soon as the player
/// touches anything. Arrow and ball pointers repeat until then, the others make one pass.
/// </summary>
public sealed class TutorialFinger : Behaviour
{
    /// <summary>The player's input as the board taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Board);

    public enum Types { Arrow = 0, Bomb = 1, Map = 2, Mode = 3, Options = 4, Balls = 5, Shuffle = 6, ExtraShuffle = 7, Rate = 8 }

    public Types Type;

    /// <summary>
    /// Made ahead and shown again and again (the bomb pointer): when done it hides instead of
    /// going, and every show starts its path afresh.
    /// </summary>
    public bool KeptWhenDone;

    private Vector3 m_StartPos, m_Target;
    private float m_Timer;
    private bool m_Started;

    protected override void Start()
    {
        m_Started = true;
        BeginPath();
    }

    protected override void OnEnable()
    {
        if (m_Started) BeginPath();
    }

    private void BeginPath()
    {
        m_Timer = 0;
        var positions = GameManager.ButtonPosition;
        var s = positions?.GetPosition(ButtonPositions.Type.MenuSign) ?? Vector3.Zero;
        var h = positions?.GetPosition(ButtonPositions.Type.HudMain) ?? Vector3.Zero;
        (m_StartPos, m_Target) = Type switch
        {
            Types.Arrow => FromBelow(MenuPaths.SIGN + "/ARROW_NEXT", new Vector3(s.X - 10, s.Y + 1, 0), new Vector3(s.X - 12.5f, s.Y + 1, 0)),
            Types.Bomb => BombPath(h),
            Types.Map => FromBelow(MenuPaths.SIGN + "/SIGN", new Vector3(s.X - 14.5f, s.Y + 9, 0), new Vector3(s.X - 14.5f, s.Y + 2.5f, 0)),
            Types.Mode => FromBelow(MenuPaths.MODES + "/ChangeMode", new Vector3(-28, -6, -8), new Vector3(-28, -4, -8)),
            Types.Options => FromBelow(MenuPaths.OPTIONS + "/OptionsButton", new Vector3(-29.5f, s.Y + 9, 0), new Vector3(-29.5f, s.Y + 2.5f, 0)),
            Types.Balls => FromBelow(MenuPaths.MENU_BALLS + "/MenuBall", new Vector3(-23, -4.5f, -8), new Vector3(-22.5f, -4.5f, -8)),
            Types.Shuffle => FromBelow(MenuPaths.SHUFFLE, new Vector3(-18, 10, 0), Vector3.Zero),
            Types.ExtraShuffle => FromBelow(MenuPaths.EXTRA_SHUFFLE, new Vector3(-20, 10, 0), Vector3.Zero),
            _ => (new Vector3(-18, -10, -7), new Vector3(-18, -3, -7)),
        };
        Transform.Position = m_StartPos;
    }

    /// <summary>
    /// The bomb pointer rises to the bombs counter, wherever the window's shape put it, its
    /// fingertip just under the counter's middle and in front of it.
    /// </summary>
    private static (Vector3 Start, Vector3 Target) BombPath(Vector3 hudMain)
    {
        var bombs = HUDManager.Instance.Bombs?.Transform.Position ?? new Vector3(-2.2f, hudMain.Y, -7);
        var tip = new Vector3(bombs.X, bombs.Y - 0.45f, bombs.Z - 0.5f);
        return (tip + new Vector3(0.9f, -3f, 0), tip);
    }

    /// <summary>
    /// The bomb pointer waits, unseen, until the ball is ready to throw: during a level change the
    /// counter is on its way and a tap could not throw a bomb yet. It then follows the counter.
    /// </summary>
    private bool BombTapReady()
    {
        if (!ThrowStart.BallReady() || TransitionManager.Instance.Running())
        {
            Transform.LocalScale = Vector3.Zero;
            return false;
        }
        Transform.LocalScale = Vector3.One;
        (m_StartPos, m_Target) = BombPath(GameManager.ButtonPosition?.GetPosition(ButtonPositions.Type.HudMain) ?? Vector3.Zero);
        return true;
    }

    /// <summary>
    /// A menu pointer rises from below to the button it shows, wherever the window's shape put
    /// it, and stays a unit in front so it is drawn over it. Without the button it keeps the fixed path.
    /// </summary>
    private static (Vector3 Start, Vector3 Target) FromBelow(string path, Vector3 start, Vector3 target)
    {
        var button = GameEngine.Current.Scene.Find(path);
        if (button == null) return (start, target);
        var tip = button.Transform.Position + new Vector3(0.25f, -0.35f, -1);
        return (tip + new Vector3(0.8f, -2.4f, 0), tip);
    }

    protected override void Update()
    {
        if (Player.PointerDown && Rays.FromPointer(100f, out _))
        {
            Done();
            return;
        }
        if (Type == Types.Bomb && !BombTapReady()) return;
        if (m_Timer < 1f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 1.5f, 1f);
            Transform.Position = Vector3.Lerp(m_StartPos, m_Target, m_Timer);
            if (m_Timer == 1f) m_Timer = Type == Types.Balls ? 2.1f : 1.1f;
            return;
        }
        if (m_Timer < 2f)
        {
            m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 0.5f, 2f);
            if (m_Timer == 2f) m_Timer = 2.1f;
            return;
        }
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * 2.5f, 3f);
        Transform.Position = Vector3.Lerp(m_Target, m_StartPos, m_Timer - 2f);
        if (m_Timer < 3f) return;
        if (Type is Types.Arrow or Types.Balls)
        {
            m_Timer = 0;
            Transform.Position = m_StartPos;
        }
        else
        {
            Done();
        }
    }

    private void Done()
    {
        if (KeptWhenDone) GameObject.SetActive(false);
        else Engine.Scene.Destroy(GameObject);
    }
}
