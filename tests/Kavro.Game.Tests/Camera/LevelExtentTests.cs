using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.CameraDirector;

/// <summary>
/// What the view frames of a level: its pieces as the throw can meet them (a spinning bar's whole
/// sweep, a shuttling piece at both ends of its way), cut to the room between the walls and under
/// the highest piece height, around the level's spots and down to the floor's edge.
/// </summary>
public sealed class LevelExtentTests
{
    [Theory]
    // x, y, w, h, spins, shuttles to x, y, edge ("right", "top", "left"), where it must reach
    [InlineData(6f, 0f, 4f, 0.3f, false, float.NaN, float.NaN, "right", 8f)]          // a plain bar
    [InlineData(6f, 0f, 4f, 0.3f, true, float.NaN, float.NaN, "top", 2.0056f)]        // spinning: its corners sweep a circle
    [InlineData(2f, 1f, 1f, 1f, false, 8f, 3f, "right", 8.5f)]                        // shuttling: the far end of its way
    [InlineData(2f, 1f, 1f, 1f, false, 8f, 3f, "top", 3.5f)]
    [InlineData(11.5f, 0f, 2f, 2f, false, float.NaN, float.NaN, "right", LevelExtent.RIGHT_WALL)] // reaching into the wall: its face
    [InlineData(6f, 3f, 0.5f, 12f, false, float.NaN, float.NaN, "top", LevelExtent.HIGHEST_PIECE)] // a tall pole: cut
    public void A_level_is_framed_around_its_pieces_as_the_throw_meets_them(float x, float y, float w, float h, bool spins, float tx, float ty, string edge, float reach)
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        Assert.True(game.RunUntilReady());
        var level = game.Engine.Scene.CreateObject("Level");
        var piece = game.Engine.Scene.CreateObject("Piece", new Vector3(x, y, LevelExtent.BALL_Z), level.Transform);
        piece.Transform.LocalScale = new Vector3(w, h, 2);
        piece.AddComponent<BoxCollider>();
        if (spins) piece.AddComponent<RotateScript>();
        if (!float.IsNaN(tx))
        {
            var move = piece.AddComponent<Move>();
            move.StartPos = piece.Transform.Position;
            move.Target = new Vector3(tx, ty, LevelExtent.BALL_Z);
        }

        var box = LevelExtent.Measure(level, 0, 0, new List<Collider>());
        float got = edge switch { "right" => box.Max.X, "top" => box.Max.Y, _ => box.Min.X };
        Assert.Equal(reach, got, 3);
        // The level's spots and the floor's edge are always inside.
        var spot = LevelSettings.Spot[0].Pos[0, 0];
        Assert.True(box.Min.X <= spot.X - LevelExtent.BALL_RADIUS && box.Max.Y >= spot.Y + LevelExtent.BALL_RADIUS, $"{box} leaves out the spot {spot}");
        Assert.Equal(LevelExtent.FLOOR_EDGE, box.Min.Y);
    }
}
