namespace Kavro.Game;

/// <summary>
/// The local service's sign-in: the player picks the name their scores go under, one of their
/// profiles or a new one offered by the game, with the arrows (or the arrow keys), then signs in
/// or cancels (the back key cancels too). Names come only from the service's safe list, so no
/// typed text ever reaches a file.
/// </summary>
public sealed class SignInPrompt : ServiceScreen
{
    /// <summary>New names offered after the player's own profiles.</summary>
    public const int NEW_NAMES = 12;

    private readonly List<string> m_Choices = new();
    private int m_Existing, m_Choice;
    private Func<string, string?>? m_SignIn;
    private Action<SignInStatus>? m_Done;

    public SignInPrompt() : base("SIGNIN") { }

    /// <summary>The name now offered.</summary>
    public string Choice => m_Choices.Count > 0 ? m_Choices[m_Choice] : "";

    /// <summary>
    /// Opens with the player's profiles first (the last one chosen showing) and new names after.
    /// <paramref name="signIn"/> signs the chosen name in and returns null, or says why it could not.
    /// </summary>
    public void Open(IEnumerable<string> profiles, string? last, int firstNewName, Func<string, string?> signIn, Action<SignInStatus> done)
    {
        m_Choices.Clear();
        m_Choices.AddRange(profiles);
        m_Existing = m_Choices.Count;
        for (int i = 0; m_Choices.Count < m_Existing + NEW_NAMES && i < ProfileName.SuggestionCount; i++)
        {
            string name = ProfileName.Suggestion(firstNewName + i);
            if (!m_Choices.Contains(name)) m_Choices.Add(name);
        }
        // The profile used last, else the first new name.
        m_Choice = last != null && m_Choices.IndexOf(last) is >= 0 and var at ? at : m_Existing;
        m_SignIn = signIn;
        m_Done = done;
        SetText(Label("Message"), "");
        Show();
        ShowChoice();
    }

    protected override void OnBack() => Finish(SignInStatus.Canceled);

    protected override void OnArrow(int direction) => Step(direction);

    protected override bool OnTouch(string name)
    {
        switch (name)
        {
            case "NamePrev": Step(-1); return true;
            case "NameNext": Step(1); return true;
            case "SignInCancel": Finish(SignInStatus.Canceled); return true;
            case "SignInOk":
                string? problem = m_SignIn?.Invoke(Choice);
                Finish(problem == null ? SignInStatus.Success : SignInStatus.InternalError);
                return true;
            default:
                return false;
        }
    }

    private void Step(int direction)
    {
        if (m_Choices.Count == 0) return;
        m_Choice = (m_Choice + Math.Sign(direction) + m_Choices.Count) % m_Choices.Count;
        ShowChoice();
    }

    private void ShowChoice()
    {
        SetText(Label("Name"), Choice);
        SetText(Label("Kind"), m_Choice < m_Existing ? "YOUR PROFILE" : "NEW PROFILE");
    }

    private void Finish(SignInStatus status)
    {
        var done = m_Done;
        m_Done = null;
        m_SignIn = null;
        Close();
        done?.Invoke(status);
    }
}
