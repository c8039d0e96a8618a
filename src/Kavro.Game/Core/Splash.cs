using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The first scene's only job: load the game scene, which replaces it. It can also spell out
/// "Loading..." and "Please Wait" letter by letter (<see cref="StartExample"/>); nothing starts that in the game.
/// </summary>
public sealed class Splash : Behaviour
{
    public string SceneName = "Game";
    public TextLabel? LoadingText;
    public TextLabel? WaitText;

    /// <summary>The live splash, or null once it is gone.</summary>
    public static Splash? Me => GameRoot.Current.Splash;

    private SceneLoadOperation? m_Async;
    private float m_WaitTime;
    private int m_ExampleStep = -1;
    private float m_ExampleClock;

    private static readonly string[] s_Loading = { "Lo", "Loa", "Load", "Loadi", "Loadin", "Loading", "Loading.", "Loading..", "Loading..." };
    private static readonly string[] s_Wait = { "P", "Pl", "Ple", "Plea", "Pleas", "Please", "Please W", "Please Wa", "Please Wai" };

    protected override void Awake() => GameRoot.Current.Splash = this;

    protected override void Start()
    {
        m_WaitTime = 0.025f;
        m_Async = Engine.Resources.LoadSceneAsync(SceneName);
        m_Async.AllowActivation = true;
        m_Async.Completed += OnLoaded;
    }

    /// <summary>A game scene that was refused leaves nothing to play: say why and close, rather than show "Loading..." for ever.</summary>
    private void OnLoaded(SceneLoadOperation operation)
    {
        if (operation.Result is not { Succeeded: false } result) return;
        Log.Error(result.Describe());
        Engine.System.QuitBecauseOfError();
    }

    protected override void OnDestroy()
    {
        if (Me == this) GameRoot.Current.Splash = null;
    }

    /// <summary>Removes the splash object if it is still there (the camera calls it once the game scene is up).</summary>
    public static void Hide()
    {
        if (Me != null && Me.GameObject.IsAlive) Me.GameObject.Scene.Destroy(Me.GameObject);
        GameRoot.Current.Splash = null;
    }

    /// <summary>Starts the letter-by-letter label animation.</summary>
    public void StartExample()
    {
        if (m_Async != null) m_Async.AllowActivation = false;
        m_ExampleStep = 0;
        m_ExampleClock = 0;
    }

    protected override void Update()
    {
        if (m_ExampleStep < 0) return;
        m_ExampleClock += Time.DeltaTime;
        if (m_ExampleClock < m_WaitTime) return;
        m_ExampleClock = 0;
        RunExampleStep(m_ExampleStep++);
    }

    private void RunExampleStep(int step)
    {
        if (step == 0) SetText(LoadingText, "L" + (m_Async?.Progress ?? 0f).ToString(System.Globalization.CultureInfo.InvariantCulture));
        else if (step <= 9) SetText(LoadingText, s_Loading[step - 1]);
        else if (step <= 18) SetText(WaitText, s_Wait[step - 10]);
        else
        {
            SetText(WaitText, "Please Wait");
            if (m_Async != null) m_Async.AllowActivation = true;
            m_ExampleStep = -1;
        }
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label == null) return;
        label.Text = text;
        label.Commit();
    }
}
