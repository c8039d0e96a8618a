/*
 * Runs the content validator the way the command line does and checks its exit code and printed
 * lines: 0 for good content, 1 for content with errors, 2 for a command line it can't use. It also
 * checks that a list of files the game needs gives the same problems through the command and
 * through the resources the game loads with. Whole output lines are compared, so their order and
 * the closing summary matter as well.
 */
using Kavro.Engine.Data;

namespace Kavro.Engine.Tests.Data;

/// <summary>The validate command over a whole content folder.</summary>
public sealed class ValidatorTests : IDisposable
{
    private readonly ContentFolder m_Content = new();
    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// Returns the exit code and the non-empty lines of normal output. Text sent to the error
    /// writer is dropped.
    /// </summary>
    private (int Code, string[] Lines) Run(params string[] args)
    {
        var output = new StringWriter();
        int code = ContentValidator.RunCommand(args, output, new StringWriter(), m_Content.Root);
        return (code, output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Good_content_passes_with_a_summary()
    {
        m_Content.Write("Prefabs/Coin.tpl", "Object: Coin\n  Object: Face\n");
        m_Content.WriteBytes("Sounds/Goal.wav", new Kavro.Engine.Tests.Audio.TestWav { Data = Kavro.Engine.Tests.Audio.TestWav.Pcm16(0, 100, -100, 0) }.Build());
        m_Content.Write("Scenes/Game.scene", "Object: A\n  Component: DataProbe\n    Material: Sounds/Goal\n  Use: Prefabs/Coin\n");
        var (code, lines) = Run(m_Content.Root);
        // The sound counts as a file. Objects brought in by a use are counted again: Coin and Face
        // make 2, and the scene's A with its own Coin and Face makes 3, so 5 in all.
        Assert.Equal(new[] { "3 files, 5 objects, 0 errors" }, lines);
        Assert.Equal(0, code);
    }

    [Fact]
    public void Bad_content_fails_listing_every_error_once()
    {
        m_Content.Write("Prefabs/Broken.tpl", "Object: Broken\n  Layer: x\n");
        m_Content.Write("Prefabs/User.tpl", "Object: User\n  Use: Prefabs/Broken\n  Use: Prefabs/Missing\n");
        m_Content.Write("Scenes/Game.scene", "Object: A\n  Component: LinkProbe\n    Target: B\n");
        m_Content.Write("Prefabs/Odd.scene", "Object: A\n");
        var (code, lines) = Run(m_Content.Root);
        Assert.Equal(1, code);
        // The lines are ordered by file path. Broken.tpl's error is also met through User.tpl but
        // is listed once. The misplaced scene adds a file and an error but no objects: Broken
        // gives 1, User with its used Broken 2, and A 1.
        Assert.Equal(new[]
        {
            "Prefabs/Broken.tpl:2: /Broken: Layer: 'x' is not a layer from 0 to 31",
            "Prefabs/Odd.scene:1: scene files belong directly in Scenes/",
            "Prefabs/User.tpl:3: /User: missing template 'Prefabs/Missing' (no file Prefabs/Missing.tpl)",
            "Scenes/Game.scene:3: /A: LinkProbe.Target: 'B' names a missing object: no 'B' under /A",
            "4 files, 4 objects, 4 errors",
        }, lines);
    }

    [Fact]
    public void Files_the_game_loads_by_path_must_be_there_and_pass_in_the_validator_and_in_the_game_alike()
    {
        m_Content.Write("Prefabs/Ball.tpl", "Object: Ball\n  Layer: 40\n");
        m_Content.Write("Levels/World 0/0/Level.tpl", "Object: Level\n  Use: Prefabs/Ball\n");
        // Only named by a template-typed field: built during play, so it must pass as well.
        m_Content.Write("Prefabs/Spawned.tpl", "Object: Spawned\n  Scale: 1, 1, 5000\n");
        m_Content.Write("Scenes/Menu.scene", "Object: Menu\n  Component: DataProbe\n    Spawn: Prefabs/Spawned\n");
        RequiredFile[] required =
        [
            RequiredFile.Scene("Menu", "the menu"),
            RequiredFile.Scene("Game", "the game scene"),
            RequiredFile.Template("Levels/World 0/0/Level", "world 0, level 0"),
            RequiredFile.Template("Levels/World 0/1/Level", "world 0, level 1"),
            RequiredFile.Resource<Material>("Levels/World 0/Materials/BackGround", "world 0's sky"),
        ];
        string[] expected =
        [
            "Levels/World 0/1/Level.tpl:0: missing template: the game loads it (world 0, level 1)",
            "Levels/World 0/Materials/BackGround.mat:0: missing material: the game loads it (world 0's sky)",
            "Prefabs/Ball.tpl:2: /Ball: Layer: '40' is not a layer from 0 to 31",
            "Prefabs/Spawned.tpl:2: /Spawned: Scale: 5000 is out of range: each axis of a scale stays within ±1000",
            "Scenes/Game.scene:0: missing scene: the game loads it (the game scene)",
        ];

        var output = new StringWriter();
        Assert.Equal(1, ContentValidator.RunCommand([m_Content.Root], output, new StringWriter(), m_Content.Root, required));
        Assert.Equal(expected.Append("4 files, 5 objects, 5 errors"), output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));

        // What the game checks at start-up, through the resources it plays with: the same lines.
        var resources = new Resources(m_Content.Root);
        // The list holds a Material besides scenes and templates, so the resource kinds are
        // registered on the fresh resources before the check.
        GameEngine.RegisterResourceKinds(resources);
        Assert.Equal(expected, ContentValidator.CheckRequired(resources, required).Problems.Select(p => p.ToString()));
    }

    [Fact]
    public void Without_an_argument_the_nearest_content_folder_is_used()
    {
        // The content folder lies beside "deep", not in it, so the search has to climb one level
        // from its start to find it.
        var inner = Path.Combine(m_Content.Root, "work", "deep");
        Directory.CreateDirectory(inner);
        Directory.CreateDirectory(Path.Combine(m_Content.Root, "work", "content"));
        Assert.Equal(Path.Combine(m_Content.Root, "work", "content"), ContentValidator.FindContentRoot(inner));
    }

    /// <summary>
    /// One case names a folder that isn't there, the other gives too many arguments.
    /// </summary>
    [Theory]
    [InlineData("no-such-folder")]
    [InlineData("a", "b")]
    public void A_bad_command_line_exits_with_2(params string[] args) => Assert.Equal(2, Run(args).Code);
}
