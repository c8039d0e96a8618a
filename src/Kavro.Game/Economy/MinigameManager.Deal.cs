using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The deal: a prize and an amount on every face, and now and then a ball on the middle box.</summary>
public sealed partial class MinigameManager
{
    /// <summary>The coin text's gold.</summary>
    public static readonly Color CoinTextColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    /// <summary>The "X2" of lives and bombs.</summary>
    public static readonly Color CountTextColor = new(1f, 0f, 0f, 1f);

    private static readonly string[] s_TimesTexts = { "X0", "X1", "X2", "X3" };

    /// <summary>
    /// Where a ball prize comes from: the collection's draw outside the factory (never the last
    /// draw's ball, never an owned one while few are owned). Tests put a fixed source here.
    /// </summary>
    internal Func<(int Ball, BallManager.Class Class)> BallSource = DrawFromCollection;

    private static (int, BallManager.Class) DrawFromCollection()
    {
        var balls = BallManager.Instance;
        balls.DrawBall();
        return (balls.CurrentBallNum, balls.CurrentClass);
    }

    /// <summary>Deals the prizes onto the faces: coins 45 %, lives 30 %, bombs 25 %; each middle face a ball one time in seven.</summary>
    public void Run()
    {
        var random = GameEngine.Current.Random;
        for (int i = 0; i < m_Boxes.Length; i++)
        {
            var box = m_Boxes[i];
            for (int s = 0; s < Box.SIDES; s++)
            {
                float x = random.Range(0f, 10f);
                box.Side[s] = x <= 4.5f ? Gift.Coins : x <= 7.5f ? Gift.Lives : Gift.Bombs;
                SetIcon(box, s, GiftMaterial(box.Side[s]));
                PickNumber(i, s);
            }
        }

        var middle = m_Boxes[BALL_BOX];
        for (int s = 0; s < Box.SIDES; s++)
        {
            if (random.Range(0, 7) != 6) continue;
            var (ball, ballClass) = BallSource();
            middle.Side[s] = Gift.Ball;
            middle.BallNumber[s] = ball;
            middle.NumberOfGifts[s] = 1;
            SetIcon(middle, s, ClassMaterial(ballClass));
            SetLabel(middle.NumberText[s], "");
        }
    }

    /// <summary>Draws the amount of one face and shows it.</summary>
    public void PickNumber(int box, int side)
    {
        var b = m_Boxes[box];
        int r = GameEngine.Current.Random.Range(0, 100);
        int amount;
        switch (b.Side[side])
        {
            case Gift.Coins:
                amount = r <= 25 ? 150 : r <= 60 ? 250 : r <= 85 ? 500 : r <= 97 ? 750 : 1000;
                ShowAmount(b, side, amount, MenuObjects.Grouped(amount), CoinTextColor);
                break;
            case Gift.Lives:
                amount = r <= 35 ? 1 : r <= 80 ? 2 : 3;
                ShowAmount(b, side, amount, s_TimesTexts[amount], CountTextColor);
                break;
            case Gift.Bombs:
                amount = r <= 50 ? 1 : r <= 85 ? 2 : 3;
                ShowAmount(b, side, amount, s_TimesTexts[amount], CountTextColor);
                break;
        }
    }

    /// <summary>Puts one prize on a face, with its icon and amount (a deal made by hand, for tests and tools).</summary>
    internal void SetPrize(int box, int side, Gift gift, int amount, int ball = 0, BallManager.Class ballClass = BallManager.Class.Normal)
    {
        var b = m_Boxes[box];
        b.Side[side] = gift;
        b.BallNumber[side] = ball;
        if (gift == Gift.Ball)
        {
            b.NumberOfGifts[side] = 1;
            SetIcon(b, side, ClassMaterial(ballClass));
            SetLabel(b.NumberText[side], "");
            return;
        }
        SetIcon(b, side, GiftMaterial(gift));
        ShowAmount(b, side, amount, gift == Gift.Coins ? MenuObjects.Grouped(amount) : "X" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture),
            gift == Gift.Coins ? CoinTextColor : CountTextColor);
    }

    private static void ShowAmount(Box box, int side, int amount, string text, Color color)
    {
        box.NumberOfGifts[side] = amount;
        var label = box.NumberText[side];
        if (label == null) return;
        label.Color = color;
        label.SetText(text);
    }

    private static void SetIcon(Box box, int side, Material? material)
    {
        if (box.SideMat[side] is { } icon && material != null) icon.Material = material;
    }
}
