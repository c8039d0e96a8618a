using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The pages' signs, counters and world covers, and the order the covers stand in.</summary>
public sealed partial class StageManager
{
    private static readonly Vector3 s_CoverScale = new(2.6f, 2.6f, 1);
    private static readonly Vector3 s_LockedScale = new(2f, 2f, 1);

    /// <summary>Refreshes the pages from the record: signs, start values, covers, and in free throws stars and locks.</summary>
    public void SetupCheckpoints()
    {
        if (Stage == null || CheckpointsMenu == null) return;
        var account = Account.Instance;
        int best = account.Highscore;
        bool freeThrows = FreeThrows;
        var color = TransitionManager.Instance.GetColor();
        if (!freeThrows) RefreshStageValues();

        for (int s = 0; s < STAGES; s++)
        {
            ref var stage = ref Stage[s];
            bool reached = best >= stage.StartScore;
            // Free throws have no checkpoints: the pages show only their worlds.
            m_CheckpointSignsArray[s]?.SetActive(!freeThrows && (s <= 3 || MenuManager.Instance.CheckpointsAvailable >= s - 1));
            m_Signs.Score(s)?.SetText(stage.StartScore.ToString(CultureInfo.InvariantCulture));
            m_Signs.ShowReached(s, reached);
            m_LivesTextMesh[s]?.SetText(Count(stage.StartLives));
            m_BombsTextMesh[s]?.SetText(Count(stage.StartBombs));
            if (m_LivesTextMesh[s] != null) m_LivesTextMesh[s]!.Color = color;
            if (m_BombsTextMesh[s] != null) m_BombsTextMesh[s]!.Color = color;
            stage.Lives?.SetActive(!freeThrows && reached);
            stage.Bombs?.SetActive(!freeThrows && reached);
            if (s < FIXED_STAGES) SetupCovers(s, best, freeThrows);
        }
        if (freeThrows) LockFT();
    }

    private void SetupCovers(int s, int best, bool freeThrows)
    {
        ref var stage = ref Stage![s];
        var textures = m_CoverTextures[s];
        if (stage.CoverTransforms == null || stage.CoverColliders == null || stage.WorldStars == null || textures == null) return;
        var account = Account.Instance;
        var menu = MenuManager.Instance;
        for (int k = 0; k < WORLDS_PER_STAGE; k++)
        {
            int world = stage.Worlds[k];
            int cover = world - s * WORLDS_PER_STAGE;
            stage.WorldStars[k].SetActive(false);
            var collider = stage.CoverColliders[cover];
            // A cover is a button once its world is cleared (or, in free throws, reached).
            collider.Enabled = best >= stage.StartScore + WORLDS_PER_STAGE * (k + 1);
            var renderer = textures[cover];
            if (best < stage.StartScore + WORLDS_PER_STAGE * k)
            {
                if (renderer != null) renderer.Material = m_LockMaterial;
                stage.CoverTransforms[cover].LocalScale = s_LockedScale;
                continue;
            }
            stage.CoverTransforms[cover].LocalScale = s_CoverScale;
            if (renderer != null)
            {
                renderer.Enabled = true;
                renderer.Material = TransitionManager.Instance.Worlds[world]?.Backprint ?? renderer.Material;
            }
            if (!freeThrows) continue;
            collider.Enabled = true;
            stage.WorldStars[k].SetActive(true);
            SetBadges(stage.WorldStars[k], world, account, menu);
        }
    }

    /// <summary>A world's three stars (by halves) and its thunder badge.</summary>
    private static void SetBadges(GameObject group, int world, Account account, MenuManager menu)
    {
        int h = (int)(2 * account.GetWorldScore(world));
        int thunders = 0;
        for (int level = 0; level < LEVELS_PER_WORLD; level++)
            if (account.GetLevelScore(world, level) > 5) thunders++;
        var t = group.Transform;
        SetBadge(t, 0, menu.StarsMaterials[Math.Min(h, 2)]);
        SetBadge(t, 1, menu.StarsMaterials[Math.Clamp(h - 2, 0, 2)]);
        SetBadge(t, 2, menu.StarsMaterials[Math.Clamp(h - 4, 0, 2) + (thunders >= 1 ? 3 : 0)]);
        if (t.ChildCount < 4) return;
        var thunder = t.GetChild(3).GameObject;
        thunder.SetActive(thunders >= 1);
        if (thunders >= 1) SetBadge(t, 3, menu.ThunderMaterials[thunders - 1]);
    }

    private static void SetBadge(Transform group, int index, Material? material)
    {
        if (index >= group.ChildCount) return;
        var renderer = group.GetChild(index).GameObject.GetComponent<Renderer>();
        if (renderer != null && material != null) renderer.Material = material;
    }

