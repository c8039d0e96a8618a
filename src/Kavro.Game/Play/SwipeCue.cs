using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The cue while a swipe is held: a row of dots in the ball's colours from the press point to
/// the finger, growing toward the finger, lit as far along as the throw would be strong if the
/// finger lifted now (the ball's own force law, <see cref="RubberScript.StrengthNow"/>). A longer
/// swipe lights more of the row; holding it dims the row as the force drains, so a quick swipe
/// shows as the strong one. Made by the ball; its dots are made once and only moved and tinted.
/// </summary>
public sealed class SwipeCue : Behaviour
{
    /// <summary>Dots in the row (the template's "Dot" and its copies).</summary>
    public int Dots = 12;
    /// <summary>The radius of the dot at the press point and of the one at the finger.</summary>
    public float StartRadius = 0.13f;
    public float EndRadius = 0.36f;
    /// <summary>How much smaller and fainter the dots past the throw's strength are.</summary>
    public float UnlitScale = 0.6f;
    public float UnlitAlpha = 0.35f;
    /// <summary>Dots per second the shimmer (a slight swell) walks toward the finger.</summary>
    public float ShimmerSpeed = 9f;

    private Transform[] m_Dots = Array.Empty<Transform>();
    private MeshRenderer[] m_Renderers = Array.Empty<MeshRenderer>();
    private RubberScript? m_Ball;
    private Color m_Colour = Color.White, m_Deep = Color.White;
    private bool m_Showing;
    private float m_Strength;
    private float m_Clock;

    /// <summary>The row shows now.</summary>
    public bool Showing => m_Showing;
    /// <summary>The share of the row lit in the last frame shown (the throw's strength).</summary>
    public float Strength => m_Strength;
    internal IReadOnlyList<Transform> DotTransforms => m_Dots;

    /// <summary>The ball whose swipe the cue shows; the dots take its colours.</summary>
    internal void Follow(RubberScript ball)
    {
        m_Ball = ball;
        m_Colour = ball.OwnColor;
        // Every other dot a shade deeper, so the row reads as dots on a light sky too.
        m_Deep = Color.Lerp(m_Colour, Color.Black, 0.3f);
    }

    protected override void Awake()
    {
        var first = Transform.Find("Dot")?.GameObject;
        if (first == null || Dots < 2) return;
        m_Dots = new Transform[Dots];
        m_Renderers = new MeshRenderer[Dots];
        for (int i = 0; i < Dots; i++)
        {
            var dot = i == 0 ? first : Engine.Scene.Instantiate(first, Transform);
            var renderer = dot.GetComponent<MeshRenderer>()!;
            // Each dot has its own tint.
            renderer.Material = renderer.Material?.Clone() ?? new Material("AimDot") { Unlit = true };
            m_Dots[i] = dot.Transform;
            m_Renderers[i] = renderer;
        }
        Show(false);
    }

    protected override void Update()
    {
        if (m_Dots.Length == 0) return;
        float strength = m_Ball != null && m_Ball.GameObject.IsAlive ? m_Ball.StrengthNow() : 0f;
        if (strength <= 0f)
        {
            if (m_Showing) Show(false);
            return;
        }
        if (!m_Showing) Show(true);
        m_Strength = strength;
        m_Clock += Time.UnscaledDeltaTime * ShimmerSpeed;
        Lay(m_Ball!.TouchPoint, m_Ball.HoldPoint, strength);
    }

    /// <summary>The dots from <paramref name="from"/> to <paramref name="to"/>, lit up to the share <paramref name="strength"/>.</summary>
    private void Lay(Vector3 from, Vector3 to, float strength)
    {
        int n = m_Dots.Length;
        float lit = strength * n;
        for (int i = 0; i < n; i++)
        {
            float t = (i + 1f) / n;
            float radius = StartRadius + (EndRadius - StartRadius) * t;
            // The dot at the edge of the lit part lights in part, so the row fills smoothly.
            float on = Math.Clamp(lit - i, 0f, 1f);
            float shimmer = 0.9f + 0.1f * MathF.Sin(m_Clock - i * 0.9f);
            float scale = radius * 2f * (UnlitScale + (1f - UnlitScale) * on) * (0.7f + 0.3f * strength) * shimmer;
            var colour = i % 2 == 0 ? m_Colour : m_Deep;
            // Lit dots are solid, so the finger's trail behind them does not wash them out.
            float alpha = on >= 1f ? 1f : UnlitAlpha + (1f - UnlitAlpha) * on;
            m_Dots[i].Position = Vector3.Lerp(from, to, t);
            m_Dots[i].LocalScale = new Vector3(scale, scale, scale);
            m_Renderers[i].Material!.Color = colour.WithAlpha(alpha);
        }
    }

    private void Show(bool show)
    {
        m_Showing = show;
        if (!show) m_Strength = 0f;
        for (int i = 0; i < m_Renderers.Length; i++) m_Renderers[i].Enabled = show;
    }
}
