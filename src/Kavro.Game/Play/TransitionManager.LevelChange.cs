/*
 * Takes the play field from a finished level to the next through a chain of states. OpenFloor,
 * DropLevel and CloseFloor clear the old level, LoadNextLevel builds the new one, and BringLevel
 * lands it, with RemoveBackPrint, PlaceBackPrint or a checkpoint in between when the world
 * changes. The states share m_Timer, which runs from 0 to 1. Their exact tests for 1 rely on
 * Advance stopping there, and NextStep zeroes the timer so that the next state starts with its
 * setup.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class TransitionManager
{
    private static readonly Vector3 s_Gravity = new(0, -40, 0);
    /// <summary>
    /// LoadNextLevel parks the new level here and BringLevel starts from the same point, so the
    /// level does not jump when it begins to move.
    /// </summary>
    private static readonly Vector3 s_LevelHigh = new(0, 8, 0);
    private static readonly Vector3 s_DroppedParts = new(0, -20, 0);

    private void OpenFloor(float dt)
    {
        var run = KavroManager.Instance;
        if (m_Timer == 0)
        {
            run.WakeUpBall();
            // Off until CloseFloor has finished, so that loose bodies can fall through the place
            // where the floor was.
            SetFloorCollider(false);
            m_GoalShadow = FindGoalShadow();
            ShowGoalShadow(false);
            // Kept in a field because CloseFloor plays its sound at a pitch made from it too. A
            // combo of 3 gives 0.3, and in a challenge the combo has no effect.
            m_Speed = run.CurrentMode == KavroManager.GameMode.InGameChallenge ? 0f : run.Combo * 0.1f;
            AudioManager.Instance.Play(AudioManager.GameAudio.OpenFloor, FloorPitch());
            run.ActivateShadow(false);
            // Stays false until BringLevel ends. ReloadLevel reads it too, and asks the camera to
            // glide to the new level instead of cutting to it.
            LevelLanded = false;
            var engine = GameEngine.Current;
            // A SpeedBoost of 1 makes time run at 1.5 times its normal rate, and 0 leaves it
            // normal.
            engine.Time.TimeScale = 1f + RubberScript.SpeedBoost * 0.5f;
            engine.Physics.Gravity = s_Gravity;
        }
        Advance(ref m_Timer, dt, 4f);
        if (m_Floor != null) m_Floor.Transform.Position = Vector3.Lerp(m_FloorPos, m_FloorTargetPos, m_Timer);
        if (m_Timer == 1f)
        {
            var scene = GameEngine.Current.Scene;
            // Kinematic bodies do not fall under gravity, so they are gathered under one object
            // that DropLevel moves down. The loose bodies are woken below and fall by physics.
            m_ObjectsParent = scene.CreateObject("ObjectsParent");
            foreach (var body in m_RigidBodies)
                if (body.GameObject.IsAlive && body.IsKinematic) body.Transform.SetParent(m_ObjectsParent.Transform);
            CarryFixedPartsDown();
            if (m_Bodies != null)
                foreach (var body in m_Bodies)
                {
                    if (!body.GameObject.IsAlive) continue;
                    body.IsKinematic = false;
                    body.WakeUp();
                }
            NextStep(State.DropLevel);
        }
    }

    private void DropLevel(float dt)
    {
        Advance(ref m_Timer, dt, 1.65f);
        if (m_ObjectsParent != null) m_ObjectsParent.Transform.Position = Vector3.Lerp(Vector3.Zero, s_DroppedParts, m_Timer);
        if (m_Timer == 1f)
        {
            var dude = HUDManager.Instance.DanceDude;
            // Detached before ReloadLevel destroys the old level, so that it does not go with a
            // parent there.
            if (dude != null && dude.IsAlive) dude.Transform.SetParent(null);
            m_Timer = 0;
            if (!KavroManager.Instance.GameOver) CurrentState = State.CloseFloor;
        }
    }

    private void CloseFloor(float dt)
    {
        var run = KavroManager.Instance;
        if (m_Timer == 0) AudioManager.Instance.Play(AudioManager.GameAudio.OpenFloor, FloorPitch());
        // A rate of 4 closes the floor in a quarter of a second. After a run has ended, the menu's
        // speed sets the pace instead.
        float rate = run.GameOver ? 3f * MenuManager.Instance.GameOverSpeed : 4f;
        Advance(ref m_Timer, dt, rate);
        if (m_Floor != null) m_Floor.Transform.Position = Vector3.Lerp(m_FloorTargetPos, m_FloorPos, m_Timer);
        if (m_Timer == 1f)
        {
            SetFloorCollider(true);
            // Idle has to be set before LoadNextLevel, which picks the following state itself. If
            // the level cannot be built, or a checkpoint comes first, Idle is what remains.
            NextStep(State.Idle);
            if (!run.GameOver) LoadNextLevel();
        }
    }

    /// <summary>After the floor has closed: the next level is chosen and built, high above, ready to come down.</summary>
    private void LoadNextLevel()
    {
        var run = KavroManager.Instance;
        if (run.CurrentMode == KavroManager.GameMode.InGameChallenge) run.GenerateRandomChallenge();
        // Comes before the lookups below, which need the stage, world and NewWorld and NewStage
        // flags of the level about to be shown.
        run.SetNextLevel();

        var stages = StageManager.Instance.Stage!;
        m_IsExtraShuffled = stages[run.CurrentStage].ExtraShuffled;
        // At stage 0 there is no earlier stage, so both flags read the same entry.
        m_WasExtraShuffled = stages[Math.Max(0, run.CurrentStage - 1)].ExtraShuffled;

        if (m_ObjectsParent != null && m_ObjectsParent.IsAlive && m_Level != null && m_Level.IsAlive)
            m_ObjectsParent.Transform.SetParent(m_Level.Transform);
        m_Timer = 0;
        if (!ReloadLevel()) return;
        m_Level!.Transform.Position = s_LevelHigh;
        m_Level.Transform.LocalScale = Vector3.Zero;
        // Must follow ReloadLevel, which has just collected this level's bodies by their
        // non-kinematic flag. Frozen any earlier, they would be missing from m_Bodies and
        // BringLevel would not release them.
        FreezeMovingObjects();
        CollectDancers(false);

        if (run.NewWorld)
        {
            run.NewWorld = false;
            ChangeColours(run.CurrentWorld);
            if (run.NewStage)
            {
                // After an extra-shuffled stage there is no back picture to remove, so the
                // checkpoint starts at once with the state left Idle. Otherwise the picture
                // shrinks first and RemoveBackPrint starts the checkpoint.
                if (m_WasExtraShuffled) m_ShowingCheckpoint = true;
                else CurrentState = State.RemoveBackPrint;
            }
            else
            {
                CurrentState = m_IsExtraShuffled ? State.BringLevel : State.RemoveBackPrint;
            }
        }
        else
        {
            CurrentState = State.BringLevel;
        }
    }

    private void RemoveBackPrint(float dt)
    {
        if (m_Timer == 0) AudioManager.Instance.Play(AudioManager.GameAudio.RemoveBackprint, 0f);
        Advance(ref m_Timer, dt, 1.5f);
        if (m_Backprint != null) m_Backprint.Transform.LocalScale = Vector3.Lerp(BackprintFull, Vector3.Zero, m_Timer);
        if (m_Timer == 1f)
        {
            if (KavroManager.Instance.NewStage)
            {
                // The level waits in Idle until EndCheckpointGrowth chooses between PlaceBackPrint
                // and BringLevel.
                NextStep(State.Idle);
                m_ShowingCheckpoint = true;
            }
            else
            {
                NextStep(m_IsExtraShuffled ? State.BringLevel : State.PlaceBackPrint);
            }
        }
    }

    private void PlaceBackPrint(float dt)
    {
        if (m_Timer == 0)
        {
            var world = Worlds[Math.Clamp(KavroManager.Instance.CurrentWorld, 0, WORLD_COUNT - 1)];
            // The picture is at scale zero at this moment, so the change of material is not seen.
            if (m_BackprintRenderer != null && world.Backprint != null) m_BackprintRenderer.Material = world.Backprint;
            if (BonusParticles != null && m_Backprint != null)
            {
                BonusParticles.Transform.Position = m_Backprint.Transform.Position;
                BonusParticles.Play();
            }
            AudioManager.Instance.Play(AudioManager.GameAudio.Paint, 0f);
            if (m_Backprint != null) m_Backprint.Transform.LocalScale = Vector3.Zero;
        }
        Advance(ref m_Timer, dt, 0.75f);
        // Quick at first, settling at the end: the picture covers the view well before it stops
        // growing, so a checkpoint's "New Best !" never stands on a half-painted sky.
        float grown = 1f - (1f - m_Timer) * (1f - m_Timer);
        if (m_Backprint != null) m_Backprint.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, BackprintFull, grown);
        if (m_Timer == 1f) NextStep(State.BringLevel);
    }

    private void BringLevel(float dt)
    {
        var run = KavroManager.Instance;
        if (m_Timer == 0)
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.BringLevel, 0f);
            // Looked up again because the one found in OpenFloor may have gone with the old level.
            m_GoalShadow = FindGoalShadow();
            ShowGoalShadow(false);
        }
        Advance(ref m_Timer, dt, 2f * Analysis.ScalingValue);
        if (m_Level != null && m_Level.IsAlive)
        {
            m_Level.Transform.Position = Vector3.Lerp(s_LevelHigh, Vector3.Zero, m_Timer);
            m_Level.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, m_Timer);
        }
        if (m_Timer == 1f)
        {
            // Released only now that the level is at its final place and size. Freed earlier, the
            // bodies would fall while the level is still being moved and scaled.
            if (m_Bodies != null)
                foreach (var body in m_Bodies)
                {
                    if (!body.GameObject.IsAlive) continue;
                    body.IsKinematic = false;
                    body.WakeUp();
                }
            // Switches on the dancers that LoadNextLevel collected and switched off. With true the
            // list is not gathered anew, so that earlier call is needed.
            CollectDancers(true);
            LevelLanded = true;
            NextStep(State.Idle);
            run.ClearPause();
            ShowGoalShadow(true);
            if (run.SelectedRandom) run.DestroyBall();
            else run.ReloadBall();
        }
    }

    private readonly List<Transform> m_PartScratch = new();
    private readonly List<Rigidbody> m_PartBodies = new();

    /// <summary>
    /// The level's fixed parts that are plain colliders (no body of their own) drop with the kinematic
    /// ones: every top-level part of the level that holds no moving body goes under "ObjectsParent".
    /// </summary>
    private void CarryFixedPartsDown()
    {
        if (m_Level == null || !m_Level.IsAlive || m_ObjectsParent == null) return;
        m_PartScratch.Clear();
        // The children are copied to a list first, because SetParent takes parts out of the level
        // and would shift the indices during the loop.
        for (int i = 0; i < m_Level.Transform.ChildCount; i++) m_PartScratch.Add(m_Level.Transform.GetChild(i));
        foreach (var part in m_PartScratch)
        {
            m_PartBodies.Clear();
            part.GameObject.CollectComponents(m_PartBodies, includeInactive: true);
            bool moving = false;
            foreach (var body in m_PartBodies)
                if (m_Bodies != null && m_Bodies.Contains(body)) { moving = true; break; }
            // A part holding even one moving body stays behind whole, so that the body falls
            // freely instead of being dragged by ObjectsParent.
            if (!moving) part.SetParent(m_ObjectsParent.Transform);
        }
    }

    private Vector3 BackprintFull => new(m_BackprintSize, m_BackprintSize, 0.01f);

    /// <summary>
    /// With m_Speed at 0.3 and GoalPitch at 2 the result is 0.3 + 0.2 + 1 = 1.5.
    /// </summary>
    private float FloorPitch() => m_Speed + RubberScript.GoalPitch * 0.1f + 1f;

    private void NextStep(State next)
    {
        m_Timer = 0;
        CurrentState = next;
    }

    private void SetFloorCollider(bool enabled)
    {
        if (m_FloorCollider != null) m_FloorCollider.Enabled = enabled;
    }

    private GameObject? FindGoalShadow() => GameEngine.Current.Scene.FindWithTag("GoalShadow");

    private void ShowGoalShadow(bool show)
    {
        // The field can outlive its object when the level is rebuilt, so it is checked for being
        // alive before its renderer is fetched.
        var renderer = m_GoalShadow != null && m_GoalShadow.IsAlive ? m_GoalShadow.GetComponent<MeshRenderer>() : null;
        if (renderer != null) renderer.Enabled = show;
    }
}
