namespace Kavro.Engine;

/// <summary>The desktop around the game: clock, ids, links, quitting (placeholder until the platform layer lands).</summary>
public class SystemServices
{
    public virtual DateTime LocalNow => DateTime.Now;
    public virtual Guid NewUuid() => Guid.NewGuid();
    public bool QuitRequested { get; private set; }
    public virtual void Quit() => QuitRequested = true;
}
