using System.Text;

namespace Kavro.Game;

/// <summary>
/// Names of local profiles: capital letters, digits, single spaces and hyphens, 2 to 14 characters,
/// so a name reads on every screen and can never break a file or a log line. New names are offered
/// from two short word lists.
/// </summary>
public static class ProfileName
{
    public const int MIN_LENGTH = 2;
    public const int MAX_LENGTH = 14;

    private static readonly string[] s_First = { "SWIFT", "LUCKY", "BRAVE", "SUNNY", "NIMBLE", "MIGHTY", "CALM", "ROCKET" };
    private static readonly string[] s_Second = { "LYNX", "OTTER", "FALCON", "COMET", "PANDA", "TIGER", "HERON", "MAPLE" };

    /// <summary>How many different names <see cref="Suggestion"/> gives.</summary>
    public static int SuggestionCount => s_First.Length * s_Second.Length;

    /// <summary>True for a name made only of safe characters, trimmed, without double spaces.</summary>
    public static bool IsSafe(string? name)
    {
        if (name == null || name.Length < MIN_LENGTH || name.Length > MAX_LENGTH) return false;
        if (name[0] == ' ' || name[^1] == ' ') return false;
        for (int i = 0; i < name.Length; i++)
        {
            char c = name[i];
            bool ok = c is >= 'A' and <= 'Z' or >= '0' and <= '9' or '-' || (c == ' ' && name[i - 1] != ' ');
            if (!ok) return false;
        }
        return true;
    }

    /// <summary>The <paramref name="index"/>-th offered name (any integer; the list wraps round).</summary>
    public static string Suggestion(int index)
    {
        int n = ((index % SuggestionCount) + SuggestionCount) % SuggestionCount;
        // Step through the pairs so that neighbours differ in both words.
        int first = n % s_First.Length;
        int second = (n / s_First.Length + n) % s_Second.Length;
        return s_First[first] + " " + s_Second[second];
    }

    /// <summary>A stable starting point in the suggestions for one player (from the record's player id).</summary>
    public static int StartFor(string playerId)
    {
        uint hash = 2166136261;
        foreach (byte b in Encoding.UTF8.GetBytes(playerId)) hash = (hash ^ b) * 16777619;
        // The low bits of this hash follow the last character closely; the high ones are well mixed.
        return (int)((hash >> 16) % (uint)SuggestionCount);
    }
}
