namespace Kavro.Game;

/// <summary>The stored player record.</summary>
public sealed class Account
{
    private static Account? s_Instance;
    public static Account Instance => s_Instance ??= new Account();

    public void Init()
    {
    }
}
