using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The local service's leaderboard: every profile's best with its date, best first, the signed-in
/// profile's line lit; two tabs switch between the high score and survival boards.
/// </summary>
public sealed class LeaderboardScreen : ServiceScreen
{
    public const int ROWS = 8;
    private static readonly Color s_Mine = new(1f, 0.8235294f, 0.2470588f, 1f);
    private static readonly Color s_Other = Color.White;
    private static readonly Color s_Verified = new(0.35f, 0.9f, 0.45f, 1f);
    /// <summary>Shown beside a best whose replay plays back to it (<see cref="BoardReplays"/>).</summary>
    public const string VERIFIED_MARK = "VERIFIED";

    private readonly LocalServiceRecord m_Record;
    private readonly Func<int> m_Player;
    private string m_Board = GameServicesManager.LEADERBOARD;

    public LeaderboardScreen(LocalServiceRecord record, Func<int> player) : base("BOARD")
    {
        m_Record = record;
        m_Player = player;
    }

    /// <summary>The board on show.</summary>
    public string Board => m_Board;

    /// <summary>The lines on show, as last filled (for tests and the soak).</summary>
    public IReadOnlyList<LeaderboardEntry> Shown { get; private set; } = Array.Empty<LeaderboardEntry>();

    public void Open(string board)
    {
        Show();
        Fill(board);
    }

    protected override void OnBack() => Close();

    protected override void OnArrow(int direction) =>
        Fill(m_Board == GameServicesManager.LEADERBOARD ? GameServicesManager.SURIVAL_LEADERBOARD : GameServicesManager.LEADERBOARD);

    protected override bool OnTouch(string name)
    {
        switch (name)
        {
            case "ServiceBack": Close(); return true;
            case "TabHigh": Fill(GameServicesManager.LEADERBOARD); return true;
            case "TabSurvival": Fill(GameServicesManager.SURIVAL_LEADERBOARD); return true;
            default: return false;
        }
    }

    private void Fill(string board)
    {
        m_Board = board;
        var ranking = m_Record.Ranking(board, m_Player());
        var shown = new List<LeaderboardEntry>(ROWS);
        for (int i = 0; i < ranking.Count && i < ROWS; i++) shown.Add(ranking[i]);
        // A player placed below the page takes its last line, so they always see where they stand.
        int mine = ranking.FindIndex(e => e.Mine);
        if (mine >= ROWS) shown[ROWS - 1] = ranking[mine];
        Shown = shown;

        SetActive(Part("TabHigh/Lit"), board == GameServicesManager.LEADERBOARD);
        SetActive(Part("TabSurvival/Lit"), board == GameServicesManager.SURIVAL_LEADERBOARD);
        SetText(Label("Empty"), shown.Count == 0 ? "No scores yet: play a run to set one." : "");
        for (int row = 0; row < ROWS; row++)
        {
            string path = "Rows/Row" + row.ToString(CultureInfo.InvariantCulture);
            bool used = row < shown.Count;
            SetActive(Part(path), used);
            if (!used) continue;
            var e = shown[row];
            SetActive(Part(path + "/Lit"), e.Mine);
            var colour = e.Mine ? s_Mine : s_Other;
            SetRow(path + "/Rank", e.Rank.ToString(CultureInfo.InvariantCulture), colour);
            SetRow(path + "/Name", e.Name, colour);
            SetRow(path + "/Score", e.Score.ToString(CultureInfo.InvariantCulture), colour);
            SetRow(path + "/Date", ShownDate(e.Date), colour);
            SetRow(path + "/Proof", e.Verified ? VERIFIED_MARK : "", s_Verified);
        }
    }

    private void SetRow(string path, string text, Color colour)
    {
        var label = Label(path);
        if (label == null) return;
        label.Color = colour;
        label.SetText(text);
    }

    /// <summary>"2026-12-23" as "23 Dec 2026"; anything else as it stands.</summary>
    public static string ShownDate(string stored) =>
        DateTime.TryParseExact(stored, LocalServiceRecord.DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date.ToString("d MMM yyyy", CultureInfo.InvariantCulture)
            : stored;
}
