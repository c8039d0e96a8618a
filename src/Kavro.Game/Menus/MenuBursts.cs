using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The menu's particle effects: the fanfare of a new best score (over the menu after a run, and in
/// play), and the stars or the thunder over a world's cover after a free-throw run.
/// </summary>
public sealed class MenuBursts
{
    public ParticleEffect? Highscore { get; private set; }
    public ParticleEffect? Stars { get; private set; }
    public ParticleEffect? Thunder { get; private set; }

    public void Find()
    {
        Highscore = Effect("HighscoreParticles");
        Stars = Effect("StarParticles");
        Thunder = Effect("ThunderParticles");
    }

    private static ParticleEffect? Effect(string name) => MenuObjects.Find(MenuPaths.PARTICLES + "/" + name)?.GetComponent<ParticleEffect>();

    public void PlayHighscore(Vector3 at)
    {
        if (Highscore == null) return;
        Highscore.Transform.Position = at;
        Highscore.Play();
    }

    /// <summary>Moves the fanfare without starting it again (its live sparks go with it).</summary>
    public void MoveHighscore(Vector3 to)
    {
        if (Highscore != null) Highscore.Transform.Position = to;
    }

    /// <summary>Stars, or thunder for a world whose levels are all full, with every effect the burst holds.</summary>
    public void PlayOverWorld(bool thunder, Vector3 at)
    {
        var burst = thunder ? Thunder : Stars;
        if (burst == null) return;
        burst.Transform.Position = at;
        foreach (var effect in burst.GameObject.GetComponentsInChildren<ParticleEffect>(true)) effect.Play();
    }
}
