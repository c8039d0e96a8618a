namespace Kavro.Game;

/// <summary>
/// A direction held on the keys, the d-pad or the stick steps again after a pause, then steadily,
/// as a keyboard repeats a held key: so a long list or a row of pages is crossed without tapping.
/// Real time, whatever the game clock does.
/// </summary>
public sealed class KeyRepeat
{
    public const float FIRST_DELAY = 0.4f;
    public const float INTERVAL = 0.12f;
    /// <summary>A stick leaning at least this far along an axis holds that direction.</summary>
    private const float HELD = 0.6f;

    private int m_X, m_Y;
    private float m_Timer;

    /// <summary>Nothing held any more, as far as the repeat knows: a held direction starts its pause again.</summary>
    public void Reset()
    {
        m_X = m_Y = 0;
        m_Timer = 0;
    }

    public void Apply(ref PlayerInput input, float seconds)
    {
        int x = Held(input.Aim.X, input.Stick.X), y = Held(input.Aim.Y, input.Stick.Y);
        if (x != m_X || y != m_Y || input.NavX != 0 || input.NavY != 0)
        {
            m_X = x;
            m_Y = y;
            m_Timer = FIRST_DELAY;
            return;
        }
        if (x == 0 && y == 0) return;
        m_Timer -= seconds;
        if (m_Timer > 0) return;
        m_Timer += INTERVAL;
        if (m_Timer <= 0) m_Timer = INTERVAL;
        // One axis at a time, the one pushed alone (a diagonal repeats nothing).
        if (y == 0) input.NavX = x;
        else if (x == 0) input.NavY = y;
    }

    private static int Held(float keys, float stick)
    {
        if (keys != 0) return Math.Sign(keys);
        return stick >= HELD ? 1 : stick <= -HELD ? -1 : 0;
    }
}
