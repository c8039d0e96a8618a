namespace Kavro.Game;

/// <summary>The online game service (offline on the desktop).</summary>
public sealed class GooglePlayManager
{
    private static GooglePlayManager? s_Instance;
    public static GooglePlayManager Instance => s_Instance ??= new GooglePlayManager();

    public void Init()
    {
    }
}
