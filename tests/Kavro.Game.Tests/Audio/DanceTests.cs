using System.Numerics;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Game.Tests.Audio;

/// <summary>
/// One decorative object over a second of known loudness. Frames are 1/64 s so the timers land
/// exactly: at a loudness of 0.0004 (RotatingValue 4) a swing phase takes 16 frames and, at the
/// default pace of 0.5, a step phase 32.
/// </summary>
[Collection(AudioManagerFixture.Collection)]
public sealed class DanceTests : IDisposable
{
    private const float Dt = 1f / 64f;
    private readonly GameEngine m_Engine = new(new EngineOptions { AudioDevice = new SilentAudioDevice() });
    private readonly GameObject m_Object;
    private readonly Dance m_Dance;

    public DanceTests()
    {
        GameManager.RequestState(GameManager.GameState.Menu);
        m_Object = m_Engine.Scene.CreateObject("Decor");
        m_Object.Transform.Position = new Vector3(1, 2, 3);
        m_Object.Transform.LocalScale = new Vector3(2, 2, 2);
        m_Object.AddComponent<MeshRenderer>();
        m_Dance = m_Object.AddComponent<Dance>();
        Publish(0.0004f);
    }

    public void Dispose()
    {
        GameEngine.ClearCurrent();
    }

    /// <summary>What the analysis publishes for an envelope value.</summary>
    private static void Publish(float average)
    {
        Analysis.RotatingValue = average * 10000f;
        Analysis.ScalingValue = Analysis.ScalingFor(average);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++) m_Engine.Frame(Dt);
    }

    /// <summary>The angle about z, −180 to 180.</summary>
    private float SwingAngle()
    {
        float z = m_Object.Transform.EulerAngles.Z % 360f;
        return z > 180f ? z - 360f : z < -180f ? z + 360f : z;
    }

    [Fact]
    public void The_pulse_follows_the_envelope_frame_by_frame_axis_by_axis()
    {
        m_Dance.Scale = true;
        m_Dance.ScalingVector = new Vector3(1, 1.5f, 1);
        // A second of a rising envelope, one value per 1/18 s as the analysis publishes it.
        for (int frame = 0; frame < 64; frame++)
        {
            float a = 0.0001f * (int)(frame * Dt * 18);
            Publish(a);
            Frames(1);
            float s = Analysis.ScalingFor(a);
            Assert.Equal(new Vector3(2 * s, 3 * s, 2 * s), m_Object.Transform.LocalScale);
        }
        Assert.True(m_Object.Transform.LocalScale.X > 2.3f); // 0.0017 at the end: about 1.3 times
    }

    [Theory]
    [InlineData(16, -10f, Dance.SwingDirection.Straight)] // out to the left
    [InlineData(32, -10f, Dance.SwingDirection.Right)]    // held there one phase (the swing starts from Left twice)
    [InlineData(40, -5f, Dance.SwingDirection.Right)]     // half-way back
    [InlineData(48, 0f, Dance.SwingDirection.Straight)]   // centre, heading right
    [InlineData(64, 10f, Dance.SwingDirection.Left)]      // out to the right after one second
    [InlineData(80, 0f, Dance.SwingDirection.Straight)]   // and back to the centre
    public void The_swing_goes_left_centre_right_centre_at_a_pace_set_by_the_loudness(int frames, float angle, Dance.SwingDirection next)
    {
        m_Dance.Rotate = true;
        m_Dance.RotationAxis = new Vector3(0, 0, 1);
        Frames(frames);
        Assert.Equal(angle, SwingAngle(), 3);
        Assert.Equal(next, m_Dance.CurrentSwing);
    }

    [Fact]
    public void A_quiet_envelope_swings_less_far_and_more_slowly()
    {
        m_Dance.Rotate = true;
        m_Dance.RotationAxis = new Vector3(0, 0, 1);
        m_Dance.ArcLength = 90;
        Publish(0.0004f); // reach 4 × 5π ≈ 62.8 degrees, 16 frames a phase
        Frames(16);
        Assert.Equal(-4f * 5f * MathF.PI, SwingAngle(), 2);
    }

    [Theory]
    [InlineData(32, 0f)]    // the first phase holds still
    [InlineData(48, 0.5f)]  // half a step up
    [InlineData(64, 1f)]    // a full step after one second
    [InlineData(96, 1f)]    // the pause
    [InlineData(128, 0f)]   // and back
    public void The_step_goes_forward_pauses_and_comes_back(int frames, float steps)
    {
        m_Dance.Move = true;
        m_Dance.MovementAxis = new Vector3(0, 1, 0);
        Frames(frames);
        float d = Analysis.ScalingValue * m_Dance.StepLength;
        Assert.Equal(2f + steps * d, m_Object.Transform.Position.Y, 4);
        Assert.Equal(1f, m_Object.Transform.Position.X, 5);
    }

    [Fact]
    public void In_silence_a_swing_stops_where_it_is_and_goes_on_when_the_music_returns()
    {
        m_Dance.Rotate = true;
        m_Dance.RotationAxis = new Vector3(0, 0, 1);
        Frames(8);
        float halfWay = SwingAngle();
        Assert.Equal(-5f, halfWay, 3);

        Publish(0f);
        Frames(30);
        Assert.Equal(halfWay, SwingAngle(), 4);

        Publish(0.0004f);
        Frames(8);
        Assert.Equal(-10f, SwingAngle(), 3);
    }

    public enum Rest { GlobalPause, MenuItemInPlay, Hidden, EffectsOnlyWithoutEffect }

    [Theory]
    [InlineData(Rest.GlobalPause)]
    [InlineData(Rest.MenuItemInPlay)]
    [InlineData(Rest.Hidden)]
    [InlineData(Rest.EffectsOnlyWithoutEffect)]
    public void The_object_rests_where_the_game_says_so_and_keeps_its_place(Rest rest)
    {
        m_Dance.Rotate = m_Dance.Move = m_Dance.Scale = true;
        m_Dance.RotationAxis = new Vector3(0, 0, 1);
        Frames(40);
        var pose = (m_Object.Transform.Position, SwingAngle(), m_Object.Transform.LocalScale);
        switch (rest)
        {
            case Rest.GlobalPause: GameManager.RequestState(GameManager.GameState.GlobalPause); break;
            case Rest.MenuItemInPlay: m_Dance.MenuItem = true; GameManager.RequestState(GameManager.GameState.MainGame); break;
            case Rest.Hidden: m_Object.GetComponent<MeshRenderer>()!.Enabled = false; break;
            case Rest.EffectsOnlyWithoutEffect: m_Dance.OnlySfx = true; break;
        }
        Publish(0.0009f);
        Frames(40);
        Assert.Equal(pose, (m_Object.Transform.Position, SwingAngle(), m_Object.Transform.LocalScale));

        GameManager.RequestState(GameManager.GameState.Menu);
        m_Dance.MenuItem = m_Dance.OnlySfx = false;
        m_Object.GetComponent<MeshRenderer>()!.Enabled = true;
        Frames(1);
        Assert.NotEqual(pose.Item3, m_Object.Transform.LocalScale);
    }

    [Fact]
    public void A_menu_item_dances_in_the_menu_and_music_off_does_not_stop_it()
    {
        m_Dance.Rotate = true;
        m_Dance.MenuItem = true;
        m_Dance.RotationAxis = new Vector3(0, 0, 1);
        Analysis.SwitchMusic(true);
        Assert.True(Dance._musicOff);
        Frames(16);
        Assert.Equal(-10f, SwingAngle(), 3);

        Analysis.SwitchMusic(false);
        Assert.False(Dance._musicOff);
    }
}
