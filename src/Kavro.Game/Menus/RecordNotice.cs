using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Tells the player on the main menu when the saved progress could not be used: a damaged record
/// (or a damaged file of the ranking service: its profiles and achievements) was kept aside and a
/// fresh one started, or it could not be read and nothing of it will be saved this session; and,
/// for as long as it lasts, that the progress could not be saved. The log
/// says the same in full; this is the line a player actually sees. The notice about the record the
/// game opened with shows for <see cref="ShowSeconds"/> of menu time or until the next touch.
/// </summary>
public sealed class RecordNotice : Behaviour
{
    /// <summary>The player's input as the board taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Board);

    /// <summary>How long the notice stays up while the menu shows.</summary>
    public float ShowSeconds = 8f;

    private TextLabel? m_Label;
    private float m_Shown;
    private bool m_OpeningShows;
    private string? m_SaveProblemShown;

    protected override void Start()
    {
        m_Label = GameObject.GetComponent<TextLabel>();
        if (m_Label == null)
        {
            GameObject.SetActive(false);
            return;
        }
        string record = Describe(Engine.Settings);
        string services = DescribeServices((GameServicesManager.Instance.Service as LocalGameService)?.Record);
        string text = record.Length > 0 && services.Length > 0 ? record + "\n" + services : record + services;
        m_OpeningShows = text.Length > 0;
        m_Label.SetText(text);
    }

    protected override void Update()
    {
        if (m_Label == null) return;
        // Asked each frame, so a save that fails during play shows the next time the menu does.
        string? problem = Engine.Settings.SaveProblem;
        if (!string.Equals(problem, m_SaveProblemShown, StringComparison.Ordinal))
        {
            m_SaveProblemShown = problem;
            m_OpeningShows = false;
            m_Label.SetText(problem == null ? "" : DescribeSaveFailure(problem));
        }
        if (!m_OpeningShows) return;
        // Real seconds, whatever the game clock is doing.
        m_Shown += Time.UnscaledDeltaTime;
        if (m_Shown >= ShowSeconds || Player.PointerDown)
        {
            m_OpeningShows = false;
            m_Label.SetText("");
        }
    }

    /// <summary>What the player is told about the record the game opened with; empty when all is well.</summary>
    public static string Describe(SettingsStore store)
    {
        if (store.ReadFailure != null)
            return "Your saved progress could not be read.\nNothing will be saved until the game can read it again.";
        if (store.SetAsidePath != null)
            return string.Format(CultureInfo.InvariantCulture,
                "Your saved progress was damaged, so a new one starts.\nThe old file is kept as {0}.", Path.GetFileName(store.SetAsidePath));
        return "";
    }

    /// <summary>What the player is told about the ranking service's own file (profiles, bests, achievements); empty when all is well.</summary>
    public static string DescribeServices(LocalServiceRecord? services)
    {
        var store = services?.Store;
        if (store?.ReadFailure != null)
            return "Your ranking profiles and achievements could not be read.\nThey will not be saved until the game can read them again.";
        if (store?.SetAsidePath != null)
            return string.Format(CultureInfo.InvariantCulture,
                "Your ranking profiles and achievements were damaged, so they start again.\nThe old file is kept as {0}.", Path.GetFileName(store.SetAsidePath));
        return "";
    }

    /// <summary>What the player is told while the progress cannot be saved (<see cref="SettingsStore.SaveProblem"/>).</summary>
    public static string DescribeSaveFailure(string problem) =>
        $"Your progress could not be saved: {problem}.\nThe game keeps trying while it runs.";
}
