using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Opening a box: two seconds of spin that brakes, stops and turns back; the box then settles on
/// the face it stopped nearest below and gives its prize. A ball prize shakes the box and reveals
/// the ball in its place. After the third box, the finale.
/// </summary>
public sealed partial class MinigameManager
{
    /// <summary>The player's input as the screens taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Screens);

    public const float TOUCH_RAY_LENGTH = 100f;
    /// <summary>The opening spin, degrees a second: one of these four.</summary>
    private const float SPIN_SPEED_MIN = 1400f, SPIN_SPEED_STEP = 50f;
    private const float SPIN_RATE = 0.5f, SETTLE_RATE = 5f, BALL_RATE = 0.75f, FINALE_RATE = 10f;
    /// <summary>The counters pop up a little larger than their size at rest.</summary>
    private const float COUNTER_SCALE = 1.2f;
    private const float BALL_SHAKE = 6f;

    private static readonly Color s_RareColor = new(0f, 0f, 1f, 1f);
    private static readonly Color s_EpicColor = new(1f, 0.75f, 0f, 1f);

    /// <summary>A new touch: after the finale it closes the game; on a closed box it opens it.</summary>
    private void CheckInput()
    {
        if (!Player.PointerDown) return;
        if (CanReturn())
        {
            // A second touch while the screen is already closing changes nothing.
            if (MenuManager.Instance.CurrentAction != MenuManager.MenuAction.Idle) return;
            AudioManager.Instance.PlayClick();
            MenuManager.Instance.StartAction(MenuManager.MenuAction.ReturnFromMiniGame);
            return;
        }
        if (m_WaitFinale || !Rays.FromPointer(TOUCH_RAY_LENGTH, out var hit)) return;
        int box = BoxNamed(hit.GameObject.Name);
        if (box < 0) return;
        m_CurrentBox = box;
        if (!m_Boxes[box].Opened) StartOpening(m_Boxes[box]);
    }

    private static int BoxNamed(string name)
    {
        if (name.Length != BOX_PREFIX.Length + 1 || !name.StartsWith(BOX_PREFIX, StringComparison.Ordinal)) return -1;
        int i = name[^1] - '0';
        return i >= 0 && i < BOX_COUNT ? i : -1;
    }

    /// <summary>
    /// The spin starts with its braking on. The counter adds the boxes already open, so it reads
    /// 0, 1 and 3 as the three openings start: 3 means the last box is on its way.
    /// </summary>
    private void StartOpening(Box box)
    {
        m_Rotate = true;
        m_LerpTimer = 0f;
        if (box.Spin != null)
        {
            box.Spin.Speed = SPIN_SPEED_MIN + SPIN_SPEED_STEP * GameEngine.Current.Random.Range(0, 4);
            box.Spin.Reverse = true;
        }
        AudioManager.Instance.Play(AudioManager.GameAudio.GiftOpen, 0);
        for (int i = 0; i < m_Boxes.Length; i++)
            if (m_Boxes[i].Opened) m_BoxesOpened++;
        SetHint("");
    }

