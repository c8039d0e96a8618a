using Kavro.Engine;

namespace Kavro.Engine.Tests.Core;

/// <summary>A behaviour that writes every callback it gets into a shared journal.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>Where probes created from now on write (set before AddComponent, since Awake comes at once).</summary>
    [ThreadStatic] public static List<string>? NextJournal;

    public List<string> Journal = NextJournal ?? new();
    public Action<Probe>? OnUpdate;

    private void Note(string what) => Journal.Add($"{Name}.{what}");
    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() { Note("Update"); OnUpdate?.Invoke(this); }
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
