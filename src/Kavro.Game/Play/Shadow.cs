/*
 * Clones the scene's "BallShadow" in Awake and passes the clone, its renderer and the floor's
 * collider to RubberScript.PlaceShadow on each Update. The clone has no parent, so OnDestroy must
 * destroy it explicitly, or it would stay behind when this object goes.
 */
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>A floor shadow for any object (the ball has its own): its own copy of "BallShadow".</summary>
public sealed class Shadow : Behaviour
{
    private GameObject? m_Shadow;
    private MeshRenderer? m_Renderer;
    private Collider? m_FloorCollider;

    protected override void Awake()
    {
        var scene = Engine.Scene;
        var original = scene.FindByName("BallShadow");
        if (original != null)
        {
            m_Shadow = scene.Instantiate(original, null);
            m_Renderer = m_Shadow.GetComponent<MeshRenderer>();
        }
        m_FloorCollider = scene.FindByName(RubberScript.FLOOR)?.GetComponent<Collider>();
    }

    protected override void Update() => RubberScript.PlaceShadow(Transform, m_Shadow, m_Renderer, m_FloorCollider, false);

    protected override void OnDestroy() => Engine.Scene.Destroy(m_Shadow);
}
