namespace Kavro.Engine;

/// <summary>
/// A scripted component. The engine calls, for live behaviours:
/// <see cref="Start"/> once before its first <see cref="Update"/>; <see cref="FixedUpdate"/> before each
/// physics step; <see cref="Update"/> each frame; the contact and trigger callbacks after the physics
/// step that produced them (in that step's fixed time).
/// </summary>
public abstract class Behaviour : Component
{
    internal bool m_Started;

    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
}
