using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Kavro.Game;

namespace Kavro.Desktop;

/// <summary>
/// What a watched replay shows over the game: a red frame round the whole window and a band along
/// its foot (the play screen's own counters stand at its top) with a red dot and REPLAY, the run's
/// name, how far it has played and at what speed, and the buttons PAUSE, x1, x2, x4 and LEAVE; a
/// paused replay says so in the middle, and its end says
/// whether the run played back to what its file claims. Keys do what the buttons do: Space or P
/// pauses, F or Tab goes faster, 1, 2 and 4 pick a speed, Escape, Backspace or Q leaves; on the
/// gamepad A pauses, the right shoulder goes faster and B or Start leaves.
/// </summary>
public sealed class ReplayOverlay
{
    public enum Button { None, Pause, Speed1, Speed2, Speed4, Leave }

    private static readonly Color s_Band = new(8, 10, 18, 190);
    private static readonly Color s_Red = new(235, 52, 52, 255);
    private static readonly Color s_Orange = new(255, 122, 26, 255);
    private static readonly Color s_Text = new(235, 238, 245, 255);
    private static readonly Color s_Dim = new(184, 189, 209, 255);
    private static readonly Color s_Button = new(44, 50, 72, 230);
    private static readonly Color s_Green = new(90, 230, 115, 255);
    private static readonly Button[] s_Buttons = { Button.Pause, Button.Speed1, Button.Speed2, Button.Speed4, Button.Leave };

    private const int PAD = 0;

    private readonly LabelFonts m_Fonts;
    private ReplayWatch? m_LinesWatch;
    private int m_LinesSecond = -1;
    private float m_LinesRoom;
    private string m_Title = "", m_Clock = "";

    public ReplayOverlay(LabelFonts fonts) => m_Fonts = fonts;

