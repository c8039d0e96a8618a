using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// Levels in play as the renderer draws them at four window shapes: the level fills the picture
/// at narrow shapes too, its resting ball and basket inside it under the HUD's row. The pictures
/// go to KAVRO_SHOTS (a folder) when it is set.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class LevelFramingPictureTests : IDisposable
{
    private readonly ShotFolder m_Shots = new("framing");

    private sealed class Screen : DrawnWindow
    {
        public Screen(int width, int height, StartRequest start) : base(width, height, start: start) =>
            Assert.True(Game.RunUntilReady(), "the run never became ready");
    }

    [WindowTheory]
    [InlineData(648, 720, "0.9")]
    [InlineData(960, 720, "4x3")]
    [InlineData(1280, 720, "16x9")]
    [InlineData(1728, 720, "2.4x1")]
    public void Each_level_fills_the_picture_with_its_ball_and_basket_under_the_HUD(int width, int height, string shape)
    {
        foreach (var (world, level) in new[] { (0, 0), (0, 4), (2, 1), (4, 3), (6, 2), (8, 0), (10, 4), (12, 1), (13, 4), (15, 2), (17, 4), (19, 3) })
        {
            using var screen = new Screen(width, height, new StartRequest(KavroManager.GameMode.FreeThrows, 0, world, level));
            string file = m_Shots.Picture(screen, $"level_{world}.{level}_{shape}");
            var camera = Camera.Main!;
            var ball = KavroManager.Instance.GetBallPosition();
            var basket = TransitionManager.Instance.BasketCentre();
            var row = GameManager.ButtonPosition!.GetPosition(ButtonPositions.Type.HudMain);
            float rowBottom = camera.WorldToScreenPoint(row - new Vector3(0, HudLayout.BADGE_RADIUS, 0)).Y;
            foreach (var (name, at) in new[] { ("ball", ball), ("basket", new Vector3(basket, -4.5f)) })
            {
                var p = camera.WorldToScreenPoint(at);
                Assert.True(p.X > 0 && p.X < width && p.Y > rowBottom && p.Y < height, $"{world}.{level} at {shape}: the {name} at {p} is outside the picture or under the HUD ({file})");
            }
            Assert.True(File.Exists(file));
        }
    }

    public void Dispose() => m_Shots.Dispose();
}
