using System.Numerics;
using Raylib_cs;
using Kavro.Engine;
using Kavro.Game;
using Color = Raylib_cs.Color;

namespace Kavro.Desktop;

/// <summary>
/// The program watching a replay: while one plays, the player's game stands still where it was
/// (its sounds held) and the window shows the replay's game instead, drawn by the same renderer,
/// under <see cref="ReplayOverlay"/>. A replay recorded at another window size is drawn at its own
/// size and fitted into the window. Whole frames are drawn while watching (the overlay would
/// otherwise stay in the kept back buffer). Leaving, or the end of the run, gives the window back
/// to the player's game exactly as it was.
/// </summary>
public sealed class ReplayScreen : IDisposable
{
    private readonly GameEngine m_Player;
    private readonly SceneRenderer m_Renderer;
    private readonly ReplayOverlay m_Overlay;
    private ReplayWatch? m_Watch;
    private bool m_RedrawChangedOnly;
    private RenderTexture2D m_Target;
    private bool m_HasTarget;

    public ReplayScreen(GameEngine player, SceneRenderer renderer)
    {
        m_Player = player;
        m_Renderer = renderer;
        m_Overlay = new ReplayOverlay(renderer.Fonts);
    }

    /// <summary>The replay being watched, or null while the player's game plays.</summary>
    public ReplayWatch? Watch => m_Watch;

    public bool Watching => m_Watch != null;

    /// <summary>A replay file for this game, or null and why it is refused.</summary>
    public static RunReplay? Load(string file, string contentRoot, out string problem) =>
        ReplayFile.TryLoad(file, PlayVersion.For(contentRoot), out problem);

    /// <summary>Starts watching when the player's game has asked for a kept run.</summary>
    public void TakeRequest()
    {
        if (m_Watch == null && GameRoot.Of(m_Player).Replays.TakeWatchRequest() is { } request) Begin(request.Replay, request.Title);
    }

    public void Begin(RunReplay replay, string title)
    {
        if (m_Watch != null) End("another replay was asked for");
        m_Player.Audio.HoldAll();
        m_Watch = new ReplayWatch(new ReplayRun(replay, m_Player.Resources.ContentRoot), title);
        m_RedrawChangedOnly = m_Renderer.RedrawChangedOnly;
        m_Renderer.RedrawChangedOnly = false;
        m_Renderer.ForgetLastFrame();
        // The way into the run is played at once: the first picture is the run's.
        m_Watch.Tick(0);
        m_Player.MakeCurrent();
        Log.Info($"replay: watching {title}, recorded {replay.Recorded:yyyy-MM-dd HH:mm}");
    }

    /// <summary>One frame of the window: the keys and clicks, then the replay's own frames.</summary>
    public void Update(float realSeconds, int width, int height)
    {
        if (m_Watch == null) return;
        m_Overlay.HandleInput(m_Watch, width, height);
        m_Watch.Tick(realSeconds);
        if (m_Watch.Over) End(m_Watch.Left ? "left" : "ended");
    }

    public void Draw(int width, int height)
    {
        if (m_Watch == null) return;
        var game = m_Watch.Run.Engine;
        int w = game.Screen.Width, h = game.Screen.Height;
        // A scene drawn smaller draws into a picture of its own, so it cannot be drawn into another: stretched instead.
        if ((w == width && h == height) || m_Renderer.RenderScale < 1f) m_Renderer.Draw(game.Rendering, width, height);
        else DrawFitted(game, w, h, width, height);
        m_Overlay.Draw(m_Watch, width, height);
    }

    /// <summary>The replay at its own size in a picture, fitted into the window with bars where the shapes differ.</summary>
    private void DrawFitted(GameEngine game, int w, int h, int width, int height)
    {
        if (!m_HasTarget || m_Target.Texture.Width != w || m_Target.Texture.Height != h)
        {
            if (m_HasTarget) Raylib.UnloadRenderTexture(m_Target);
            m_Target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(m_Target.Texture, TextureFilter.Bilinear);
            m_HasTarget = true;
        }
        Raylib.BeginTextureMode(m_Target);
        m_Renderer.Draw(game.Rendering, w, h);
        Raylib.EndTextureMode();
        float scale = MathF.Min((float)width / w, (float)height / h);
        var place = new Rectangle((width - w * scale) / 2, (height - h * scale) / 2, w * scale, h * scale);
        Raylib.ClearBackground(Color.Black);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up: a negative source height turns the picture upright.
        Raylib.DrawTexturePro(m_Target.Texture, new Rectangle(0, 0, w, -h), place, Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void End(string how)
    {
        var watch = m_Watch!;
        m_Watch = null;
        m_Renderer.RedrawChangedOnly = m_RedrawChangedOnly;
        m_Renderer.ForgetLastFrame();
        m_Player.Audio.ReleaseAll();
        m_Player.MakeCurrent();
        string verdict = watch.Check is { } check ? check.Verified ? ", played back as recorded" : ", did not play back as recorded: " + check.Why : "";
        Log.Info($"replay: {how} after {watch.Run.Played} of {watch.Run.Frames} frames{verdict}");
    }

    public void Dispose()
    {
        if (m_HasTarget) Raylib.UnloadRenderTexture(m_Target);
        m_HasTarget = false;
    }
}
