using System.Numerics;
using Kavro.Engine;

namespace Kavro.Desktop;

/// <summary>Moves the demo ball round a circle so its trail has something to draw.</summary>
public sealed class DemoOrbit : Behaviour
{
    private float m_Angle;

    protected override void Update()
    {
        m_Angle += GameEngine.Current.Time.DeltaTime * 3f;
        Transform.Position = new Vector3(-1.5f + 2.5f * MathF.Cos(m_Angle), 3.5f + 1.5f * MathF.Sin(m_Angle), -2f);
    }
}
