using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The card below the shelf: the name of a ball, what it is made of and four bars of how it
/// plays (weight, bounce, speed, spin). It shows the ball under the pointer while the pointer
/// rests on an uncovered one, else what a tapped closed box holds, else the ball chosen for play.
/// Each ball's feel is read once, from its template in play, when the card first shows it.
/// </summary>
public sealed partial class BallManager
{
    public const string CARD = ROOT + "/Selves/Card";
    /// <summary>The bars, top to bottom, by the names of their rows in the card.</summary>
    private static readonly string[] s_BarRows = { "Weight", "Bounce", "Speed", "Spin" };
    /// <summary>The card's value for "Random" and for a card not yet showing anything.</summary>
    private const int NO_BALL = -1, RANDOM_CARD = -2;

    private readonly BallFeel?[] m_Feels = new BallFeel?[BallCatalogue.COUNT];
    private readonly Transform?[] m_BarFills = new Transform?[4];
    private TextLabel? m_CardName, m_CardMaterial, m_CardNote;
    private GameObject? m_CardBars;
    private float m_BarLeft, m_BarWidth;
    private int m_CardShows = NO_BALL;

    /// <summary>The ball the card shows (its catalogue number), −2 for "Random", −1 for nothing yet.</summary>
    public int CardBall => m_CardShows;

    private void FindCard(Scene scene)
    {
        m_CardName = Label(scene, CARD + "/Name");
        m_CardMaterial = Label(scene, CARD + "/Material");
        m_CardNote = Label(scene, CARD + "/Note");
        m_CardBars = scene.Find(CARD + "/Bars");
        for (int i = 0; i < s_BarRows.Length; i++)
            m_BarFills[i] = scene.Find(CARD + "/Bars/" + s_BarRows[i] + "/Fill")?.Transform;
        // Every fill starts out as long as its track: where it stands says where the bar begins.
        if (m_BarFills[0] is { } fill)
        {
            m_BarWidth = fill.LocalScale.X;
            m_BarLeft = fill.LocalPosition.X - m_BarWidth / 2;
        }
        m_CardShows = NO_BALL;
        FindLockedCard(scene);
    }

    /// <summary>Each frame on the shelf: the ball under the pointer, if uncovered, else the chosen one.</summary>
    private void UpdateCard(GameObject? pointed)
    {
        int ball = pointed != null && pointed.Tag == "Ball" ? BallCatalogue.IndexOf(pointed.Name) : -1;
        if (ball >= 0 && m_UnlockedBalls.Contains(ball)) ForgetTappedBox();
        else ball = m_TappedBox >= 0 ? LockedCardOf(m_TappedBox) : ChosenForCard();
        if (ball != m_CardShows) ShowCard(ball);
    }

    private static int ChosenForCard()
    {
        var run = KavroManager.Instance;
        if (run.SelectedRandom) return RANDOM_CARD;
        int chosen = BallCatalogue.IndexOf(run.BallName);
        return chosen >= 0 ? chosen : BallCatalogue.STARTING_BALL;
    }

    private void ShowCard(int ball)
    {
        m_CardShows = ball;
        ShowLockedCard(ball);
        if (ball < RANDOM_CARD) return;
        bool random = ball == RANDOM_CARD;
        m_CardBars?.SetActive(!random);
        m_CardNote?.GameObject.SetActive(random);
        if (random)
        {
            SetLabel(m_CardName, "RANDOM");
            SetLabel(m_CardMaterial, "");
            return;
        }
        var feel = FeelOf(ball);
        SetLabel(m_CardName, BallCatalogue.DisplayName(BallCatalogue.All[ball].Name).ToUpperInvariant());
        SetLabel(m_CardMaterial, feel.Material.ToString().ToUpperInvariant());
        SetBar(0, feel.Weight);
        SetBar(1, feel.Bounce);
        SetBar(2, feel.Speed);
        SetBar(3, feel.Spin);
    }

    private void SetBar(int row, float share)
    {
        if (m_BarFills[row] is not { } fill) return;
        float width = m_BarWidth * share;
        var p = fill.LocalPosition;
        var s = fill.LocalScale;
        fill.LocalPosition = new Vector3(m_BarLeft + width / 2, p.Y, p.Z);
        fill.LocalScale = new Vector3(width, s.Y, s.Z);
    }

    /// <summary>The feel of a ball, read the first time from an inert copy of its template in play.</summary>
    internal BallFeel FeelOf(int ball)
    {
        if (m_Feels[ball] is { } known) return known;
        var scene = GameEngine.Current.Scene;
        // Made under a switched-off holder, the copy never wakes: it does not play, fall or sound.
        var holder = scene.CreateObject("FeelProbe");
        holder.SetActive(false);
        var copy = scene.Instantiate(KavroManager.BALL_TEMPLATE_PREFIX + BallCatalogue.All[ball].Name, holder.Transform);
        var feel = BallFeel.Of(copy);
        scene.Destroy(holder);
        m_Feels[ball] = feel;
        return feel;
    }
}