    /// <summary>
    /// Free throws open one world after another: at the first world of stages 0 to 3 with a world
    /// score below 2, every later cover is locked.
    /// </summary>
    public void LockFT()
    {
        if (Stage == null) return;
        var account = Account.Instance;
        for (int s = 0; s < FIXED_STAGES; s++)
            for (int k = 0; k < WORLDS_PER_STAGE; k++)
            {
                if (account.GetWorldScore(s * WORLDS_PER_STAGE + k) >= 2f) continue;
                for (int k2 = k + 1; k2 < WORLDS_PER_STAGE; k2++) Lock(s, k2);
                for (int s2 = s + 1; s2 < FIXED_STAGES; s2++)
                    for (int k2 = 0; k2 < WORLDS_PER_STAGE; k2++) Lock(s2, k2);
                return;
            }
    }

    /// <summary>Locks the cover in slot <paramref name="k"/> of stage <paramref name="s"/> (free throws keep the covers in order).</summary>
    private void Lock(int s, int k)
    {
        ref var stage = ref Stage![s];
        if (stage.CoverTransforms == null || stage.CoverColliders == null || stage.WorldStars == null) return;
        var renderer = m_CoverTextures[s]?[k];
        if (renderer != null) renderer.Material = m_LockMaterial;
        stage.CoverTransforms[k].LocalScale = s_LockedScale;
        stage.CoverColliders[k].Enabled = false;
        stage.WorldStars[k].SetActive(false);
    }

    /// <summary>
    /// The level a free-throw run starts at in the current world: the last level once every level
    /// has its thunder, else the first level still short of three stars (or of the thunder).
    /// </summary>
    public void AutoselectFtLevel()
    {
        var run = KavroManager.Instance;
        var account = Account.Instance;
        int world = run.CurrentWorld;
        if (account.GetThunder(world))
        {
            if (!run.SwitchedLevel) run.ChooseLevel(LEVELS_PER_WORLD - 1);
            return;
        }
        if (account.GetWorldScore(world) >= 3f)
        {
            if (run.SwitchedLevel) return;
            for (int level = 0; level < LEVELS_PER_WORLD; level++)
                if (account.GetLevelScore(world, level) is >= 3 and <= 5) { run.ChooseLevel(level); return; }
            return;
        }
        for (int level = 0; level < LEVELS_PER_WORLD; level++)
            if (account.GetLevelScore(world, level) <= 2) { run.ChooseLevel(level); return; }
    }

    /// <summary>Moves a stage's world covers to the slots of its current order.</summary>
    public void ShuffleWorldOrder(int stage)
    {
        if (Stage == null || stage < 0 || stage >= FIXED_STAGES) return;
        m_RestoreButton?.SetActive(false);
        var covers = Stage[stage].CoverTransforms;
        var worlds = Stage[stage].Worlds;
        if (covers == null) return;
        for (int k = 0; k < WORLDS_PER_STAGE && k < worlds.Count; k++)
            covers[worlds[k] - stage * WORLDS_PER_STAGE].LocalPosition = m_CoverStartPositions[k];
        SetupCheckpoints();
    }

    /// <summary>Every fixed stage's covers back in their own slots (the lists are restored by <see cref="SetupStages"/>).</summary>
    public void RestoreWorldOrder()
    {
        m_RestoreButton?.SetActive(false);
        KavroManager.Instance.ClearPause();
        if (Stage == null) return;
        for (int s = 0; s < FIXED_STAGES; s++)
        {
            var covers = Stage[s].CoverTransforms;
            if (covers == null) continue;
            for (int k = 0; k < WORLDS_PER_STAGE; k++) covers[k].LocalPosition = m_CoverStartPositions[k];
        }
        SetupCheckpoints();
    }

    /// <summary>No stage is shuffled or plays random levels in the coming run.</summary>
    public void ClearShuffleFlags()
    {
        if (Stage == null) return;
        for (int s = 0; s < Stage.Length; s++) Stage[s].Shuffled = Stage[s].ExtraShuffled = false;
    }

    /// <summary>A new world order for every stage past the fixed ones and for each fixed stage with two worlds cleared.</summary>
    public void ShuffleReachedStages(int best)
    {
        if (Stage == null) return;
        for (int s = 0; s < Stage.Length; s++)
        {
            if (s < FIXED_STAGES && best < Stage[s].StartScore + 10) continue;
            ShuffleStage(s);
            Stage[s].Shuffled = true;
        }
    }

    /// <summary>
    /// The extra option for the coming run: random levels in every stage past the fixed ones and in
    /// each fixed stage finished, a new world order in a fixed stage with two worlds cleared.
    /// </summary>
    public void PlayRandomLevels(int best)
    {
        if (Stage == null) return;
        for (int s = 0; s < Stage.Length; s++)
        {
            if (s >= FIXED_STAGES || best >= Stage[s].FinishScore) Stage[s].ExtraShuffled = true;
            else if (best >= Stage[s].StartScore + 10)
            {
                ShuffleStage(s);
                Stage[s].Shuffled = true;
            }
        }
    }

    /// <summary>Survival plays random levels to its end: its last stage is marked so.</summary>
    public void PlayRandomLevelsInLastStage()
    {
        if (Stage != null) Stage[STAGES - 1].ExtraShuffled = true;
    }
}
