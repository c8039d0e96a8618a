/*
 * Checks the two ways a text label takes content: assigning Text only prepares it until Commit
 * runs, while SetText and SetNumber show theirs at once. Each test puts its labels into a fresh
 * RenderFixture, changes them and reads back what is shown through CommittedText, CommittedChars
 * or CommitVersion. The version rises by one when the shown characters change and stays put when
 * the same characters are given again.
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

        // The same characters are committed a second time, so the version has to stay at 1.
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
        label.SetText("x");
        label.SetText(null!);
        Assert.Equal("", label.CommittedText);
    }

    /// <summary>
    /// The expected text comes from int.ToString with the invariant culture, so 1234567 with "#,0"
    /// must read 1,234,567 while 999 gets no separator. int.MinValue is in the list because its
    /// negation does not fit in an int, which breaks digit code that simply flips the sign.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(7, null)]
    [InlineData(-3, null)]
    [InlineData(int.MinValue, null)]
    [InlineData(1234567, "#,0")]
    [InlineData(999, "#,0")]
    [InlineData(-2147483647, "#,0")]
    public void A_number_shows_the_digits_its_string_would(int value, string? format)
    {
        using var f = new RenderFixture();
        var label = f.Add<TextLabel>("COINS", Vector3.Zero);
        label.SetNumber(value, format);
        string expected = value.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, label.CommittedChars.ToString());
        Assert.Equal(expected, label.CommittedText);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void Numbers_and_texts_take_turns_and_only_a_change_counts()
    {
        using var f = new RenderFixture();
        var label = f.Add<TextLabel>("SCORE", Vector3.Zero);
        label.SetNumber(12);
        int version = label.CommitVersion;
        label.SetNumber(12);
        // Number and text are compared by their characters: the text "12" after the number 12 is
        // no change.
        label.SetText("12");
        Assert.Equal(version, label.CommitVersion);

        // Longer than the label's first buffer: it grows and keeps every character.
        label.SetText("a text well past sixteen characters");
        Assert.Equal("a text well past sixteen characters", label.CommittedText);
        label.SetNumber(5);
        Assert.Equal("5", label.CommittedText);
        // Two changes since the version was noted: the long text and the 5.
        Assert.Equal(version + 2, label.CommitVersion);

        // A prepared text still waits for its commit after a number was shown.
        label.Text = "6";
        Assert.Equal("5", label.CommittedText);
        label.Commit();
        Assert.Equal("6", label.CommittedText);
    }

    [Fact]
    public void A_copy_of_another_labels_text_is_its_own()
    {
        using var f = new RenderFixture();
        var score = f.Add<TextLabel>("SCORE", Vector3.Zero);
        var clone = f.Add<TextLabel>("CLONE", Vector3.Zero);
        score.SetNumber(41);
        clone.SetText(score.CommittedChars);
        // The source label changes after the copy; a clone that still pointed at its characters
        // would not keep showing 41.
        score.SetNumber(42);
        Assert.Equal("41", clone.CommittedText);
        Assert.Equal("42", score.CommittedText);
    }

    [Fact]
    public void Showing_a_changing_number_allocates_nothing()
    {
        using var f = new RenderFixture();
        var label = f.Add<TextLabel>("COINS", Vector3.Zero);
        // One number is shown before measuring, so that what the first call has to set up is not
        // counted.
        label.SetNumber(1, "#,0");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 2; i < 200; i++) label.SetNumber(i * 997, "#,0");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The loop ends at i = 199, and 199 * 997 = 198403. Reading the text comes after the
        // measurement because building a string may allocate.
        Assert.Equal("198,403", label.CommittedText);
    }
}
