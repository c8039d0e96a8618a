namespace Kavro.Game;

/// <summary>The ball collection.</summary>
public sealed class BallManager
{
    private static BallManager? s_Instance;
    public static BallManager Instance => s_Instance ??= new BallManager();

    public void Init()
    {
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
    }

    /// <summary>The name of a random collected ball.</summary>
    public string GetRandomBall() => KavroManager.DEFAULT_BALL;
}
