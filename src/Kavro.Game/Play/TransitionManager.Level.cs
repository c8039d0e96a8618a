using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class TransitionManager
{
    /// <summary>Worlds whose every level is rebuilt after a miss, moving objects or not.</summary>
    private static bool RebuildsOnMiss(int world) => world is 5 or 7 or 11 or 15 or 16;

    private readonly List<Rigidbody> m_BodyScratch = new();

    /// <summary>
    /// The level has a paddle that carries the ball. The paddle is kinematic, so it is not among the
    /// moving objects, yet it must be rebuilt with them: left where the last throw found it, it
    /// catches the next ball on its edge beside the spot instead of under it.
    /// </summary>
    private bool m_HasPaddle;

    /// <summary>
    /// Replaces the level instance by a new one of the current world and level; false, with the
    /// level refused and the run on its way back to the menu, when it is missing or has errors.
    /// </summary>
    public bool ReloadLevel()
    {
        var engine = GameEngine.Current;
        var run = KavroManager.Instance;
        engine.Scene.Destroy(m_ObjectsParent);
        engine.Scene.Destroy(m_Level);
        m_ObjectsParent = null;
        m_Level = null;

        int w = Math.Clamp(run.CurrentWorld, 0, WORLD_COUNT - 1);
        int l = Math.Clamp(run.CurrentLevel, 0, LEVELS_PER_WORLD - 1);
        string path = Worlds[w]?.Level[l] ?? LevelPath(w, l);
        var template = BuildableLevel(path, w, l);
        if (template == null) return false;

        m_Level = engine.Scene.Instantiate(template);
        CameraManager.Instance.FrameLevel(m_Level, w, l, glide: !LevelLanded);
        CollectLevelBodies();
        return true;
    }

    /// <summary>All rigid bodies of the level, and those that move (not kinematic in the template).</summary>
    internal void CollectLevelBodies()
    {
        m_BodyScratch.Clear();
        m_Level?.CollectComponents(m_BodyScratch, includeInactive: true);
        m_RigidBodies = m_BodyScratch.ToArray();
        m_HasPaddle = m_Level?.GetComponentInChildren<PaddleRide>(true) != null;
        m_Bodies = new List<Rigidbody>();
        foreach (var body in m_RigidBodies)
            if (!body.IsKinematic) m_Bodies.Add(body);
    }

    /// <summary>
    /// Where the cup of the current level stands, in the level's own frame (the level may still be
    /// on its way in): its basket object's place, which a level may have moved from the table's
    /// (a basket the table sinks below the floor stands on it). Without a basket, the table's value.
    /// </summary>
    public Vector2 BasketCentre()
    {
        var run = KavroManager.Instance;
        var table = LevelSettings.BasketPosition[Math.Clamp(run.CurrentWorld, 0, WORLD_COUNT - 1), Math.Clamp(run.CurrentLevel, 0, LEVELS_PER_WORLD - 1)];
        var goal = m_Level?.GetComponentInChildren<GoalScript>(true);
        var basket = goal?.Transform.Parent;
        if (goal == null || basket == null || m_Level == null) return table;
        var offset = Vector3.Zero;
        for (var t = basket; t != null && t != m_Level.Transform; t = t.Parent) offset += t.LocalPosition;
        return new Vector2(offset.X, offset.Y);
    }

    /// <summary>True when <paramref name="t"/> belongs to the level on screen.</summary>
    public bool IsInLevel(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
            if (m_Level != null && p == m_Level.Transform) return true;
        return false;
    }

    /// <summary>
    /// The level's moving pieces hold still while the level drops in, while the run is paused, until
    /// the ball has settled on its spot and while the checkpoint display keeps the ball from being
    /// thrown, so every throw meets them at the same moment of their motion, however long the level
    /// took to arrive.
    /// </summary>
    public static bool LevelPiecesHold => !Instance.LevelLanded || KavroManager.Instance.Paused || !RubberScript.Landed || Instance.Running();

    /// <summary>The world gravity the current level asks for: its own (<see cref="Gravity"/>) or the normal one.</summary>
    public Vector3 LevelGravity()
    {
        var own = m_Level?.GetComponentInChildren<Gravity>(true);
        return own == null ? RubberScript.GRAVITY : new Vector3(own.Grav.X, own.Grav.Y, 0);
    }

    /// <summary>
    /// After a miss or a bonus goal: levels with moving objects or a paddle (and those of a few
    /// worlds) are rebuilt; the ball comes back.
    /// </summary>
    public void Reload()
    {
        var run = KavroManager.Instance;
        bool editorKeeps = GameManager.LevelEditor && (run.Ball?.GetComponent<RubberScript>()?.KeepLevel ?? false);
        if (!editorKeeps && m_Bodies != null && (m_Bodies.Count > 0 || m_HasPaddle || RebuildsOnMiss(run.CurrentWorld)))
        {
            if (ReloadLevel()) m_Level!.Transform.Position = Vector3.Zero;
        }
        if (m_Walls != null) m_Walls.Transform.Position = m_WallsStartPos;
        CurrentState = State.Idle;
        LevelLanded = true;
        m_Clock = 0;
        if (m_Floor != null) m_Floor.Transform.Position = m_FloorPos;
        run.ReloadBall();
    }

    /// <summary>The play buttons that flew in over an ended run give way to the menu's own.</summary>
    public void HidePlayButtons()
    {
        m_PlayButton?.SetActive(false);
        m_PlayButtonClone?.SetActive(false);
    }

    /// <summary>Sets the level up at the start of a run.</summary>
    public void Restart()
    {
        var run = KavroManager.Instance;
        SetFloorCollider(true);
        m_PlayButton?.SetActive(false);
        m_PlayButtonClone?.SetActive(false);
        var world = Worlds[Math.Clamp(run.CurrentWorld, 0, WORLD_COUNT - 1)];
        if (world != null)
        {
            SetSkyTint(WorldColor(run.CurrentWorld));
            SetFloorMaterial(world.Floor);
            if (m_BackprintRenderer != null && world.Backprint != null) m_BackprintRenderer.Material = world.Backprint;
        }
        PlaceBackPrintHome();
        m_Timer = 0;
        if (ReloadLevel()) m_Level!.Transform.Position = Vector3.Zero;
        run.ReloadBall();
        if (m_PlayButton != null) m_PlayButton.Transform.Position = new Vector3(-21, 0, 0);
        if (m_PlayButtonClone != null) m_PlayButtonClone.Transform.Position = new Vector3(0, -50, 0);
        if (m_Walls != null) m_Walls.Transform.Position = m_WallsStartPos;
        if (m_Floor != null) m_Floor.Transform.Position = m_FloorPos;
        CurrentState = State.Idle;
        LevelLanded = true;
        m_Clock = 0;
    }

    /// <summary>Freezes the level's moving objects, remembering their velocities.</summary>
    public void Pause()
    {
        if (m_Bodies == null) return;
        m_SavedObjectVelocities = new Vector3[m_Bodies.Count];
        for (int i = 0; i < m_Bodies.Count; i++)
        {
            var body = m_Bodies[i];
            if (!body.GameObject.IsAlive) continue;
            m_SavedObjectVelocities[i] = body.Velocity;
            body.Sleep();
            body.IsKinematic = true;
        }
    }

    /// <summary>Gives the moving objects back exactly the velocities they had (world 16's stay frozen).</summary>
    public void Resume()
    {
        var run = KavroManager.Instance;
        if (!run.Paused || m_SavedObjectVelocities == null || m_Bodies == null || run.CurrentWorld == 16) return;
        if (m_Bodies.Count != m_SavedObjectVelocities.Length || m_Bodies.Count == 0) return;
        for (int i = 0; i < m_Bodies.Count; i++)
        {
            var body = m_Bodies[i];
            if (!body.GameObject.IsAlive) continue;
            body.IsKinematic = false;
            body.WakeUp();
            body.AddForce(m_SavedObjectVelocities[i], ForceMode.VelocityChange);
        }
    }

    /// <summary>The back picture at full size, or hidden at scale zero.</summary>
    public void ShowBackPrint(bool show)
    {
        if (m_Backprint != null) m_Backprint.Transform.LocalScale = show ? BackprintFull : Vector3.Zero;
    }

    private void FreezeMovingObjects()
    {
        if (m_Bodies == null) return;
        foreach (var body in m_Bodies)
        {
            body.Sleep();
            body.IsKinematic = true;
        }
    }

    private void CollectDancers(bool enabled)
    {
        if (!enabled)
        {
            m_Dancers.Clear();
            m_Level?.CollectComponents(m_Dancers, includeInactive: true);
        }
        foreach (var dancer in m_Dancers)
            if (dancer.GameObject.IsAlive) dancer.Enabled = enabled;
    }
}
