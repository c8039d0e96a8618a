using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The stored player record.</summary>
public sealed class Account
{
    private static Account? s_Instance;
    public static Account Instance => s_Instance ??= new Account();

    // Added for the level tables' collectable spots; the record owner fills in the rest.
    public const string SPOTS_NUM = "SPOTS_NUM";
    public const string SPOTS_DISCOVERED = "SPOTS_DISCOVERED";

    public void AddSpot() => GameEngine.Current.Settings.SetInt(SPOTS_NUM, GetSpots() + 1);
    public int GetSpots() => Math.Min(GameEngine.Current.Settings.GetInt(SPOTS_NUM, 0), 100);
    public void SetSpotDiscovered(string name) => GameEngine.Current.Settings.SetString(SPOTS_DISCOVERED, GetSpotsDiscovered() + name + ",");
    public string GetSpotsDiscovered() => GameEngine.Current.Settings.GetString(SPOTS_DISCOVERED, "");

    public void Init()
    {
    }
}
