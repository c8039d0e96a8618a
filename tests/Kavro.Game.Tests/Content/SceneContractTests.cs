/*
 * Checks the content that the game depends on by name: scene objects by path, cameras by tag,
 * templates and resources by resource path, and the materials of the worlds. Most cases are
 * lookups against a freshly loaded headless game that has not been stepped, so a failure points at
 * content or at a name constant and not at game logic. The last two tests instantiate the ball
 * template and look at what the copies carry and whether they share a physics material. Names that
 * managers expose as constants are taken from them, so a rename there is followed here.
 */
using Kavro.Engine;

namespace Kavro.Game.Tests.Content;

/// <summary>Everything the managers look up at start-up is in the game's content.</summary>
public sealed class SceneContractTests : IDisposable
{
    private readonly HeadlessGame m_Game = new();
    public void Dispose() => m_Game.Dispose();

    public static TheoryData<string> Paths()
    {
        // Literal paths come first; those that follow are put together from the managers' own
        // constants.
        var data = new TheoryData<string>
        {
            "/CONSTANTS/OTHER/Floor", "/CONSTANTS/OTHER/Front", "/CONSTANTS/OTHER/BallShadow", "/CONSTANTS/OTHER/PLAY_Clone",
            "/CONSTANTS/WALLS", "/CONSTANTS/HUD/BackPrint", "/CONSTANTS/HUD/MAIN_HUD", "/CONSTANTS/HUD/MAIN_HUD/LIVES", "/CONSTANTS/HUD/MAIN_HUD/BOMBS",
            "/CONSTANTS/HUD/SCORESIGN", "/CONSTANTS/HUD/SCORESIGN/SIGN", "/CONSTANTS/HUD/SCORESIGN/SIGN/SCORE",
            "/CONSTANTS/HUD/SCORESIGN/CHECKPOINT_TEXT", "/CONSTANTS/HUD/SCORESIGN/CheckpointParticles", "/CONSTANTS/HUD/SCORESIGN/Level_Switch",
            "/CONSTANTS/HUD/GEAR/HIGHSCORE",
            "/CONSTANTS/PARTICLES/BonusParticles", "/CONSTANTS/PARTICLES/GoalParticles", "/CONSTANTS/PARTICLES/BONUSROUND",
            "/CONSTANTS/GiftBoxMain/GiftBox", "/CONSTANTS/GiftBoxMain/GiftBox/Exclamation1", "/CONSTANTS/GiftBoxMain/GiftBox/Exclamation2",
            "/CONSTANTS/GiftBoxMain/GiftBox/GiftIcon_0", "/CONSTANTS/GiftBoxMain/GiftBox/GiftIcon_3", "/CONSTANTS/GiftBoxMain/GiftBox/Timer",
            MenuPaths.MENU, MenuPaths.PLAY,
        };
        // The names come from AudioManager's list, so a source added there gets a case here
        // without an edit. SOUNDS_PATH is joined with no slash between, unlike STORE_PATH below,
        // so any separator has to be part of the constant.
        foreach (var name in AudioManager.SourceObjectNames) data.Add(AudioManager.SOUNDS_PATH + name);
        data.Add(AudioManager.SOUNDS_PATH + AudioManager.NOT_ENOUGH_COINS_SOURCE);
        data.Add(ShopManager.STORE_PATH + "/" + ShopManager.NOT_ENOUGH_COINS);
        data.Add(BallManager.ROOT + "/BallFactory/" + ShopManager.NOT_ENOUGH_COINS);
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_game_scene_holds_every_object_the_managers_find(string path) =>
        Assert.NotNull(m_Game.Engine.Scene.Find(path));

    [Theory]
    [InlineData("SkyboxCam")]
    [InlineData("MainCamera")]
    public void The_tagged_cameras_exist(string tag) => Assert.NotNull(m_Game.Engine.Scene.FindWithTag(tag));

    [Theory]
    [InlineData("CameraSprite", typeof(ScreenOverlay))]
    [InlineData("Floor", typeof(BoxCollider))]
    [InlineData("BallShadow", typeof(MeshRenderer))]
    [InlineData("Rotator", null)]
    public void Named_objects_carry_what_their_users_need(string name, Type? component)
    {
        // Found by bare name, not by path, so the object may move in the hierarchy without
        // breaking this test.
        var obj = m_Game.Engine.Scene.FindByName(name);
        Assert.NotNull(obj);
        // A null component asks for existence alone, as with Rotator. IsInstanceOfType also
        // accepts a class derived from the one named.
        if (component != null) Assert.Contains(obj!.Components, c => component.IsInstanceOfType(c));
    }

    /// <summary>
    /// These paths are checked for existence and not loaded, so a resource that is present but
    /// unreadable would still pass.
    /// </summary>
    [Theory]
    [InlineData("Prefabs/RubberBalls/Kavro")]
    [InlineData("Prefabs/Skull")]
    [InlineData("Prefabs/AlienClone")]
    [InlineData("Prefabs/CURSOR")]
    [InlineData("Prefabs/Basket")]
    [InlineData("Sounds/POP_0")]
    [InlineData("Sounds/POP_1")]
    [InlineData("Sounds/POP_2")]
    [InlineData("Materials/Sky")]
    public void Templates_and_resources_the_game_loads_exist(string path) => Assert.True(m_Game.Engine.Resources.Exists(path), path);

    [Fact]
    public void Every_world_has_its_three_materials_and_a_back_picture()
    {
        var resources = m_Game.Engine.Resources;
        // Worlds are numbered from 0 up to WORLD_COUNT - 1, and WorldMaterialPath turns a number
        // and a name into the path, so a higher count demands three more materials for each world
        // added.
        for (int w = 0; w < TransitionManager.WORLD_COUNT; w++)
        {
            foreach (var name in new[] { "BackGround", "BackPrint", "LevelFloor" })
                Assert.NotNull(resources.Load<Material>(TransitionManager.WorldMaterialPath(w, name)));
            // The loop above has already shown that this material loads, which is what lets the
            // null check be waived.
            var texture = resources.Load<Material>(TransitionManager.WorldMaterialPath(w, "BackPrint"))!.Texture;
            // Texture is a name relative to the content root without its extension; a texture
            // called A/B has to exist as A/B.png. The null test comes first, so a material without
            // a texture fails with the world's number.
            Assert.True(texture != null && File.Exists(Path.Combine(resources.ContentRoot, texture + ".png")), $"world {w}: {texture}");
        }
    }

    [Fact]
    public void The_ball_template_is_a_tagged_ball_in_the_ball_layer()
    {
        // The script and the audio source must sit on the root object, while the trail and the
        // particles are searched for through the children as well.
        var ball = m_Game.Engine.Scene.Instantiate("Prefabs/RubberBalls/Kavro");
        Assert.Equal("Ball", ball.Tag);
        Assert.Equal(RubberScript.BALL_LAYER, ball.Layer);
        Assert.NotNull(ball.GetComponent<RubberScript>());
        Assert.NotNull(ball.GetComponentInChildren<TrailRenderer>(true));
        Assert.NotNull(ball.GetComponentInChildren<ParticleEffect>(true));
        Assert.NotNull(ball.GetComponent<AudioSource>());
    }

    [Fact]
    public void Each_ball_has_its_own_physics_material_so_changing_its_bounciness_touches_no_other()
    {
        // Two copies of one template are made in one scene, because a material shared through the
        // template would show up as the same reference in both colliders.
        var a = m_Game.Engine.Scene.Instantiate("Prefabs/RubberBalls/Kavro").GetComponent<SphereCollider>()!;
        var b = m_Game.Engine.Scene.Instantiate("Prefabs/RubberBalls/Kavro").GetComponent<SphereCollider>()!;
        Assert.NotSame(a.Material, b.Material);
    }
}
