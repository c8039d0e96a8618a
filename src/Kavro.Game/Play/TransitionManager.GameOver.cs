/*
 * Plays two timed sequences: the end of a run and the checkpoint display. Both advance by dt per
 * call, and the timer's value is also the phase, with 0 meaning that the one-time setup is due.
 * The end of a run uses m_Timer and hands over to the CloseFloor state with GameOver set. The
 * checkpoint has its own m_CheckpointTimer because, once its banner has grown, it restarts m_Timer
 * for the back picture and level, which come in while the banner shrinks.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class TransitionManager
{
    private static readonly Vector3 s_SunkLevel = new(0, -5.5f, -30);
    private static readonly Vector3 s_GoneWalls = new(0, -5.5f, -150);
    private static readonly Vector3 s_BackprintSunk = new(0, -3, 0);
    /// <summary>
    /// The two play buttons start 30 units below and above and share one target, so they close on
    /// it from both sides.
    /// </summary>
    private static readonly Vector3 s_PlayFromBelow = new(0, -30, 0);
    private static readonly Vector3 s_PlayFromAbove = new(0, 30, 0);
    private static readonly Color s_NewBestRim = new(1, 1, 1, 0.9f);

    /// <summary>The end of a run: the level sinks away, floor and walls leave, the play buttons fly in.</summary>
    private void SetGameOver(float dt)
    {
        var run = KavroManager.Instance;
        bool freeThrows = run.CurrentMode == KavroManager.GameMode.FreeThrows;
        // m_Timer runs from 0 to 1 for the exit (about 0.67 s), then from 1.1 to 2 as a pause
        // (about 1.1 s), and the sequence ends at 2.
        if (m_Timer == 0)
        {
            Log.Info($"game over: score {HUDManager.Instance.CurrentScore}");
            run.ActivateShadow(false);
            m_IsExtraShuffled = StageManager.Instance.Stage![Math.Clamp(run.CurrentStage, 0, StageManager.STAGES - 1)].ExtraShuffled;
            // Replaces any gravity of the level's own, so the ending plays under the same pull
            // whichever level the run stopped in.
            GameEngine.Current.Physics.Gravity = s_Gravity;
            // This also makes LevelPiecesHold true and BallReady false, so a scripted throw waits
            // during the ending.
            LevelLanded = false;
            AudioManager.Instance.Play(AudioManager.GameAudio.OpenFloor, 0f);
            run.WakeUpBall();
            HUDManager.Instance.SetState(HUDManager.State.RemoveHud);
            // Stopped before the level is moved by its transform, so the loose bodies do not drift
            // on their own while it sinks.
            FreezeMovingObjects();
            CollectDancers(false);
            if (!freeThrows)
            {
                m_PlayButton?.SetActive(true);
                m_PlayButtonClone?.SetActive(true);
            }
        }

        if (m_Timer < 1f)
        {
            float t = Advance(ref m_Timer, dt, 1.5f);
            if (m_Level != null && m_Level.IsAlive) m_Level.Transform.Position = Vector3.Lerp(Vector3.Zero, s_SunkLevel, t);
            // The floor is fully open at t = 0.5, twice as fast as the level sinks. CloseFloor
            // later starts from this same target position.
            if (m_Floor != null) m_Floor.Transform.Position = Vector3.Lerp(m_FloorPos, m_FloorTargetPos, MathF.Min(2 * t, 1));
            if (m_Walls != null) m_Walls.Transform.Position = Vector3.Lerp(m_WallsStartPos, s_GoneWalls, t);
            // Extra-shuffled stages bring their levels in without painting a back picture, so
            // shrinking it from full size would first make it flash up.
            if ((!m_IsExtraShuffled || freeThrows) && m_Backprint != null)
            {
                m_Backprint.Transform.LocalScale = Vector3.Lerp(BackprintFull, Vector3.Zero, t);
                m_Backprint.Transform.Position = Vector3.Lerp(m_BackPos, s_BackprintSunk, t);
            }
            if (!freeThrows)
            {
                // They land on the menu's own play button, which the menu then brings in over the ended run.
                var target = MenuManager.Instance.PlayButtonOverGame();
                if (m_PlayButton != null) m_PlayButton.Transform.Position = Vector3.Lerp(s_PlayFromBelow, target, t);
                if (m_PlayButtonClone != null) m_PlayButtonClone.Transform.Position = Vector3.Lerp(s_PlayFromAbove, target, t);
            }
            if (m_Timer == 1f)
            {
                run.ActivateShadow(false);
                // A value of 2 lets the last block run in this same call, so free throws skip both
                // the sound and the pause.
                if (freeThrows) m_Timer = 2f;
                else
                {
                    AudioManager.Instance.Play(AudioManager.GameAudio.GameOver, 0f);
                    m_Timer = 1.1f;
                }
            }
        }
        else if (m_Timer < 2f)
        {
            Advance(ref m_Timer, dt, 0.8f, 2f);
        }

        if (m_Timer >= 2f)
        {
            run.ActivateShadow(false);
            m_Timer = 0;
            // Must be set before CloseFloor runs, which takes its speed from this flag and loads
            // no further level when it is true.
            run.GameOver = true;
            CurrentState = State.CloseFloor;
        }
    }

    /// <summary>The checkpoint label grows and shrinks; a "New Best !" shows a new record; missing lives are counted in.</summary>
    private void ShowCheckpoint(float dt)
    {
        var run = KavroManager.Instance;
        var hud = HUDManager.Instance;
        var scene = GameEngine.Current.Scene;

        // The timer goes from 0 to 1 while the banner grows, from 2.01 to 3 while it shrinks, and
        // from 3.01 or 3.1 to 4 while a record's text and counters shrink back.
        // EndCheckpointGrowth jumps over the stretch between 1 and 2.
        if (m_CheckpointTimer == 0)
        {
            // RemoveBackPrint and LoadNextLevel read this flag to decide whether a checkpoint is
            // due, so leaving it set would bring the display up again at the next world.
            run.NewStage = false;
            AudioManager.Instance.Play(AudioManager.GameAudio.Checkpoint, 1f);
            if (m_Checkpoint != null)
            {
                CheckpointLayout.PlaceBanner(m_Checkpoint, m_CheckpointParticles?.GameObject);
                m_Checkpoint.Transform.LocalScale = Vector3.Zero;
                m_Checkpoint.SetActive(true);
                // The copy waits out of view, and at no size, so it never shows before it is used.
                m_CheckpointClone = scene.Instantiate(m_Checkpoint, m_Checkpoint.Transform.Parent);
                m_CheckpointClone.Transform.Position = new Vector3(0, 0, 100);
                m_CheckpointClone.Transform.LocalScale = Vector3.Zero;
            }
            m_CheckpointParticles?.Play();
        }

        if (m_CheckpointTimer < 1f)
        {
            Advance(ref m_CheckpointTimer, dt, 0.85f);
            if (m_Checkpoint != null) m_Checkpoint.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, new Vector3(2, 2, 2), m_CheckpointTimer);
            if (m_CheckpointTimer == 1f) EndCheckpointGrowth(run, hud, scene);
            return;
        }

        if (m_CheckpointTimer < 3f)
        {
            Advance(ref m_CheckpointTimer, dt, 1f, 3f);
            // At 2.25 t is 0.25. With a new record, away is then 0.5, so the banner has shrunk to
            // size 1 while the record text has grown to 0.625.
            float t = Math.Clamp(m_CheckpointTimer - 2f, 0f, 1f);
            bool newBest = NewBestLives || NewBestBombs;
            // Under a growing "New Best !" the banner is gone by half-way: shrunk any further it reads as a stray dash.
            float away = newBest ? MathF.Min(2f * t, 1f) : t;
            if (m_Checkpoint != null) m_Checkpoint.Transform.LocalScale = Vector3.Lerp(new Vector3(2, 2, 1), Vector3.Zero, away);
            if (newBest)
            {
                if (m_CheckpointClone != null) m_CheckpointClone.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, new Vector3(2.5f, 2.5f, 1), t);
                if (NewBestLives) ScaleCounter(hud.Lives, 1f, 1.4f, t);
                if (NewBestBombs) ScaleCounter(hud.Bombs, 1f, 1.3f, t);
            }
            if (m_CheckpointTimer == 3f) AtCheckpointPeak(run, hud);
            return;
        }

        // Only a new record gets this far, since without one AtCheckpointPeak ends the display at
        // 3. The text stays at full size until 3.1, while the counters shrink from 3 on.
        Advance(ref m_CheckpointTimer, dt, 1f, 4f);
        if (m_CheckpointClone != null)
            m_CheckpointClone.Transform.LocalScale = Vector3.Lerp(new Vector3(2.5f, 2.5f, 1), Vector3.Zero, Math.Clamp(m_CheckpointTimer - 3.1f, 0f, 1f));
        float back = Math.Clamp(m_CheckpointTimer - 3f, 0f, 1f);
        if (NewBestLives) ScaleCounter(hud.Lives, 1.4f, 1f, back);
        if (NewBestBombs) ScaleCounter(hud.Bombs, 1.3f, 1f, back);
        if (m_CheckpointTimer == 4f) FinishCheckpoint();
    }

    private void EndCheckpointGrowth(KavroManager run, HUDManager hud, Scene scene)
    {
        // The state was Idle while the banner grew. From here the level change runs beside the
        // rest of the display, and m_Timer must be 0 so that the chosen state begins with its
        // setup.
        CurrentState = m_IsExtraShuffled ? State.BringLevel : State.PlaceBackPrint;
        m_Timer = 0;
        m_CheckpointTimer = 2.01f;
        if (NewBestLives || NewBestBombs)
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, 0.5f);
            // The colour tells which record: red lives, black bombs, green both; the light rim keeps the black on a dark sky.
            Color c = NewBestLives && NewBestBombs ? new Color(0, 0.7f, 0, 1) : NewBestLives ? new Color(1, 0, 0, 1) : new Color(0, 0, 0, 1);
            if (m_CheckpointClone != null)
            {
                m_CheckpointClone.Transform.LocalScale = Vector3.Zero;
                var label = m_CheckpointClone.GetComponent<TextLabel>();
                if (label != null)
                {
                    label.Text = "New Best !";
                    label.Color = c;
                    label.Outline = s_NewBestRim;
                    label.Commit();
                }
                // Centred under the checkpoint label, clear of the counters that grow meanwhile.
                CheckpointLayout.PlaceNewBest(m_CheckpointClone);
            }
        }
        else
        {
            // Lives go first, and bombs are added here only when no lives are due. The unused copy
            // is then removed and its field cleared, so the null checks in later steps pass it
            // over.
            if (hud.ExtraLives > 0) hud.AddLives();
            else if (hud.ExtraBombs > 0) hud.AddBombs();
            scene.Destroy(m_CheckpointClone);
            m_CheckpointClone = null;
        }
    }

    private void AtCheckpointPeak(KavroManager run, HUDManager hud)
    {
        // The high score must be exactly 100 and have been lower before: going from 95 to 100
        // shows the pop-up, going from 95 to 105 does not.
        if (Account.Instance.Highscore == 100 && run.PreviousHighscore < 100)
        {
            TutorialManager.Instance.SetupPopUp(TutorialManager.Type.FinishedLevels, "");
            AudioManager.Instance.Play(AudioManager.GameAudio.BallDrums, 1f);
            MenuManager.Instance.PlayHighscoreParticles(Vector3.Zero);
        }

        if (NewBestLives && NewBestBombs)
        {
            // There is one particle system for both counters, so a double record gets a single
            // burst, one unit to the side of the lives icon.
            BurstAt(hud.Lives, new Vector3(1, 0, 0));
            m_CheckpointTimer = 3.1f;
        }
        else if (NewBestLives)
        {
            BurstAt(hud.Lives, Vector3.Zero);
            m_CheckpointTimer = 3.1f;
            // With a record in one counter only, the extras of the other one are added here, as
            // EndCheckpointGrowth adds none when there is a record.
            if (hud.ExtraBombs > 0) hud.AddBombs();
        }
        else if (NewBestBombs)
        {
            BurstAt(hud.Bombs, Vector3.Zero);
            m_CheckpointTimer = 3.01f;
            if (hud.ExtraLives > 0) hud.AddLives();
        }
        else
        {
            FinishCheckpoint();
        }
    }

    private void FinishCheckpoint()
    {
        // Back to 0 so that the next checkpoint runs its setup again. The record flags are cleared
        // with it, or the next display would announce the old record.
        m_CheckpointTimer = 0;
        GameEngine.Current.Scene.Destroy(m_CheckpointClone);
        m_CheckpointClone = null;
        m_Checkpoint?.SetActive(false);
        NewBestLives = NewBestBombs = false;
        m_ShowingCheckpoint = false;
    }

    private void BurstAt(GameObject? icon, Vector3 offset)
    {
        if (BonusParticles == null || icon == null) return;
        // PlaceBackPrint plays the same particles at the back picture, so the position has to be
        // set before each burst.
        BonusParticles.Transform.Position = icon.Transform.Position + offset;
        BonusParticles.Play();
    }

    private static void ScaleCounter(GameObject? icon, float from, float to, float t)
    {
        if (icon == null) return;
        // Linear between the two sizes: from 1 to 1.4 at t = 0.5 gives 1.2. Nothing is clamped
        // here, so callers must keep t between 0 and 1. The depth scale is left as it was.
        float s = from + (to - from) * t;
        var scale = icon.Transform.LocalScale;
        icon.Transform.LocalScale = new Vector3(s, s, scale.Z);
    }
}
