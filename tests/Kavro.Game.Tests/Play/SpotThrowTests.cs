/*
 * Checks a text table of stored throws against the game's level tables. One test compares the two
 * in both directions, by key and by exact position; a theory replays a stored row per case in a
 * play session until it scores. Rows() parses the file afresh for both uses, and again inside a
 * theory case to find its row. The replay works by overwriting static level tables that other
 * tests share, so a case has to put the old values back when it ends.
 */
using System.Globalization;
using System.Numerics;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Play;

/// <summary>
/// Every extra throwing spot can score: the level tools keep one scoring throw per extra spot
/// (content/Levels/SpotThrows.txt), and each is played again here from its spot, as the free-throw
/// demonstration throws, and must go in.
/// </summary>
public sealed class SpotThrowTests
{
    private static readonly string s_Table = Path.Combine(HeadlessGame.FindContent(), "Levels", "SpotThrows.txt");

    /// <summary>
    /// Key keeps the "world.level.spot" text as written, since the tests match rows by that string
    /// rather than by the three numbers split out of it.
    /// </summary>
    private sealed record Row(string Key, int World, int Level, int Spot, Vector2 Pos, Vector2 Force, float Wait);

    private static List<Row> Rows()
    {
        var inv = CultureInfo.InvariantCulture;
        var rows = new List<Row>();
        foreach (var line in File.ReadLines(s_Table).Where(l => !l.StartsWith('#') && l.Trim().Length > 0))
        {
            // Fields 0 to 5 are key, x, y, force x, force y and wait; further columns are ignored.
            // The floats are parsed with the invariant culture so that "0.5" reads the same on a
            // machine that writes decimals with a comma.
            var f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var key = f[0].Split('.').Select(int.Parse).ToArray();
            rows.Add(new Row(f[0], key[0], key[1], key[2], new Vector2(float.Parse(f[1], inv), float.Parse(f[2], inv)),
                new Vector2(float.Parse(f[3], inv), float.Parse(f[4], inv)), float.Parse(f[5], inv)));
        }
        return rows;
    }

    public static TheoryData<string> Spots()
    {
        var data = new TheoryData<string>();
        foreach (var row in Rows()) data.Add(row.Key);
        return data;
    }

    [Fact]
    public void Every_extra_spot_of_the_level_tables_has_one_stored_throw_from_its_place()
    {
        using var game = new HeadlessGame(start: new StartRequest(KavroManager.GameMode.FreeThrows, 0, 0, 0));
        Assert.True(game.RunUntilReady());
        // ToDictionary throws on a repeated key, so two rows for one spot fail the test here.
        var rows = Rows().ToDictionary(r => r.Key);
        var faults = new List<string>();
        int extra = 0;
        for (int w = 0; w < LevelSettings.WORLDS; w++)
            for (int l = 0; l < LevelSettings.LEVELS; l++)
                for (int s = 1; s < LevelSettings.SPOTS; s++)
                {
                    var pos = LevelSettings.Spot[s].Pos[w, l];
                    // A spot closer than 0.00001 to spot 0 is the main spot again and needs no
                    // throw.
                    if (Vector2.DistanceSquared(pos, LevelSettings.Spot[0].Pos[w, l]) < 1e-10f) continue;
                    extra++;
                    // Matched rows are taken out, so what remains after the loops belongs to no
                    // extra spot and is reported below.
                    if (!rows.Remove($"{w}.{l}.{s}", out var row)) faults.Add($"{w}.{l}.{s}: no stored throw");
                    else if (row.Pos != pos) faults.Add($"{w}.{l}.{s}: stored for {row.Pos}, the spot is at {pos}");
                }
        faults.AddRange(rows.Keys.Select(k => $"{k}: stored, but no such extra spot"));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Without this the test would pass on tables that hold no extra spots.
        Assert.True(extra > 0);
    }

    [Theory]
    [MemberData(nameof(Spots))]
    public void The_stored_throw_from_every_extra_spot_scores(string key)
    {
        var row = Rows().Single(r => r.Key == key);
        using var play = new PlayFixture(KavroManager.GameMode.FreeThrows, row.World, row.Level);
        var main = LevelSettings.Spot[0].Pos[row.World, row.Level];
        var goal = LevelSettings.AutoGoal[row.World, row.Level];
        try
        {
            // The level comes anew with the ball on the extra spot, as a run brings in a level, then it is thrown.
            LevelSettings.Spot[0].Pos[row.World, row.Level] = row.Pos;
            // The restart must follow the new position, because the level places the ball from the
            // table as it comes in.
            TransitionManager.Instance.Restart();
            Assert.True(play.RunForUpTo(HeadlessGame.BallReadyToThrow, 10), $"the ball never settled on spot {key}");
            Assert.True(Vector2.Distance(new Vector2(play.BallPosition.X, play.BallPosition.Y), row.Pos) < 0.1f,
                $"the ball rests at {play.BallPosition}, not on spot {key} at {row.Pos}");
            // Packed as force x, force y, wait, 0, and set before HandleReplay, which throws from
            // this entry.
            LevelSettings.AutoGoal[row.World, row.Level] = new Vector4(row.Force.X, row.Force.Y, row.Wait, 0);
            play.Ball.GetComponent<RubberScript>()!.HandleReplay();
            Assert.True(play.RunUntil(() => HUDManager.Instance.CurrentScore > 0, 60 * 9),
                $"the throw ({row.Force.X}, {row.Force.Y}) from spot {key} missed; ball at {play.BallPosition}");
        }
        finally
        {
            // Put back even when an assert fails, or later tests would meet a moved spot.
            LevelSettings.Spot[0].Pos[row.World, row.Level] = main;
            LevelSettings.AutoGoal[row.World, row.Level] = goal;
        }
    }
}
