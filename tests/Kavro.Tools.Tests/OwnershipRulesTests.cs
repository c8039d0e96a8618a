using Kavro.CodeMetrics;

namespace Kavro.Tools.Tests;

/// <summary>
/// What docs/architecture.md promises about the game's code, checked on its sources: every piece of
/// state has an owner inside one running game, and one class reads the player's input.
/// </summary>
public sealed class OwnershipRulesTests
{
    private static readonly Lazy<CodeFacts> s_Facts = new(() => CodeFacts.Gather(SourceSet.Load(SourceFolder())));

    /// <summary>Statics that are process-wide by nature, each for its reason.</summary>
    private static readonly string[] s_ProcessWide =
    {
        "GameEngine.t_Current",        // the engine whose frame runs on this thread: how X.Instance finds its game
        "CrashGuard.s_LogFile",        // what an error nobody caught, on any thread, is written to
        "CrashGuard.s_LogPath",
        "CrashGuard.s_Installed",
        "WindowGone.s_Gone",           // Xlib's error handlers are plain C functions with no context of their own
        "WindowGone.s_SaveBeforeExit",
        "SystemGlx.s_CopySubBuffer",   // GL's function table and the window it draws to, found once per process
        "SystemGlx.s_Display",
        "SystemGlx.s_Drawable",
    };

    private static string SourceFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Kavro.slnx"))) return Path.Combine(dir.FullName, "src");
        throw new DirectoryNotFoundException("no Kavro.slnx above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void No_mutable_statics_but_the_process_wide_ones()
    {
        var found = s_Facts.Value.MutableStatics
            .Where(f => !s_ProcessWide.Contains(f.What))
            .Select(f => f.ToString()).ToList();
        Assert.True(found.Count == 0, "mutable statics outside a game's root:\n" + string.Join("\n", found));
    }

    /// <summary>What the player record may still reach: its own helpers, and the game root that finds it.</summary>
    private static readonly string[] s_RecordHelpers = { CodeFacts.RootType, "SaturatingMath", "StageScores" };

    [Fact]
    public void The_record_stores_and_answers_and_calls_nobody()
    {
        var calls = s_Facts.Value.Calls.GetValueOrDefault("Account") ?? new SortedSet<string>();
        var others = calls.Where(c => !s_RecordHelpers.Contains(c)).ToList();
        Assert.True(others.Count == 0, "the record reaches into: " + string.Join(", ", others));
    }

    [Fact]
    public void Only_the_ball_changes_its_shot_and_everyone_else_reads_it_through_the_ball()
    {
        var reaching = s_Facts.Value.Calls.Where(c => c.Key != "RubberScript" && c.Value.Contains("ShotState")).Select(c => c.Key).ToList();
        Assert.True(reaching.Count == 0, "the shot's state is reached by: " + string.Join(", ", reaching));
    }

    [Fact]
    public void Only_the_input_router_reads_the_players_input_in_the_game()
    {
        var readers = s_Facts.Value.InputReaders.Where(f => f.StartsWith("Kavro.Game/", StringComparison.Ordinal)).ToList();
        // The replays hand raw frames on (record, play back) and read nothing of them for the game.
        Assert.Equal(new[] { "Kavro.Game/Core/InputRouter.cs", "Kavro.Game/Replay/ReplayInput.cs" }, readers);
    }
}
