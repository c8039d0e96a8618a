using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Data;

namespace Kavro.Game;

/// <summary>
/// A glass pane: the ball's glass breaker slows the ball on every hit and shatters the pane when
/// the hit is hard enough. The shattered copy is made, hidden, with the pane; its shards fall
/// through the level after their lifetime, and are pulled down once after a goal.
/// </summary>
public sealed class BreakGlass : Behaviour
{
    public const float SHARD_PULL_AFTER_GOAL = -100f;

    /// <summary>Entry 0 is the shattered pane: a group of shards, each with a collider, a renderer and a body.</summary>
    public List<Template> BrokenGlassGO = new();
    public GameObject? BrokenGlassInstance;
    /// <summary>Seconds after breaking until the shards stop colliding (0 = never).</summary>
    public float ShardsLifetime = 3f;
    public float ShardMass = 0.5f;
    public Material? ShardMaterial;
    public bool BreakByVelocity = true;
    public float BreakVelocity = 2f;
    public bool BreakByImpulse;
    public float BreakImpulse = 2f;
    /// <summary>Kept for the level data; nothing reads it.</summary>
    public bool BreakByClick;
    /// <summary>The share of its velocity a hitter keeps on impact.</summary>
    public float SlowdownCoefficient = 0.6f;

    private bool m_StartCount;
    private float m_LifeTimer;
    private bool m_Forced;

    internal bool Broken { get; private set; }
    internal bool ShardsPushed => m_Forced;

    protected override void Start()
    {
        m_Forced = false;
        if (BrokenGlassGO.Count == 0 || BrokenGlassGO[0] == null) return;
        BrokenGlassInstance = Engine.Scene.Instantiate(BrokenGlassGO[0], Transform.Position, Transform.Rotation, Transform.Parent);
        BrokenGlassInstance.Transform.LocalScale = Transform.LossyScale;
        BrokenGlassInstance.SetActive(false);
    }

    public void BreakIt()
    {
        if (Broken) return;
        Broken = true;
        var collider = GetComponent<Collider>();
        if (collider != null) collider.Enabled = false;
        var renderer = GetComponent<Renderer>();
        if (renderer != null) renderer.Enabled = false;
        if (BrokenGlassInstance == null) return;
        BrokenGlassInstance.SetActive(true);
        foreach (Transform shard in BrokenGlassInstance.Transform.Children)
        {
            var shardRenderer = shard.GameObject.GetComponent<Renderer>();
            if (shardRenderer != null && ShardMaterial != null) shardRenderer.Material = ShardMaterial;
            var body = shard.GameObject.GetComponent<Rigidbody>();
            if (body != null) body.Mass = ShardMass;
        }
        if (ShardsLifetime > 0f) m_StartCount = true;
    }

    protected override void Update()
    {
        if (m_StartCount)
        {
            m_LifeTimer = MathF.Min(m_LifeTimer + Time.DeltaTime, ShardsLifetime);
            if (m_LifeTimer >= ShardsLifetime)
            {
                ShardsLifetime = 0f;
                m_StartCount = false;
                ForEachShard(shard => { var c = shard.GetComponent<Collider>(); if (c != null) c.Enabled = false; });
            }
        }
        if (m_Forced || !GameRoot.Current.Shots.Scored || BrokenGlassInstance == null) return;
        m_Forced = true;
        ForEachShard(shard => shard.GetComponent<Rigidbody>()?.AddForce(new Vector3(0, SHARD_PULL_AFTER_GOAL, 0), ForceMode.Force));
    }

    private void ForEachShard(Action<GameObject> action)
    {
        if (BrokenGlassInstance == null) return;
        foreach (Transform shard in BrokenGlassInstance.Transform.Children) action(shard.GameObject);
    }
}
