using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kavro.Desktop;

/// <summary>
/// A 64-bit fingerprint of what decides how a thing is drawn, built field by field each frame:
/// the same fields give the same fingerprint, and any changed bit almost surely another one.
/// Floats count by their bits, objects by identity.
/// </summary>
public struct StateHash
{
    private const ulong Prime = 0x100000001B3UL;
    private ulong m_Value;

    public StateHash(ulong seed) => m_Value = 0xCBF29CE484222325UL ^ seed;

    public readonly ulong Value => Mix(m_Value);

    public void Add(ulong bits) => m_Value = (m_Value ^ bits) * Prime + (m_Value >> 29);
    public void Add(int value) => Add((ulong)(uint)value);
    public void Add(bool value) => Add(value ? 1UL : 2UL);
    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));
    public void Add(object? item) => Add(item == null ? 0UL : (ulong)(uint)RuntimeHelpers.GetHashCode(item) | 1UL << 40);

    /// <summary>Text counts by its characters (a label's text is kept in a reused buffer, not a string of its own).</summary>
    public void Add(ReadOnlySpan<char> text)
    {
        Add(text.Length);
        for (int i = 0; i < text.Length; i++) Add((ulong)text[i]);
    }

    public void Add(Vector2 v)
    {
        Add(v.X);
        Add(v.Y);
    }

    public void Add(Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    public void Add(Quaternion q)
    {
        Add(q.X);
        Add(q.Y);
        Add(q.Z);
        Add(q.W);
    }

    public void Add(Kavro.Engine.Color c)
    {
        Add(c.R);
        Add(c.G);
        Add(c.B);
        Add(c.A);
    }

    public void Add(in Matrix4x4 m)
    {
        Add(m.M11); Add(m.M12); Add(m.M13);
        Add(m.M21); Add(m.M22); Add(m.M23);
        Add(m.M31); Add(m.M32); Add(m.M33);
        Add(m.M41); Add(m.M42); Add(m.M43);
        Add(m.M14); Add(m.M24); Add(m.M34); Add(m.M44);
    }

    /// <summary>A final scramble, so that fields that differ in a few bits spread over the whole value.</summary>
    private static ulong Mix(ulong x)
    {
        x ^= x >> 33;
        x *= 0xFF51AFD7ED558CCDUL;
        x ^= x >> 33;
        x *= 0xC4CEB9FE1A85EC53UL;
        return x ^ (x >> 33);
    }
}
