/*
 * Feeds SpotThrows.Read small tables in a temporary content folder and checks both the rows it
 * returns and the problems it adds to the caller's list. A bad row or a missing file is reported
 * there instead of being thrown as an exception.
 */
using System.Numerics;

namespace Kavro.Game.Tests.Play;

/// <summary>The autoplay's table of extra-spot throws: rows it cannot read are named with their line and left out; a missing table is named.</summary>
public sealed class SpotThrowsFileTests : IDisposable
{
    private readonly string m_Root = Directory.CreateTempSubdirectory("kavro-spots-").FullName;

    public void Dispose() => Directory.Delete(m_Root, recursive: true);

    [Fact]
    public void Good_rows_are_read_and_bad_ones_named_by_line()
    {
        // WriteAllLines does not create folders, so this one has to exist first.
        Directory.CreateDirectory(Path.Combine(m_Root, "Levels"));
        File.WriteAllLines(Path.Combine(m_Root, SpotThrows.FILE), new[]
        {
            "# spot x y force-x force-y wait mark",
            "3.2.1 -2 -4 1500 2750 0.5 0a1b2c3d4e5f",
            "3.2.2 -2 -4 lots 2750 0 0a1b2c3d4e5f",
            "3.2 -2 -4 1500 2750 0 0a1b2c3d4e5f",
        });
        var problems = new List<string>();
        var table = SpotThrows.Read(m_Root, problems);

        Assert.Equal(1, table.Count);
        Assert.True(table.TryGet(3, 2, 1, out var row));
        Assert.Equal(new Vector4(1500, 2750, 0.5f, 0), row);
        Assert.Equal(2, problems.Count);
        Assert.Contains("SpotThrows.txt:3:", problems[0]);
        Assert.Contains("SpotThrows.txt:4:", problems[1]);
    }

    [Fact]
    public void A_missing_table_is_named_and_leaves_an_empty_one()
    {
        var problems = new List<string>();
        Assert.Equal(0, SpotThrows.Read(m_Root, problems).Count);
        Assert.Contains("SpotThrows.txt", Assert.Single(problems));
    }
}
