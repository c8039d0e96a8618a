/*
 * Checks that a TextLabel keeps edited text apart from committed text, with a version that rises
 * only when a commit changes what is shown.
 */
using System.Numerics;

namespace Kavro.Engine.Tests.Rendering;

public class TextLabelTests
{
    [Fact]
    public void Text_is_shown_only_after_commit_and_the_version_counts_real_changes()
    {
        using var f = new RenderFixture();
        var label = f.Add<TextLabel>("SCORE", Vector3.Zero);
        label.Text = "12";
        Assert.Equal("", label.CommittedText);
        Assert.Equal(0, label.CommitVersion);

        label.Commit();
        Assert.Equal("12", label.CommittedText);
        Assert.Equal(1, label.CommitVersion);

        // Committing the same text again is no change, so code watching the version has nothing to
        // rebuild.
        label.Text = "12";
        label.Commit();
        Assert.Equal(1, label.CommitVersion);

        label.Text = "13";
        Assert.Equal("12", label.CommittedText);
        label.Commit();
        Assert.Equal(2, label.CommitVersion);
    }

    [Fact]
    public void A_null_text_becomes_empty()
    {
        using var f = new RenderFixture();
        var label = f.Add<TextLabel>("L", Vector3.Zero);
        // SetText commits by itself. Starting from "x" proves that the null call cleared the text.
        label.SetText("x");
        label.SetText(null!);
        Assert.Equal("", label.CommittedText);
    }
}