    /// <summary>The opening, by its timer: spin to 1, settle to 2, and for a ball the drums to 3.</summary>
    private void Rotate()
    {
        var box = m_Boxes[m_CurrentBox];
        float dt = Time.DeltaTime;
        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + dt * SPIN_RATE, 1f);
            if (m_LerpTimer == 1f) StopSpin(box);
            return;
        }
        if (m_LerpTimer < 2f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + dt * SETTLE_RATE, 2f);
            Settle(box, m_LerpTimer - 1f);
            if (m_LerpTimer == 2f) Land(box);
            return;
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + dt * BALL_RATE, 3f);
        if (m_LerpTimer == 3f) RevealBall(box);
    }

    /// <summary>The spin is over: the face below the box's angle is the prize, and the box turns back onto it.</summary>
    private void StopSpin(Box box)
    {
        if (box.Spin != null)
        {
            box.Spin.Reverse = false;
            box.Spin.Speed = 0f;
        }
        // The spin turns about y alone, so only that angle is read; tiny x or z rounding would
        // otherwise blend into a tumble on the way back.
        float y = box.BoxObject != null ? Rotations.Wrap(box.BoxObject.Transform.LocalEulerAngles.Y) : 0f;
        m_LerpTimer = 1.01f;
        box.SelectedSide = Math.Clamp((int)y / 90, 0, Box.SIDES - 1);
        m_BoxStartRotation = new Vector3(0, y, 0);
        m_BoxTargetRotation = new Vector3(0, 90f * box.SelectedSide, 0);

        switch (box.Won)
        {
            case Gift.Lives:
                m_LivesWon += box.WonAmount;
                SetLabel(m_LivesText, PlusText(m_LivesWon));
                break;
            case Gift.Bombs:
                m_BombsWon += box.WonAmount;
                SetLabel(m_BombsText, PlusText(m_BombsWon));
                break;
        }
        AudioManager.Instance.PlayBasketPop(1f);
    }

    private void Settle(Box box, float t)
    {
        if (box.BoxObject != null) box.BoxObject.Transform.LocalRotation = Rotations.Euler(Vector3.Lerp(m_BoxStartRotation, m_BoxTargetRotation, t));
        if (box.Won == Gift.Lives) SetCounterScale(m_LivesHud, COUNTER_SCALE * t);
        else if (box.Won == Gift.Bombs) SetCounterScale(m_BombsHud, COUNTER_SCALE * t);
    }

    /// <summary>The box is on its face: the prize is given.</summary>
    private void Land(Box box)
    {
        box.Opened = true;
        PlayAtBox(m_Particles, box);
        switch (box.Won)
        {
            case Gift.Coins:
                m_CoinsWon += box.WonAmount;
                Account.Instance.AddMoney(box.WonAmount);
                ShopManager.Instance.HandleTransactionHud(m_CoinsWon);
                break;
            case Gift.Lives:
                m_LivesParticles?.Play();
                break;
            case Gift.Bombs:
                m_BombsParticles?.Play();
                break;
        }

        if (box.Won != Gift.Ball)
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, 0);
            EndOpening();
            return;
        }

        // A ball: every face shows it, and the box shakes under the drums.
        m_LerpTimer = 2.01f;
        var material = box.SideMat[box.SelectedSide]?.Material;
        for (int s = 0; s < Box.SIDES; s++)
        {
            SetIcon(box, s, material);
            SetLabel(box.NumberText[s], "");
        }
        if (box.Spin != null)
        {
            box.Spin.ShakeStep = BALL_SHAKE;
            box.Spin.Shake = true;
        }
        AudioManager.Instance.Play(AudioManager.GameAudio.BallDrums, 0);
    }

    /// <summary>The ball comes out of the box: it becomes the player's ball, new or already owned.</summary>
    private void RevealBall(Box box)
    {
        m_BallParticles?.Play();
        var run = KavroManager.Instance;
        var balls = BallManager.Instance;
        var menu = MenuManager.Instance;
        int ball = box.BallNumber[box.SelectedSide];
        run.UseBall(balls.GetBallName(ball));
        menu.SwitchMenuBall(run.BallName);
        if (menu.MainBall != null && box.BoxObject != null)
        {
            menu.ParentBall(false);
            menu.MainBall.SetActive(true);
            menu.MainBall.Transform.Position = box.BoxObject.Transform.Position;
        }
        run.PlayRandomBall(false);
        if (box.Spin != null) box.Spin.Shake = false;
        box.BoxObject?.SetActive(false);
        SetLabel(m_Name, BallCatalogue.DisplayName(run.BallName));

        int tint = 0;
        switch (balls.CurrentClass)
        {
            case BallManager.Class.Rare:
                if (m_Class != null) m_Class.Color = s_RareColor;
                SetLabel(m_Class, "Rare!");
                tint = 1;
                break;
            case BallManager.Class.Epic:
                if (m_Class != null) m_Class.Color = s_EpicColor;
                SetLabel(m_Class, "Epic!");
                tint = 8;
                break;
            default:
                SetLabel(m_Class, "");
                break;
        }
        TransitionManager.Instance.ChangeColours(tint);
        if (balls.CheckIfNewBall(ball)) SetLabel(m_New, "New!");
        else ShowRakeback(balls);
        EndOpening();
    }

    /// <summary>
    /// A ball won again: what it gives back, said as it is won. The coins wait for the end of the
    /// next factory draw; with every ball owned there is no draw left, so they come with this game.
    /// </summary>
    private void ShowRakeback(BallManager balls)
    {
        string owned = RAKEBACK_OWNED + ": +" + balls.LastRakeback.ToString(CultureInfo.InvariantCulture) + " COINS";
        if (!balls.AllOwned)
        {
            SetLabel(m_Rakeback, owned + "\n" + RAKEBACK_LATER);
            return;
        }
        int paid = balls.PayRakeback();
        m_CoinsWon += paid;
        ShopManager.Instance.HandleTransactionHud(m_CoinsWon);
        SetLabel(m_Rakeback, owned);
    }

    private void EndOpening()
    {
        m_Rotate = false;
        m_LerpTimer = 0f;
        if (m_BoxesOpened == 3) StartFinale();
        else SetHint(HINT_OPEN);
    }

    /// <summary>The finale's start: the lives and bombs won wait in the record for the next run.</summary>
    private void StartFinale()
    {
        m_WaitFinale = true;
        m_FinaleTimer = 0f;
        var run = KavroManager.Instance;
        run.GiveBonus(m_LivesWon, m_BombsWon);
        Account.Instance.SetBonus(m_LivesWon, m_BombsWon);
        Log.Info($"gift game won: {m_CoinsWon} coins, {m_LivesWon} lives and {m_BombsWon} bombs for the next run");
        AudioManager.Instance.Play(AudioManager.GameAudio.Drumroll, 0);
    }

    /// <summary>A tenth of a second of drumroll, then the claps; the balance counts up only now.</summary>
    private void WaitFinale()
    {
        m_FinaleTimer = MathF.Min(m_FinaleTimer + Time.DeltaTime * FINALE_RATE, 1f);
        if (m_FinaleTimer < 1f) return;
        AudioManager.Instance.Play(AudioManager.GameAudio.Claps, 0);
        for (int i = 0; i < m_FinaleParticles.Count; i++) m_FinaleParticles[i].Play();
        if (m_CoinsWon > 0) UpdateShop = true;
        Account.Instance.Save();
        m_WaitFinale = false;
        m_FinaleTimer = 0f;
        SetHint(HINT_DONE);
    }

    private static void PlayAtBox(ParticleEffect? effect, Box box)
    {
        if (effect == null || box.BoxObject == null) return;
        var at = box.BoxObject.Transform.LocalPosition;
        effect.Transform.LocalPosition = new Vector3(at.X, at.Y + BURST_Y, at.Z + BURST_Z_IN_FRONT);
        effect.Play();
    }

    /// <summary>Bursts go off in front of the box, so the box never hides them.</summary>
    private const float BURST_Z_IN_FRONT = -1.8f;
}
