using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game.Tests.Audio;

/// <summary>The balls in a real game bounce with the sound of what they are made of, and only when they bounce.</summary>
public class BounceSoundTests
{
    /// <summary>A free-throw game on the first level with the ball a player who owns it chose last time.</summary>
    private static HeadlessGame GameWith(string ball)
    {
        var record = SettingsStore.InMemory();
        int number = BallCatalogue.IndexOf(ball);
        if (number != BallCatalogue.STARTING_BALL) record.SetString(Account.BALLS_DISCOVERED, number + ",");
        record.SetString(Account.SELECTED_BALL, ball);
        var game = new HeadlessGame(settings: record, start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, 0, 0));
        Assert.True(game.RunUntilReady());
        Assert.Equal(ball + Scene.CloneSuffix, KavroManager.Instance.Ball!.Name);
        return game;
    }

    [Theory]
    [InlineData("Kavro", "BounceRubber")]
    [InlineData("WoodBall", "BounceWood")]
    [InlineData("StoneBall", "BounceStone")]
    [InlineData("BeachBall", "BounceBeach")]
    [InlineData("YinYang", "BounceMetal")]
    public void The_ball_lands_on_its_spot_and_leaves_it_in_silence_and_sounds_its_material_when_it_comes_down(string ball, string sound)
    {
        using var game = GameWith(ball);
        var bounce = KavroManager.Instance.Ball!.GetComponent<BounceSound>()!.Source!;
        Assert.Equal("Sounds/" + sound, bounce.Clip!.Name);
        Assert.Equal(0, bounce.m_PlayGeneration);

        // Straight up: the ball rises for half a second or more before it comes back down on its perch.
        var at = KavroManager.Instance.Ball!.Transform.Position;
        game.Swipe(new Vector3(at.X, at.Y + 3, ThrowStart.TOUCH_PLANE_Z), 12);
        game.Host.RunInput();
        game.Host.RunFrames(20);
        Assert.Equal(0, bounce.m_PlayGeneration);
        Assert.True(game.Host.RunUntil(() => bounce.m_PlayGeneration > 0, 180), "no bounce was heard");
        Assert.True(bounce.Volume > 0.3f, $"a hard landing at {bounce.Volume}");
    }

    [Fact]
    public void Every_ball_of_the_collection_names_its_material_and_the_materials_cover_the_kinds_the_collection_needs()
    {
        using var game = new HeadlessGame();
        var materials = new HashSet<BallMaterial>();
        foreach (var ball in BallCatalogue.All)
        {
            var template = game.Engine.Resources.LoadTemplate(KavroManager.BALL_TEMPLATE_PREFIX + ball.Name);
            var holder = game.Engine.Scene.CreateObject("Holder");
            holder.SetActive(false);
            var sound = game.Engine.Scene.Instantiate(template!, holder.Transform).GetComponent<BounceSound>();
            Assert.True(sound != null, $"{ball.Name} names no material");
            materials.Add(sound!.Material);
        }
        foreach (var needed in new[] { BallMaterial.Rubber, BallMaterial.Stone, BallMaterial.Wood, BallMaterial.Metal, BallMaterial.Beach, BallMaterial.Leather })
            Assert.Contains(needed, materials);
    }
}
