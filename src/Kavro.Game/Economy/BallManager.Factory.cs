using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The factory: the fades between it and the shelf, and the box that brings a drawn ball.</summary>
public sealed partial class BallManager
{
    /// <summary>Where the menu ball stands in the factory, and where a drawn ball comes out.</summary>
    public static readonly Vector3 FACTORY_BALL = new(-21, 0.75f, BallCatalogue.SHELF_Z);
    /// <summary>Where the menu ball waits on the shelf screen, below the shelf: a touch on it leaves.</summary>
    public static readonly Vector3 SHELF_MENU_BALL = new(-21, -4.6f, BallCatalogue.SHELF_Z);
    private static readonly Vector3 BOX_FROM = new(-35, 1, BallCatalogue.SHELF_Z), BOX_TO = new(-21, 1, BallCatalogue.SHELF_Z);
    private static readonly Vector3 BALL_PUSHED_TO = new(-5, 0.75f, BallCatalogue.SHELF_Z);
    private const float FADE_SPEED = 7f;
    private const float COIN_SIGN_SCALE = 1.6f, DOUBLE_SCALE = 1.5f, BOX_SCALE = 1.7f;
    private static readonly Color EPIC_COLOR = new(1, 0.75f, 0), RARE_COLOR = new(0, 0, 1);
    private static readonly Color EPIC_SPARKS = new(1, 0.75f, 0), RARE_SPARKS = new(0, 1, 1), NORMAL_SPARKS = new(0, 1, 0.5f);

    private GameObject? m_CurrentBox;
    private bool m_InBallFactory, m_GoToFactory, m_GoBack;
    private float m_BoxTimer, m_LerpTimer;

    /// <summary>The box animation's timer (0 to 3).</summary>
    public float BoxTimer => m_BoxTimer;
    /// <summary>A fade between the shelf and the factory runs.</summary>
    public bool Fading => m_GoToFactory || m_GoBack;

    /// <summary>Switches between the shelf (false) and the factory (true).</summary>
    public void OpenFactory(bool yes)
    {
        m_ShortNotice.Hide();
        m_ButtonHud?.SetActive(yes);
        m_Shelves?.SetActive(!yes);
        m_Factory?.SetActive(yes);
        m_InBallFactory = yes;
        SetLabel(m_ButtonText, yes ? "DRAW" : "FACTORY");
        var menu = MenuManager.Instance;
        // The menu's ball, while this screen has it (back under the main menu it stays at home).
        var ball = menu.MainBall is { IsAlive: true } b && b.Transform.Parent == null ? b : null;
        if (yes)
        {
            if (ball != null) ball.Transform.Position = At(FACTORY_BALL);
            menu.OpenScreen(MenuManager.OpenMenu.BallFactory);
            m_DoubleBall?.SetActive(false);
        }
        else
        {
            CancelBox();
            if (ball != null) ball.Transform.Position = At(SHELF_MENU_BALL);
            if (menu.CurrentMenu == MenuManager.OpenMenu.BallFactory) menu.OpenScreen(MenuManager.OpenMenu.Balls);
        }
        ShowBalance(yes);
        ShowOwed();
        SetLabel(m_ClassText, "");
        SetLabel(m_NameText, "");
        SetLabel(m_NewText, "");
    }

    /// <summary>Starts the fade from the factory back to the shelf.</summary>
    public void ReturnFromFactory()
    {
        if (BringingBox || Fading) return;
        if (!m_InBallFactory)
        {
            // The menu thinks the factory is open but it never was: nothing to fade back from,
            // so the back leads straight out of the collection.
            MenuManager.Instance.OpenScreen(MenuManager.OpenMenu.Balls);
            MenuManager.Instance.StartAction(MenuManager.MenuAction.ReturnFromBalls);
            return;
        }
        m_LerpTimer = 0;
        m_GoBack = true;
    }

    private void StartFactoryFade()
    {
        m_LerpTimer = 0;
        m_GoToFactory = true;
    }

