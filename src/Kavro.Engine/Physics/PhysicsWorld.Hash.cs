using Jitter2.LinearMath;

namespace Kavro.Engine;

// One number for where every body stands and how it moves, to compare two games that should have
// played the same steps (a recorded run and its replay) bit for bit.
public sealed partial class PhysicsWorld
{
    /// <summary>The solver library and its version: the same steps come out bit for bit only on the same one.</summary>
    public static string Solver { get; } = "Jitter2 " + SolverVersion();

    /// <summary>The package's own version ("2.13.0"): its assembly version stays at the major number.</summary>
    private static string SolverVersion()
    {
        var assembly = typeof(Jitter2.World).Assembly;
        string? informational = System.Reflection.CustomAttributeExtensions
            .GetCustomAttribute<System.Reflection.AssemblyInformationalVersionAttribute>(assembly)?.InformationalVersion;
        return informational?.Split('+')[0] ?? assembly.GetName().Version?.ToString() ?? "unknown";
    }

    /// <summary>
    /// A hash of every body's position, orientation, velocity and spin, to the bit. The bodies are
    /// summed, so the order they joined the world in does not count, only what they are doing.
    /// </summary>
    public ulong StateHash()
    {
        ulong sum = 0;
        for (int i = 0; i < m_Bodies.Count; i++)
        {
            var body = m_Bodies[i].m_Body;
            if (body == null) continue;
            ulong h = 14695981039346656037UL;
            h = Mix(h, body.Position);
            h = Mix(h, body.Orientation.X, body.Orientation.Y, body.Orientation.Z);
            h = Mix(h, body.Orientation.W);
            h = Mix(h, body.Velocity);
            h = Mix(h, body.AngularVelocity);
            sum = unchecked(sum + h);
        }
        return sum;
    }

    private static ulong Mix(ulong h, JVector v) => Mix(h, v.X, v.Y, v.Z);

    private static ulong Mix(ulong h, float x, float y, float z) => Mix(Mix(Mix(h, x), y), z);

    private static ulong Mix(ulong h, float value)
    {
        // FNV-1a over the four bytes; +0 and −0 count as one (the solver may give either for a body at rest).
        uint bits = value == 0 ? 0u : (uint)BitConverter.SingleToInt32Bits(value);
        for (int i = 0; i < 4; i++) h = unchecked((h ^ ((bits >> (8 * i)) & 0xFF)) * 1099511628211UL);
        return h;
    }
}
