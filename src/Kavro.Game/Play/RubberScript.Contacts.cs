using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class RubberScript
{
    public const string FLOOR = "Floor";

    /// <summary>
    /// In the physics step the ball answers a touch with its own body only: the first touch after a
    /// reset freezes it on its perch, a touch of a new object restores its drag. What the touch
    /// counts for (the shot's contacts, the clone) is handled after the steps (<see cref="HandleTouch"/>).
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (ShockWave == null) return;
        string other = collision.GameObject.Name;
        bool hasPoint = collision.ContactCount > 0;
        var point = hasPoint ? collision.GetContact(0).Point : Vector3.Zero;
        bool landing = false, newObject = false;
        if (hasPoint && !Landed)
        {
            // The first touch after a reset is the ball settling on its perch: freeze it there.
            if (m_Body != null) m_Body.IsKinematic = true;
            Shot.Land();
            landing = true;
        }
        else if (hasPoint && other != m_ColliderName)
        {
            if (m_Body != null) m_Body.Drag = m_StartDrag * Weight;
            m_ColliderName = other;
            newObject = true;
        }
        var shots = GameRoot.Current.Shots;
        shots.ReportTouch(this, other, hasPoint, point, newObject);
        if (landing) shots.ReportStop(this, Transform.Position);
    }

    /// <summary>
    /// A touch, after the steps: counted toward the shot's contacts until its goal (the floor never
    /// counts); a clone ball splits on a new object once three contacts are counted.
    /// </summary>
    internal void HandleTouch(string other, bool hasPoint, Vector3 point, bool newObject, bool scored)
    {
        if (!scored && other != FLOOR)
        {
            m_NumCollisions++;
            Shot.CountContacts(m_NumCollisions);
        }
        if (!hasPoint) return;
        Shot.HitAt(point);
        if (newObject && Clones && m_NumCollisions > 2 && m_Clone == null && (MiniTimerStarted || Launched)) SplitClone();
    }

    private void SplitClone()
    {
        var engine = Engine;
        m_Clone = engine.Scene.Instantiate("Prefabs/AlienClone");
        // Taken before the ball shrinks, so both end equal: a scale of 1.2 gives two of 0.9.
        m_Clone.Transform.LocalScale = Transform.LocalScale * 0.75f;
        Transform.LocalScale *= 0.75f;
        m_Clone.Transform.Position = Transform.Position + new Vector3(0, 0.5f, 0);
        var cloneCollider = m_Clone.GetComponent<Collider>();
        // The clone starts only 0.5 above the ball, so the pair must not collide yet; RunMiniTimer
        // turns their collisions back on if the clone exists when the half second ends.
        if (cloneCollider != null && m_Collider != null) engine.Physics.IgnoreCollision(cloneCollider, m_Collider, true);
        AudioManager.Instance.Play(AudioManager.GameAudio.Bubble, 0f);
    }

    /// <summary>The shot has scored (after the steps): in the high-score run and its bonus round the goal's coins are paid.</summary>
    internal void PayGoal()
    {
        var run = KavroManager.Instance;
        if (!m_GaveCoins && run.CurrentMode is KavroManager.GameMode.HighScore or KavroManager.GameMode.InGameChallenge) SpawnCoins();
    }

    /// <summary>Pays the coins of a goal: fewer for every contact on the way, times the combo. Nothing while bonus shots remain.</summary>
    public void SpawnCoins()
    {
        var hud = HUDManager.Instance;
        var run = KavroManager.Instance;
        if (!run.UsedBomb)
        {
            if (run.CurrentMode == KavroManager.GameMode.InGameChallenge && run.CurrentChallenge.BonusShots != 0) return;
            m_NumCollisions = Math.Min(m_NumCollisions, 8);
            Shot.CountContacts(m_NumCollisions);
            m_CoinsToGive = (11 - Math.Max(m_NumCollisions, 1)) * run.Combo;
            hud.SetCoinsToGive(m_CoinsToGive);
        }
        m_GaveCoins = true;
    }

    /// <summary>Removes the clone, the trails, the skull, the prompt and the swipe cue; called before the ball object is destroyed.</summary>
    public void DestroyTrail()
    {
        var scene = Engine.Scene;
        scene.Destroy(m_Clone);
        m_Clone = null;
        if (m_Trail != null) scene.Destroy(m_Trail.GameObject);
        m_Trail = null;
        scene.Destroy(scene.FindByName("BallTrail(Clone)"));
        m_Fingertrail = null;
        m_FingertrailRenderer = null;
        scene.Destroy(m_Skull);
        m_Skull = null;
        scene.Destroy(m_Prompt);
        m_Prompt = null;
        scene.Destroy(m_SwipeCue);
        m_SwipeCue = null;
    }

    /// <summary>
    /// Lasts until the next PlaceShadow, which sets Enabled itself.
    /// </summary>
    public void EnableShadow(bool show)
    {
        if (m_ShadowRenderer != null) m_ShadowRenderer.Enabled = show;
    }

    /// <summary>
    /// A shadow on the floor straight below the object: smaller the higher it is; hidden over anything
    /// but the floor. Shared by the ball and by <see cref="Shadow"/> objects.
    /// </summary>
    internal static void PlaceShadow(Transform caster, GameObject? shadow, MeshRenderer? renderer, Collider? floor, bool isBall)
    {
        if (shadow == null || renderer == null) return;
        var physics = GameEngine.Current.Physics;
        var from = caster.Position;
        if (floor != null && physics.Raycast(new Ray(from, -Vector3.UnitY), out var hit, float.PositiveInfinity, Rays.DEFAULT_LAYER_MASK) && hit.Collider == floor)
        {
            renderer.Enabled = true;
            var p = shadow.Transform.Position;
            shadow.Transform.Position = new Vector3(hit.Point.X, p.Y, p.Z);
            float s = caster.LocalScale.X;
            // Keeps the division below from zero when the ray hits at once.
            float d = MathF.Max(hit.Distance, 1e-3f);
            shadow.Transform.LocalScale = new Vector3(s / d, s / d, s);
            // With a scale of 1.2 the shadow is 0.3 wide at distance 4 and hidden beyond that.
            if (shadow.Transform.LocalScale.X < 0.3f) renderer.Enabled = false;
            if (from.Y < -4.6f)
                shadow.Transform.LocalScale = isBall ? new Vector3(2 * s, 2 * caster.LocalScale.Y, 1) : new Vector3(2, 2, 1);
        }
        else
        {
            renderer.Enabled = false;
        }
    }

    private void PlaceShadow(GameObject? shadow, MeshRenderer? renderer, bool isBall) =>
        PlaceShadow(Transform, shadow, renderer, m_FloorCollider, isBall);
}