    /// <summary>Black at 7 a second, the switch at full black, and clear again.</summary>
    private void Fade(bool intoFactory)
    {
        var overlay = CameraManager.Instance.CameraTexture;
        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * FADE_SPEED, 1f);
            if (overlay != null) overlay.Color = new Color(0, 0, 0, m_LerpTimer);
            if (m_LerpTimer < 1f) return;
            OpenFactory(intoFactory);
            m_LerpTimer = 1.01f;
            return;
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * FADE_SPEED, 2f);
        if (overlay != null) overlay.Color = new Color(0, 0, 0, 2f - m_LerpTimer);
        if (m_LerpTimer < 2f) return;
        m_LerpTimer = 0;
        m_GoToFactory = m_GoBack = false;
    }

    private void StartBox()
    {
        m_BoxTimer = 0;
        BringingBox = true;
    }

    private void CancelBox()
    {
        if (!BringingBox) return;
        BringingBox = false;
        m_BoxTimer = 0;
        m_CurrentBox?.SetActive(false);
    }

    /// <summary>
    /// The box brings the drawn ball: it slides in and pushes the old ball out, waits, opens on
    /// the new ball with its class and sparks, and shrinks away; a ball already owned pays its
    /// rake-back at the end.
    /// </summary>
    private void BringBox()
    {
        var menuBall = MenuManager.Instance.MainBall;
        if (m_BoxTimer == 0)
        {
            m_CurrentBox?.SetActive(true);
            SetScale(m_CurrentBox, BOX_SCALE);
        }
        if (m_BoxTimer <= 1f)
        {
            m_BoxTimer = MathF.Min(m_BoxTimer + Time.DeltaTime * 2f, 1f);
            float t = m_BoxTimer;
            if (m_CurrentBox != null) m_CurrentBox.Transform.Position = At(Vector3.Lerp(BOX_FROM, BOX_TO, t));
            if (menuBall != null) menuBall.Transform.Position = At(Vector3.Lerp(FACTORY_BALL, BALL_PUSHED_TO, t));
            ScaleTexts(1f - t);
            SetScale(m_ButtonHud, COIN_SIGN_SCALE * (1f - MathF.Min(1f, 1.5f * t)));
            SetScale(m_DoubleBall, DOUBLE_SCALE * (1f - t));
            if (m_BoxTimer < 1f) return;
            m_BoxTimer = 1.01f;
            if (menuBall != null)
            {
                menuBall.SetActive(false);
                menuBall.Transform.Position = At(FACTORY_BALL);
            }
            return;
        }
        if (m_BoxTimer < 2f)
        {
            m_BoxTimer = MathF.Min(m_BoxTimer + Time.DeltaTime * 1.5f, 2f);
            if (m_BoxTimer < 2f) return;
            Reveal();
            m_BoxTimer = 2.01f;
            return;
        }
        m_BoxTimer = MathF.Min(m_BoxTimer + Time.DeltaTime * 3f, 3f);
        float k = m_BoxTimer - 2f;
        ScaleTexts(k);
        SetScale(m_CurrentBox, BOX_SCALE * (1f - k));
        SetScale(m_ButtonHud, COIN_SIGN_SCALE * k);
        SetScale(m_DoubleBall, DOUBLE_SCALE * k);
        if (m_BoxTimer < 3f) return;
        EndBox();
    }

    private void Reveal()
    {
        SetLabel(m_NameText, BallCatalogue.DisplayName(BallCatalogue.All[m_Rand].Name));
        Color sparks = NORMAL_SPARKS;
        switch (CurrentClass)
        {
            case Class.Epic:
                SetLabel(m_ClassText, "EPIC!");
                SetColor(m_ClassText, EPIC_COLOR);
                sparks = EPIC_SPARKS;
                break;
            case Class.Rare:
                SetLabel(m_ClassText, "Rare!");
                SetColor(m_ClassText, RARE_COLOR);
                sparks = RARE_SPARKS;
                break;
        }
        if (m_BallParticles != null)
        {
            m_BallParticles.StartColor = sparks;
            m_BallParticles.Play();
        }
        SwitchBall(m_Rand);
        CheckIfNewBall(m_Rand);
        AudioManager.Instance.Play(m_DoubleBall is { ActiveSelf: true } ? AudioManager.GameAudio.Purchase : AudioManager.GameAudio.Claps, 1f);
    }

    private void EndBox()
    {
        BringingBox = false;
        m_BoxTimer = 0;
        m_CurrentBox?.SetActive(false);
        if (AllOwned) m_MainButton?.SetActive(false);
        int paid = PayRakeback();
        ShowOwed();
        if (paid <= 0) return;
        ShopManager.Instance.HandleTransactionHud(paid);
        ShowBalance(m_InBallFactory);
    }

    private void ScaleTexts(float scale)
    {
        SetScale(m_ClassText, scale);
        SetScale(m_NameText, scale);
        SetScale(m_NewText, scale);
    }
}
