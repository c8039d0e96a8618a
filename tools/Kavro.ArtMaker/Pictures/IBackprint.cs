namespace Kavro.Tools.Art;

/// <summary>Paints one world's back picture. Everything random must come from the given generator
/// so that the picture is the same on every run.</summary>
public interface IBackprint
{
    void Paint(Canvas canvas, WorldLook look, Rng rng);
}
