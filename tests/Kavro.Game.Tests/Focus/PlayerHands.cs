using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Hosting;

namespace Kavro.Game.Tests.Focus;

/// <summary>A player's hands on one device, driven through the scripted input and the same mapping as the desktop's devices.</summary>
public abstract class PlayerHands(ScriptedInput input)
{
    protected ScriptedInput Input { get; } = input;

    public abstract string Device { get; }
    /// <summary>One direction pressed: x right, y up.</summary>
    public abstract void Step(int x, int y);
    public abstract void Confirm();
    public abstract void Back();
    /// <summary>Turns the ball's aim to <paramref name="degrees"/>, reading where it stands from <paramref name="aim"/>.</summary>
    public abstract void AimAt(int degrees, Func<int> aim, Action run);
    /// <summary>Holds the strength button until <paramref name="held"/> reaches <paramref name="strength"/>, then lets go; the strength it let go at.</summary>
    public float Charge(float strength, Func<float> held, HeadlessHost host)
    {
        HoldStrength(true);
        host.RunInput();
        for (int i = 0; i < 600 && held() < strength; i++) host.Frame();
        float reached = held();
        HoldStrength(false);
        host.RunInput();
        return reached;
    }

    protected abstract void HoldStrength(bool hold);

    public override string ToString() => Device;
}

public sealed class KeyboardHands(ScriptedInput input) : PlayerHands(input)
{
    public override string Device => "keyboard";

    public override void Step(int x, int y) =>
        Input.Tap(x > 0 ? GameKeys.Right : x < 0 ? GameKeys.Left : y > 0 ? GameKeys.Up : GameKeys.Down);

    public override void Confirm() => Input.Tap(GameKeys.Confirm);
    public override void Back() => Input.Tap(GameKeys.Back);

    public override void AimAt(int degrees, Func<int> aim, Action run)
    {
        for (int i = 0; i < 400 && aim() != degrees; i++)
        {
            // Left turns the aim counter-clockwise, right clockwise, a degree a tap.
            Input.Tap(Turn(aim(), degrees) > 0 ? GameKeys.Left : GameKeys.Right);
            run();
        }
    }

    private static int Turn(int from, int to) => ((to - from) % 360 + 540) % 360 - 180;

    protected override void HoldStrength(bool hold)
    {
        if (hold) Input.Hold(GameKeys.Charge);
        else Input.LetGo(GameKeys.Charge);
    }
}

public sealed class GamepadHands(ScriptedInput input) : PlayerHands(input)
{
    public override string Device => "gamepad";

    public override void Step(int x, int y) =>
        Input.Press(x > 0 ? PadButtons.Right : x < 0 ? PadButtons.Left : y > 0 ? PadButtons.Up : PadButtons.Down);

    public override void Confirm() => Input.Press(PadButtons.A);
    public override void Back() => Input.Press(PadButtons.B);

    public override void AimAt(int degrees, Func<int> aim, Action run)
    {
        // Half a degree into the whole degree, pushed all the way, then let go: the aim stays.
        float radians = (degrees + 0.5f) * MathF.PI / 180f;
        Input.Stick(new Vector2(MathF.Cos(radians), MathF.Sin(radians)));
        Input.Wait(2);
        Input.Stick(Vector2.Zero);
        run();
    }

    protected override void HoldStrength(bool hold) => Input.Trigger(hold ? 1f : 0f);
}