    /// <summary>The frame's keys and clicks, handed to the watch.</summary>
    public void HandleInput(ReplayWatch watch, int width, int height)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Space) || Raylib.IsKeyPressed(KeyboardKey.P)) watch.TogglePause();
        if (Raylib.IsKeyPressed(KeyboardKey.F) || Raylib.IsKeyPressed(KeyboardKey.Tab)) watch.Faster();
        if (Raylib.IsKeyPressed(KeyboardKey.One) || Raylib.IsKeyPressed(KeyboardKey.Kp1)) watch.SetSpeed(1);
        if (Raylib.IsKeyPressed(KeyboardKey.Two) || Raylib.IsKeyPressed(KeyboardKey.Kp2)) watch.SetSpeed(2);
        if (Raylib.IsKeyPressed(KeyboardKey.Four) || Raylib.IsKeyPressed(KeyboardKey.Kp4)) watch.SetSpeed(4);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressed(KeyboardKey.Q)) watch.Leave();
        // The game under the replay reads the key queue when it plays again: nothing typed now reaches it.
        while (Raylib.GetKeyPressed() != 0) { }
        HandlePad(watch);
        if (!Raylib.IsMouseButtonPressed(MouseButton.Left)) return;
        Press(watch, ButtonAt(RaylibInputSource.RenderPixels(Raylib.GetMousePosition()), width, height));
    }

    private static void HandlePad(ReplayWatch watch)
    {
        if (!Raylib.IsGamepadAvailable(PAD)) return;
        if (Raylib.IsGamepadButtonPressed(PAD, GamepadButton.RightFaceDown)) watch.TogglePause();
        if (Raylib.IsGamepadButtonPressed(PAD, GamepadButton.RightTrigger1)) watch.Faster();
        // Left when B is let go: a B still down as the game plays again would reach it as a press of back.
        if (Raylib.IsGamepadButtonReleased(PAD, GamepadButton.RightFaceRight) || Raylib.IsGamepadButtonReleased(PAD, GamepadButton.MiddleRight)) watch.Leave();
    }

    /// <summary>What a button does to the watch.</summary>
    public static void Press(ReplayWatch watch, Button button)
    {
        switch (button)
        {
            case Button.Pause: watch.TogglePause(); break;
            case Button.Speed1: watch.SetSpeed(1); break;
            case Button.Speed2: watch.SetSpeed(2); break;
            case Button.Speed4: watch.SetSpeed(4); break;
            case Button.Leave: watch.Leave(); break;
        }
    }

    /// <summary>The button under a point of the window, or none.</summary>
    public Button ButtonAt(Vector2 point, int width, int height)
    {
        foreach (var button in s_Buttons)
            if (Raylib.CheckCollisionPointRec(point, Place(button, width, height))) return button;
        return Button.None;
    }

    public void Draw(ReplayWatch watch, int width, int height)
    {
        float u = Unit(height);
        float band = BandHeight(height), top = height - band;
        // The mark round the whole picture, so a replay is never taken for play.
        float edge = MathF.Max(3, 4 * u);
        Raylib.DrawRectangleRec(new Rectangle(0, top, width, band), s_Band);
        Raylib.DrawRectangleRec(new Rectangle(0, 0, width, edge), s_Red);
        Raylib.DrawRectangleRec(new Rectangle(0, 0, edge, top), s_Red);
        Raylib.DrawRectangleRec(new Rectangle(width - edge, 0, edge, top), s_Red);
        Raylib.DrawCircleV(new Vector2(26 * u, top + band / 2), 9 * u, s_Red);
        var bold = m_Fonts.Bold;
        float x = 44 * u;
        Write(bold, "REPLAY", new Vector2(x, top + band / 2 - 14 * u), 28 * u, s_Red);
        x += Raylib.MeasureTextEx(bold, "REPLAY", 28 * u, 1).X + 18 * u;
        // The words stop short of the buttons on a narrow window.
        float room = Place(s_Buttons[0], width, height).X - 12 * u - x;
        Lines(watch, u, room);
        Write(m_Fonts.Regular, m_Title, new Vector2(x, top + band / 2 - 17 * u), 18 * u, s_Text);
        Write(m_Fonts.Regular, m_Clock, new Vector2(x, top + band / 2 + 3 * u), 15 * u, s_Dim);

        foreach (var button in s_Buttons) DrawButton(watch, button, width, height);
        // How far the run has played, along the band's top.
        Raylib.DrawRectangleRec(new Rectangle(0, top, (float)(width * watch.Progress), 4 * u), s_Orange);

        if (watch.Check is { } check) DrawEnd(check, width, height);
        else if (watch.Paused) DrawNote("PAUSED", "SPACE to go on", width, height, s_Text);
    }

    private void DrawButton(ReplayWatch watch, Button button, int width, int height)
    {
        var place = Place(button, width, height);
        bool lit = button switch
        {
            Button.Pause => watch.Paused,
            Button.Speed1 => watch.Speed == 1,
            Button.Speed2 => watch.Speed == 2,
            Button.Speed4 => watch.Speed == 4,
            _ => false,
        };
        Raylib.DrawRectangleRounded(place, 0.3f, 4, lit ? s_Orange : button == Button.Leave ? s_Red : s_Button);
        string text = button switch
        {
            Button.Pause => watch.Paused ? "PLAY" : "PAUSE",
            Button.Speed1 => "x1",
            Button.Speed2 => "x2",
            Button.Speed4 => "x4",
            _ => "LEAVE",
        };
        float size = place.Height * 0.5f;
        var measured = Raylib.MeasureTextEx(m_Fonts.Bold, text, size, 1);
        Write(m_Fonts.Bold, text, new Vector2(place.X + (place.Width - measured.X) / 2, place.Y + (place.Height - measured.Y) / 2), size, s_Text);
    }

    private void DrawEnd(ReplayCheck check, int width, int height)
    {
        var reached = check.Reached ?? check.Claimed;
        string numbers = string.Create(CultureInfo.InvariantCulture, $"SCORE {reached.Score}   COINS {reached.Coins}   GOALS {reached.Goals}   LEVELS {reached.Levels}");
        if (check.Verified) DrawNote("END OF REPLAY", numbers + "\nPLAYED BACK EXACTLY AS RECORDED", width, height, s_Green);
        else DrawNote("END OF REPLAY", numbers + "\nTHIS REPLAY DID NOT PLAY BACK AS RECORDED", width, height, s_Red);
    }

    /// <summary>A panel in the middle: a headline and a few lines under it.</summary>
    private void DrawNote(string headline, string lines, int width, int height, Color accent)
    {
        float u = Unit(height);
        var bold = m_Fonts.Bold;
        var head = Raylib.MeasureTextEx(bold, headline, 44 * u, 1);
        var body = Raylib.MeasureTextEx(m_Fonts.Regular, lines, 20 * u, 1);
        float w = MathF.Max(head.X, body.X) + 60 * u, h = head.Y + body.Y + 50 * u;
        var panel = new Rectangle((width - w) / 2, (height - h) / 2, w, h);
        Raylib.DrawRectangleRounded(panel, 0.12f, 6, s_Band);
        Write(bold, headline, new Vector2((width - head.X) / 2, panel.Y + 18 * u), 44 * u, s_Text);
        Write(m_Fonts.Regular, lines, new Vector2((width - body.X) / 2, panel.Y + 28 * u + head.Y), 20 * u, accent);
    }

    /// <summary>The band's two lines, made again only when the clock's second or the room for them changes (not every frame).</summary>
    private void Lines(ReplayWatch watch, float u, float room)
    {
        int second = (int)watch.Seconds;
        if (second == m_LinesSecond && room == m_LinesRoom && ReferenceEquals(watch, m_LinesWatch)) return;
        m_LinesSecond = second;
        m_LinesRoom = room;
        m_LinesWatch = watch;
        var played = TimeSpan.FromSeconds(second);
        var length = TimeSpan.FromSeconds(watch.Run.Replay.Seconds);
        string clock = string.Create(CultureInfo.InvariantCulture, $"{(int)played.TotalMinutes}:{played.Seconds:00} / {(int)length.TotalMinutes}:{length.Seconds:00}");
        m_Title = Fit(watch.Title, 18 * u, room);
        m_Clock = Fit(clock + "    SPACE pause   F faster   ESC leave", 15 * u, room);
    }

    /// <summary>The text, cut at a word and ended with "..." when it is wider than <paramref name="room"/>.</summary>
    private string Fit(string text, float size, float room)
    {
        if (Raylib.MeasureTextEx(m_Fonts.Regular, text, size, 1).X <= room) return text;
        for (int cut = text.LastIndexOf(' '); cut > 0; cut = text.LastIndexOf(' ', cut - 1))
        {
            string shorter = text[..cut].TrimEnd(' ', ',') + "...";
            if (Raylib.MeasureTextEx(m_Fonts.Regular, shorter, size, 1).X <= room) return shorter;
        }
        return "";
    }

    /// <summary>Where a button stands: in a row at the band's right, LEAVE last.</summary>
    private static Rectangle Place(Button button, int width, int height)
    {
        float u = Unit(height);
        float band = BandHeight(height);
        float h = 36 * u, gap = 8 * u, y = height - band + (band - h) / 2 + 2 * u;
        float x = width - 12 * u;
        for (int i = s_Buttons.Length - 1; i >= 0; i--)
        {
            float w = s_Buttons[i] switch { Button.Pause => 92 * u, Button.Leave => 92 * u, _ => 48 * u };
            x -= w;
            if (s_Buttons[i] == button) return new Rectangle(x, y, w, h);
            x -= gap;
        }
        return default;
    }

    private static float BandHeight(int height) => 56 * Unit(height);

    /// <summary>The overlay is laid out for a 720-pixel-high window and scales with the window's height.</summary>
    private static float Unit(int height) => Math.Max(height, 240) / 720f;

    private static void Write(Font font, string text, Vector2 at, float size, Color color) =>
        Raylib.DrawTextEx(font, text, at, size, 1, color);
}
