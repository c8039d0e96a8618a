namespace Kavro.Game;

/// <summary>Which checkpoint the coming run starts from, and how many of them the best score has reached.</summary>
public sealed class CheckpointChoice
{
    /// <summary>The checkpoint (stage 0 to 10) the coming run starts from.</summary>
    public int Selected { get; private set; }
    /// <summary>Copy of the selection made by the arrows.</summary>
    public int Position { get; private set; }
    /// <summary>Stages whose finish score the best score has reached.</summary>
    public int Available { get; private set; }
    /// <summary>The selection before the last step of the arrows.</summary>
    public int Previous { get; private set; }
    /// <summary>The last step of the arrows went to a later checkpoint.</summary>
    public bool SteppedForward => Previous < Selected;

    public void Select(int checkpoint) => Selected = checkpoint;

    /// <summary>The arrows' copy follows a selection made elsewhere.</summary>
    public void SyncPosition() => Position = Selected;

    /// <summary>One checkpoint on or back, within those reached; false when there is none that way.</summary>
    public bool Step(int direction)
    {
        int target = Math.Clamp(Selected + direction, 0, Math.Min(Available, StageManager.STAGES - 1));
        if (target == Selected) return false;
        Previous = Selected;
        Selected = Position = target;
        return true;
    }

    public void Recount()
    {
        var stage = StageManager.Instance.Stage;
        if (stage == null)
        {
            Available = 0;
            return;
        }
        int best = Account.Instance.Highscore, count = 0;
        for (int s = 0; s < stage.Length; s++)
            if (stage[s].FinishScore <= best) count++;
        Available = Math.Min(count, StageManager.STAGES - 1);
    }

    /// <summary>The score a run from the checkpoint starts with.</summary>
    public static int StartScore(int checkpoint)
    {
        var stage = StageManager.Instance.Stage;
        return stage == null ? 0 : stage[Math.Clamp(checkpoint, 0, StageManager.STAGES - 1)].StartScore;
    }

    /// <summary>The sky and floor fade to the colours of the first world a run from the checkpoint plays.</summary>
    public static void FadeToFirstWorld(int checkpoint)
    {
        var worlds = Worlds(checkpoint);
        if (worlds is { Count: > 0 }) TransitionManager.Instance.ChangeColours(worlds[0]);
    }

    /// <summary>The worlds of the checkpoint's stage in the order a run plays them; null without the table.</summary>
    public static List<int>? Worlds(int checkpoint) => StageManager.Instance.Stage?[Math.Clamp(checkpoint, 0, StageManager.STAGES - 1)].Worlds;
}
