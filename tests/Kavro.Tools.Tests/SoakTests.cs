using Kavro.Engine;
using Kavro.Game;
using Kavro.Tools.Soak;

namespace Kavro.Tools.Tests;

/// <summary>
/// A short soak of the real game with random input finds nothing, and the soak does find each kind
/// of fault when a game is broken on purpose, at a frame the same seed brings back.
/// </summary>
public class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_through_menu_and_modes_meets_no_exception_non_finite_position_dead_end_or_play_under_a_narrow_window(int seed)
    {
        var result = SoakRun.Play(seed, 20_000);

        Assert.True(result.Findings.Count == 0, string.Join("\n", result.Findings));
        // The soak reached what it is meant to exercise.
        foreach (var what in new[] { "run HighScore", "run Survival", "run FreeThrows", "throw", "narrow pause", "quit asked", "press GEAR", "press PLAY" })
            Assert.True(result.Counts.GetValueOrDefault(what) > 0, $"the soak never did '{what}': {string.Join(", ", result.Counts)}");
    }

    public static TheoryData<SoakFindingKind> Kinds => new()
    {
        SoakFindingKind.Exception, SoakFindingKind.NonFinite, SoakFindingKind.Stuck, SoakFindingKind.PlaysWhileNarrow,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_broken_game_is_reported_with_the_seed_and_frame_that_bring_the_fault_back(SoakFindingKind kind)
    {
        const int seed = 5;
        var first = Soak(seed, 20_000, kind);
        var finding = first.Findings.First(f => f.Kind == kind);
        Assert.Equal(seed, finding.Seed);
        Assert.Contains($"--seed {seed} --frames {finding.Frame}", finding.Reproduce);
        if (kind == SoakFindingKind.Exception) Assert.Contains(nameof(Saboteur), finding.Detail); // the stack

        var again = Soak(seed, finding.Frame, kind);
        Assert.Contains(again.Findings, f => f.Kind == kind && f.Frame == finding.Frame && f.Summary == finding.Summary);
    }

    private static SoakResult Soak(int seed, long frames, SoakFindingKind kind)
    {
        using var run = new SoakRun(seed) { StopAtFirstFinding = true, OnBoot = game => game.Engine.Scene.CreateObject("Saboteur").AddComponent<Saboteur>().Breaks = kind };
        return run.Run(frames);
    }
}

/// <summary>Breaks the game one way once it has run a while: each frame after a few hundred, or once for a throw.</summary>
public sealed class Saboteur : Behaviour
{
    public SoakFindingKind Breaks;
    private int m_Frames;

    protected override void Update()
    {
        if (++m_Frames < 600) return;
        switch (Breaks)
        {
            case SoakFindingKind.Exception:
                throw new InvalidOperationException("sabotage");
            case SoakFindingKind.NonFinite:
                // What the physics says when it rescues a body whose solver state went non-finite.
                Log.Warning("physics: 'Saboteur' got a non-finite position or speed from the solver; it was put back at its last pose, at rest");
                break;
            case SoakFindingKind.Stuck:
                // A state no input leaves: held after every dispatch, whatever the player does.
                GameManager.RequestState(GameManager.GameState.GlobalPause);
                break;
            case SoakFindingKind.PlaysWhileNarrow:
                if (GameEngine.Current.Screen.Aspect < CameraManager.MIN_ASPECT) GameManager.RequestState(GameManager.GameState.Menu);
                break;
        }
    }
}
