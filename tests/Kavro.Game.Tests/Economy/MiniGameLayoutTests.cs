using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Economy;

/// <summary>The gift game's screen stands whole inside the picture at every window shape, also when the window changes while it is open.</summary>
public class MiniGameLayoutTests
{
    private const string SCREEN = MiniGameFixture.SCREEN;
    private const int HEIGHT = 1000;

    /// <summary>Boxes (as they turn, their half-diagonal), stands, banners and counters: each must show whole.</summary>
    private static readonly (string Path, Vector3 Half)[] s_Parts =
    {
        (SCREEN + "/Gift_0", new(1.7f, 1.6f, 1.7f)), (SCREEN + "/Gift_1", new(1.7f, 1.6f, 1.7f)), (SCREEN + "/Gift_2", new(1.7f, 1.6f, 1.7f)),
        (SCREEN + "/Stand_0", new(1.65f, 0.06f, 1.65f)), (SCREEN + "/Stand_2", new(1.65f, 0.06f, 1.65f)),
        (SCREEN + "/Banner", new(4.7f, 0.63f, 0.05f)), (SCREEN + "/BalanceTab", new(1.65f, 0.5f, 0.05f)),
        (SCREEN + "/LivesHud/Badge", new(0.75f, 0.75f, 0.03f)), (SCREEN + "/BombsHud/Badge", new(0.75f, 0.75f, 0.03f)),
        (SCREEN + "/Class", new(1.5f, 0.3f, 0)),
    };

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.78f)]
    [InlineData(2.4f)]
    public void Every_part_of_the_gift_game_shows_whole_after_the_window_changes_shape(float aspect)
    {
        using var game = new MiniGameFixture();
        SetCounterScale(game, 1);
        game.Menu.Game.Engine.Screen.SetSize((int)MathF.Round(aspect * HEIGHT), HEIGHT);
        game.Frames(0.5);

        var camera = Camera.Main!;
        var faults = new List<string>();
        foreach (var (path, half) in s_Parts)
        {
            var centre = game.Menu.Find(path).Transform.Position;
            for (int i = 0; i < 8; i++)
            {
                var corner = centre + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
                var p = camera.WorldToScreenPoint(corner);
                if (p.X < 0 || p.Y < 0 || p.X > camera.PixelWidth || p.Y > camera.PixelHeight) faults.Add($"{path} corner {corner} at {p}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The screen followed the window: it stands at the middle of the new picture.
        Assert.Equal(MenuLayout.RootY(aspect), game.Menu.Find(SCREEN).Transform.Position.Y, 3);
    }

    private static void SetCounterScale(MiniGameFixture game, float scale)
    {
        foreach (var counter in new[] { "/LivesHud", "/BombsHud" })
            game.Menu.Find(SCREEN + counter).Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}
