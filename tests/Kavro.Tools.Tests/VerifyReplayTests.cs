/*
 * Runs the verify-replay command in process on replay files written to a temporary folder, and
 * checks its exit code and printed text. Each test turns the one recorded run into bytes, leaves
 * them whole or alters them, saves them through Saved and passes the path to Verify.
 */
using Kavro.Game;

namespace Kavro.Tools.Tests;

/// <summary>
/// kavro-tools verify-replay: a genuine run's replay is verified (exit 0) with the score, coins and
/// end it reaches; one whose claimed score was edited, or that is damaged, is refused (exit 1).
/// </summary>
public sealed class VerifyReplayTests : IDisposable
{
    /// <summary>
    /// Static and lazy, so the run is recorded once, on first use, though xUnit builds a new
    /// instance with its own folder for each test.
    /// </summary>
    private static readonly Lazy<RunReplay> s_Run = new(() => RecordedRuns.Bot(8));
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "kavro-verify-" + Guid.NewGuid().ToString("N"));

    public VerifyReplayTests() => Directory.CreateDirectory(m_Folder);

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    private string Saved(byte[] bytes)
    {
        string file = Path.Combine(m_Folder, Guid.NewGuid().ToString("N") + ReplayFile.Extension);
        File.WriteAllBytes(file, bytes);
        return file;
    }

    /// <summary>
    /// The second writer, for errors, is dropped, so the tests see only what goes to the first.
    /// </summary>
    private static (int Code, string Output) Verify(string file)
    {
        var output = new StringWriter();
        int code = ToolCommands.Run(["verify-replay", file], output, new StringWriter());
        return (code, output.ToString());
    }

    [Fact]
    public void A_genuine_replay_is_verified_with_what_it_reaches()
    {
        var (code, output) = Verify(Saved(ReplayFile.Write(s_Run.Value)));
        Assert.Equal(0, code);
        Assert.Contains("reaches: score 8, coins", output);
        Assert.Contains("verified: the replay reaches what the file claims", output);
    }

    [Fact]
    public void A_replay_whose_claimed_score_was_edited_is_refused()
    {
        // The trailing space ends the match right after the 8. The refusal expected below is about
        // the score, not damage, so the edited file has to get as far as being played.
        var (code, output) = Verify(Saved(ReplayEdits.Resealed(ReplayFile.Write(s_Run.Value), "claim closed score 8 ", "claim closed score 80 ")));
        Assert.Equal(1, code);
        Assert.Contains("refused: score 80 claimed, replay reaches 8", output);
    }

    [Fact]
    public void A_damaged_replay_is_refused_before_it_plays()
    {
        var bytes = ReplayFile.Write(s_Run.Value);
        // Flips the lowest bit of the middle byte, a change that leaves the length as it was.
        bytes[bytes.Length / 2] ^= 0x01;
        var (code, output) = Verify(Saved(bytes));
        Assert.Equal(1, code);
        Assert.Contains("refused: it is damaged", output);
        Assert.DoesNotContain("reaches:", output);
    }
}
