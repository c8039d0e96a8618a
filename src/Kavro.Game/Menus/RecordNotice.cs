using System.Globalization;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Tells the player on the main menu when the saved progress could not be used: a damaged record
/// was kept aside and a fresh one started, or the record could not be read and nothing will be
/// saved this session. The log says the same in full; this is the line a player actually sees.
/// Shows for <see cref="ShowSeconds"/> of menu time or until the next touch.
/// </summary>
public sealed class RecordNotice : Behaviour
{
    /// <summary>The player's input as the board taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Board);

    /// <summary>How long the notice stays up while the menu shows.</summary>
    public float ShowSeconds = 8f;

    private TextLabel? m_Label;
    private float m_Shown;

    protected override void Start()
    {
        m_Label = GameObject.GetComponent<TextLabel>();
        string text = Describe(Engine.Settings);
        if (text.Length == 0 || m_Label == null)
        {
            GameObject.SetActive(false);
            return;
        }
        m_Label.SetText(text);
    }

    protected override void Update()
    {
        if (m_Label == null) return;
        // Real seconds, whatever the game clock is doing.
        m_Shown += Time.UnscaledDeltaTime;
        if (m_Shown >= ShowSeconds || Player.PointerDown) GameObject.SetActive(false);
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
}
