using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The local service's achievements: each with its picture (a padlock while locked), what it asks,
/// and its steps so far (n/N with a bar) or the day it was unlocked.
/// </summary>
public sealed class AchievementScreen : ServiceScreen
{
    private static readonly Color s_Unlocked = new(1f, 0.8235294f, 0.2470588f, 1f);
    private static readonly Color s_Locked = new(0.72f, 0.74f, 0.82f, 1f);

    private readonly LocalServiceRecord m_Record;
    private readonly Func<int> m_Player;

    public AchievementScreen(LocalServiceRecord record, Func<int> player) : base("ACHIEVEMENTS")
    {
        m_Record = record;
        m_Player = player;
    }

    public void Open()
    {
        Show();
        Fill();
    }

    protected override void OnBack() => Close();

    protected override bool OnTouch(string name)
    {
        if (name != "ServiceBack") return false;
        Close();
        return true;
    }

    /// <summary>What an item's progress line reads: "UNLOCKED 23 Dec 2026", "LOCKED" or "n/N".</summary>
    public static string ProgressText(AchievementInfo a, int steps, string unlockDate)
    {
        if (unlockDate.Length > 0) return "UNLOCKED " + LeaderboardScreen.ShownDate(unlockDate);
        return a.Incremental ? steps.ToString(CultureInfo.InvariantCulture) + "/" + a.TotalSteps.ToString(CultureInfo.InvariantCulture) : "LOCKED";
    }

    private void Fill()
    {
        int player = m_Player();
        int unlocked = 0;
        foreach (var a in ServiceCatalogue.Achievements)
        {
            int steps = m_Record.GetSteps(player, a);
            string date = m_Record.UnlockDate(player, a);
            bool open = date.Length > 0;
            if (open) unlocked++;
            string path = "Items/" + a.Id;
            SetActive(Part(path + "/Icon"), open);
            SetActive(Part(path + "/Lock"), !open);
            var progress = Label(path + "/Progress");
            if (progress != null)
            {
                progress.Color = open ? s_Unlocked : s_Locked;
                // Beside its bar, or where the bar would be for one unlocked in one go.
                var at = progress.Transform.LocalPosition;
                progress.Transform.LocalPosition = new Vector3(a.Incremental ? PROGRESS_BESIDE_BAR : PROGRESS_ALONE, at.Y, at.Z);
            }
            SetText(progress, ProgressText(a, steps, date));
            if (Label(path + "/Title") is { } title)
            {
                title.Color = open ? s_Unlocked : Color.White;
                title.SetText(a.Title);
            }
            SetText(Label(path + "/Description"), a.Description);
            SetActive(Part(path + "/Bar"), a.Incremental);
            if (a.Incremental && Part(path + "/Bar/Fill") is { } fill)
            {
                float share = Math.Clamp(steps / (float)a.TotalSteps, 0f, 1f);
                // The fill grows from the bar's left end.
                fill.Transform.LocalScale = new Vector3(share * BAR_LENGTH, BAR_HEIGHT, 0.1f);
                fill.Transform.LocalPosition = new Vector3((share - 1f) * BAR_LENGTH / 2f, 0, -0.06f);
            }
        }
        SetText(Label("Summary"), unlocked.ToString(CultureInfo.InvariantCulture) + "/"
            + ServiceCatalogue.Achievements.Length.ToString(CultureInfo.InvariantCulture) + " UNLOCKED");
    }

    public const float BAR_LENGTH = 3.2f;
    private const float PROGRESS_BESIDE_BAR = 0.9f, PROGRESS_ALONE = -2.6f;
    public const float BAR_HEIGHT = 0.14f;
}
