using System.Globalization;
using System.Numerics;

namespace Kavro.Tools;

/// <summary>
/// Rewrites the demonstration throws in the text of the level tables' file (Levels/Layout.table)
/// and nothing else: a level's "Demo:" line takes the new force (a comment at its end stays), its
/// "DemoWait:" line the new wait, or goes when the wait is the default 0. Every other line, the
/// designers' comments included, stays as it is.
/// </summary>
public static class LevelTableFile
{
    private const string LEVEL = "Level", DEMO = "Demo", DEMO_WAIT = "DemoWait";

    /// <summary>Sets level <paramref name="world"/>.<paramref name="level"/>'s throw: x, y = force, z = wait. False when the file has no such level.</summary>
    public static bool SetDemonstration(List<string> lines, int world, int level, Vector3 throwAndWait)
    {
        int start = lines.FindIndex(line => Indent(line) == 0 && KeyOf(line) == LEVEL && ValueOf(line) == $"{world}.{level}");
        if (start < 0) return false;
        int end = start + 1;
        while (end < lines.Count && (lines[end].Trim().Length == 0 || Indent(lines[end]) > 0)) end++;

        int demo = FindKey(lines, start + 1, end, DEMO);
        int wait = FindKey(lines, start + 1, end, DEMO_WAIT);
        int last = start;
        for (int i = start + 1; i < end; i++) if (lines[i].Trim().Length > 0) last = i;
        string indent = last > start ? lines[last][..Indent(lines[last])] : "  ";

        string demoLine = $"{indent}{DEMO}: {Number(throwAndWait.X)}, {Number(throwAndWait.Y)}";
        if (demo < 0) lines.Insert(demo = last + 1, demoLine);
        else lines[demo] = demoLine + CommentOf(lines[demo]);
        string waitLine = $"{indent}{DEMO_WAIT}: {Number(throwAndWait.Z)}";
        if (wait >= 0 && wait < demo)
        {
            // A wait written above the force moves under it.
            lines.RemoveAt(wait);
            demo--;
            wait = -1;
        }
        if (wait < 0) { if (throwAndWait.Z != 0) lines.Insert(demo + 1, waitLine); }
        else if (throwAndWait.Z == 0) lines.RemoveAt(wait);
        else lines[wait] = waitLine + CommentOf(lines[wait]);
        return true;
    }

    private static int FindKey(List<string> lines, int from, int to, string key)
    {
        for (int i = from; i < to; i++) if (KeyOf(lines[i]) == key) return i;
        return -1;
    }

    private static int Indent(string line)
    {
        int n = 0;
        while (n < line.Length && (line[n] == ' ' || line[n] == '\t')) n++;
        return n;
    }

    private static string KeyOf(string line)
    {
        var text = line.Trim();
        int colon = text.IndexOf(':');
        return colon > 0 && !text.StartsWith('#') ? text[..colon].Trim() : "";
    }

    private static string ValueOf(string line)
    {
        var text = line.Trim();
        var value = text[(text.IndexOf(':') + 1)..];
        int comment = value.IndexOf(" #", StringComparison.Ordinal);
        return (comment >= 0 ? value[..comment] : value).Trim();
    }

    /// <summary>The " # …" comment ending a line, with the spaces before it, or "".</summary>
    private static string CommentOf(string line)
    {
        int at = line.IndexOf(" # ", StringComparison.Ordinal);
        if (at < 0 && line.EndsWith(" #", StringComparison.Ordinal)) at = line.Length - 2;
        if (at < 0) return "";
        while (at > 0 && line[at - 1] == ' ') at--;
        return line[at..];
    }

    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);
}
