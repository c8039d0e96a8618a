using System.Globalization;
using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Menus;
using Xunit.Abstractions;
using static Kavro.Game.Tests.Economy.BallShelf;

namespace Kavro.Game.Tests.Economy;

/// <summary>Each ball flies as its template makes it: the same swipe, thirty different flights.</summary>
public class BallPhysicsTests(ITestOutputHelper output)
{
    /// <summary>
    /// One throw: how high it rises above its spot, how far along it first meets something, the share
    /// of its speed into that surface it bounces back with, and how long (in real seconds) it took
    /// to get there, which the ball's pace changes.
    /// </summary>
    private readonly record struct Flight(float Apex, float FirstTouchX, float Rebound, float Seconds)
    {
        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"rises {Apex,5:F2}, first touch {FirstTouchX,6:F2} along after {Seconds:F2} s, bounces back {Rebound,4:P0}");
    }

    /// <summary>Thresholds under which two flights would look the same to a player.</summary>
    private const float APEX_APART = 0.1f, TOUCH_APART = 0.3f, REBOUND_APART = 0.04f;

    /// <summary>
    /// The first thing the thrown ball really hits: the contact whose step changed the ball's
    /// velocity by more than gravity does (the physics also reports near misses, without points).
    /// </summary>
    private sealed class FirstContact : Behaviour
    {
        public string? Other;
        public Vector3 Point, Into, Out, Normal;
        private Rigidbody? m_Body;
        private Vector3 m_Before;

        protected internal override void Awake() => m_Body = GetComponent<Rigidbody>();

        protected internal override void FixedUpdate() => m_Before = m_Body!.Velocity;

        protected internal override void OnCollisionEnter(Collision collision)
        {
            var after = m_Body!.Velocity;
            var change = after - m_Before - Engine.Physics.Gravity * Time.FixedDeltaTime;
            if (Other != null || !RubberScript.Thrown || m_Before.LengthSquared() < 1 || change.Length() < 2) return;
            Other = collision.GameObject.Name;
            Normal = collision.ContactCount > 0 ? collision.GetContact(0).Normal : Vector3.Normalize(change);
            Point = collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position;
            (Into, Out) = (m_Before, after);
        }
    }

    /// <summary>
    /// The same swipe for every ball: straight up from its spot, quick, so that each comes back
    /// down on the perch it was thrown from (a flat top, as bouncy as the floor), and the spin
    /// and the pace it flies at show in where and when.
    /// </summary>
    private static readonly Vector2 SWIPE = new(0, 3);
    private const int SWIPE_FRAMES = 12;

    /// <summary>
    /// Starts a run from the menu with the ball the record says was chosen last time (every ball
    /// owned), gives it <see cref="SWIPE"/> and follows it to its first touch.
    /// </summary>
    private static Flight Throw(string ball)
    {
        using var menu = Menu(owned: AllBut(), prepare: record => record.SetString(Account.SELECTED_BALL, ball));
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2));
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        var thrown = menu.Run.Ball!;
        Assert.Equal(ball + Scene.CloneSuffix, thrown.Name);
        var probe = thrown.AddComponent<FirstContact>();

        var host = menu.Game.Host;
        var start = thrown.Transform.Position;
        host.Input.Swipe(host.ScreenOf(start), host.ScreenOf(new Vector3(start.X + SWIPE.X, start.Y + SWIPE.Y, ThrowStart.TOUCH_PLANE_Z)), SWIPE_FRAMES);
        host.RunInput();
        var body = thrown.GetComponent<Rigidbody>()!;
        float apex = start.Y;
        int frames = 0;
        for (; probe.Other == null && frames < 300; frames++)
        {
            apex = MathF.Max(apex, thrown.Transform.Position.Y);
            host.Frame();
        }
        Assert.True(probe.Other == "Perch", $"the {ball} ball came down on {probe.Other ?? "nothing"}, not on its perch");
        // The velocity after the step that found the contact: its part along the surface's normal.
        float rebound = Vector3.Dot(probe.Out, probe.Normal) / -Vector3.Dot(probe.Into, probe.Normal);
        return new Flight(apex - start.Y, probe.Point.X - start.X, rebound, frames * host.FrameTime);
    }

    [Fact]
    public void The_thirty_balls_fly_thirty_different_ways_from_the_same_swipe()
    {
        var flights = BallCatalogue.All.Select(b => (b.Name, Flight: Throw(b.Name))).ToList();
        foreach (var (name, flight) in flights) output.WriteLine($"{name,-16} {flight}");

        var alike = new List<string>();
        for (int i = 0; i < flights.Count; i++)
            for (int j = i + 1; j < flights.Count; j++)
            {
                Flight a = flights[i].Flight, b = flights[j].Flight;
                // Written so that a measure that is not a number counts as no difference.
                if (!(MathF.Abs(a.Apex - b.Apex) >= APEX_APART) && !(MathF.Abs(a.FirstTouchX - b.FirstTouchX) >= TOUCH_APART)
                    && !(MathF.Abs(a.Rebound - b.Rebound) >= REBOUND_APART))
                    alike.Add($"{flights[i].Name} and {flights[j].Name}: {a} / {b}");
            }
        Assert.True(alike.Count == 0, "flights alike:\n" + string.Join("\n", alike));
    }

    [Fact]
    public void Heavy_balls_fly_lower_light_ones_higher_the_bounce_follows_the_material_and_the_pace_the_ball()
    {
        var standard = Throw(KavroManager.DEFAULT_BALL);
        var stone = Throw("StoneBall");
        var beach = Throw("BeachBall");
        var bouncy = Throw("Bouncy");
        var melon = Throw("Watermelon");
        var cosmic = Throw("Cosmic");

        Assert.True(stone.Apex < standard.Apex * 0.85f, $"stone {stone.Apex}, standard {standard.Apex}");
        Assert.True(beach.Apex > standard.Apex * 1.5f, $"beach {beach.Apex}, standard {standard.Apex}");
        Assert.True(bouncy.Rebound > standard.Rebound + 0.3f, $"bouncy {bouncy.Rebound}, standard {standard.Rebound}");
        Assert.True(melon.Rebound < standard.Rebound - 0.05f, $"watermelon {melon.Rebound}, standard {standard.Rebound}");
        // The cosmic ball rises a little higher, yet its quicker game brings it down sooner.
        Assert.True(cosmic.Apex > standard.Apex && cosmic.Seconds < standard.Seconds * 0.9f, $"cosmic {cosmic}, standard {standard}");
    }

    [Theory]
    [InlineData("Alien")]
    [InlineData("Cosmic")]
    public void The_alien_ball_splits_in_two_in_flight_and_the_cosmic_ball_runs_the_game_faster_while_it_flies(string name)
    {
        using var menu = Open(owned: "Alien Cosmic");
        menu.Tap(ShelfBall(name));
        menu.Back();
        Assert.True(menu.RunForUpTo(MenuFixture.OnMainScreen, 2));
        menu.Tap(MenuPaths.PLAY);
        Assert.True(menu.RunUntilReady());
        var ball = menu.Run.Ball!;
        var script = ball.GetComponent<RubberScript>()!;
        var host = menu.Game.Host;
        var start = ball.Transform.Position;
        host.Input.Swipe(host.ScreenOf(start), host.ScreenOf(new Vector3(start.X + 2.5f, start.Y + 1.5f, ThrowStart.TOUCH_PLANE_Z)), 12);
        host.RunInput();
        Assert.True(menu.RunForUpTo(() => RubberScript.Launched, 1));
        if (name == "Alien")
            Assert.True(menu.RunForUpTo(() => script.CloneBall != null, 6), $"no split after {script.NumCollisions} touches");
        else
            Assert.Equal(1.25f, menu.Game.Engine.Time.TimeScale, 0.001f);
    }
}
