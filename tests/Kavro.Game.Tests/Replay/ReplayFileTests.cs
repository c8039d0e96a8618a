using System.Text;
using Kavro.Game.Tests.Play;

namespace Kavro.Game.Tests.Replay;

/// <summary>
/// The replay file: what is written reads back whole; a damaged file, one of another format or
/// another game and one whose parts do not read are refused with a line that says why, before any
/// of it is played; a file whose claim was edited reads, and its replay refuses the claim.
/// </summary>
[Collection(GameStaticsCollection.NAME)]
public sealed class ReplayFileTests
{
    private static readonly Lazy<RunReplay> s_Run = new(() => RecordedRuns.Bot(8));
    private static readonly string s_Version = PlayVersion.For(HeadlessGame.FindContent());

    private static RunReplay Run => s_Run.Value;

    [Fact]
    public void A_replay_reads_back_as_it_was_written()
    {
        var bytes = ReplayFile.Write(Run);
        var read = ReplayFile.TryRead(bytes, s_Version, out var problem);
        Assert.True(read != null, problem);
        Assert.Equal(Run.Claim, read!.Claim);
        Assert.Equal(Run.Tape, read.Tape);
        Assert.Equal(Run.Record, read.Record);
        Assert.Equal(Run.TapeFrames, read.TapeFrames);
        Assert.Equal(Run.Start.Seed, read.Start.Seed);
        Assert.Equal(Run.Start.Clock, read.Start.Clock);
        // Every field, to the bit: the file it makes again is the same file.
        Assert.Equal(bytes, ReplayFile.Write(read));
    }

    public static TheoryData<string, string> Refusals() => new()
    {
        { "empty", "empty" },
        { "not a replay", "not a replay file" },
        { "another format", "replay format \"2\"" },
        { "another game", "another version of the game" },
        { "a byte changed", "damaged (checksum mismatch" },
        { "cut short", "truncated" },
        { "a tape frame made up", "frame tape does not read" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_file_that_is_not_this_games_replay_is_refused_saying_why(string damage, string said)
    {
        var bytes = Damaged(ReplayFile.Write(Run), damage);
        var read = ReplayFile.TryRead(bytes, s_Version, out var problem);
        Assert.Null(read);
        Assert.Contains(said, problem);
    }

    [Fact]
    public void A_file_whose_claimed_score_was_edited_reads_and_its_replay_refuses_the_claim()
    {
        var edited = ReplayEdits.Resealed(ReplayFile.Write(Run), $"claim closed score {Run.Claim.Score} ", $"claim closed score {Run.Claim.Score + 50} ");
        var read = ReplayFile.TryRead(edited, s_Version, out var problem);
        Assert.True(read != null, problem);
        var check = ReplayRun.Verify(read!, HeadlessGame.FindContent());
        Assert.False(check.Verified);
        Assert.Contains($"score {Run.Claim.Score + 50} claimed, replay reaches {Run.Claim.Score}", check.Why);
    }

    private static byte[] Damaged(byte[] file, string damage) => damage switch
    {
        "empty" => Array.Empty<byte>(),
        "not a replay" => Encoding.ASCII.GetBytes("kavro-settings 1\nend 0 00000000\n"),
        "another format" => ReplayEdits.Resealed(file, "kavro-replay 1\n", "kavro-replay 2\n"),
        "another game" => ReplayEdits.Resealed(file, "game " + s_Version, "game play 0, an older game"),
        "a byte changed" => Flip(file, file.Length / 2),
        "cut short" => file[..(file.Length * 2 / 3)],
        "a tape frame made up" => WithTape(file, new byte[] { 0x03, 0x01, 0, 0, 0, 0 }),
        _ => throw new ArgumentException(damage),
    };

    private static byte[] Flip(byte[] file, int at)
    {
        var copy = (byte[])file.Clone();
        copy[at] ^= 0x20;
        return copy;
    }

    /// <summary>The replay written again with a tape of other bytes (its frame count kept).</summary>
    private static byte[] WithTape(byte[] file, byte[] tape) => ReplayFile.Write(Run with { Tape = tape });
}
