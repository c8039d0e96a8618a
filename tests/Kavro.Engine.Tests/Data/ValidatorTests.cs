using Kavro.Engine.Data;

namespace Kavro.Engine.Tests.Data;

/// <summary>The validate command over a whole content folder.</summary>
public sealed class ValidatorTests : IDisposable
{
    private readonly ContentFolder m_Content = new();
    public void Dispose() => m_Content.Dispose();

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
    public void Without_an_argument_the_nearest_content_folder_is_used()
    {
        var inner = Path.Combine(m_Content.Root, "work", "deep");
        Directory.CreateDirectory(inner);
        Directory.CreateDirectory(Path.Combine(m_Content.Root, "work", "content"));
        Assert.Equal(Path.Combine(m_Content.Root, "work", "content"), ContentValidator.FindContentRoot(inner));
    }

    [Theory]
    [InlineData("no-such-folder")]
    [InlineData("a", "b")]
    public void A_bad_command_line_exits_with_2(params string[] args) => Assert.Equal(2, Run(args).Code);
}
