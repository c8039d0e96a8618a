using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The shop's buttons: the three upgrades and the two packs.</summary>
public sealed partial class ShopManager
{
    /// <summary>The player's input as the screens taker sees it (<see cref="InputRouter"/>).</summary>
    private static TakerInput Player => GameRoot.Current.Input.For(InputTaker.Screens);

    private const float RAY_LENGTH = 100f;

    /// <summary>A new touch on the shop's screen, by the name of the collider it hits.</summary>
    private void CheckShop()
    {
        if (!Player.PointerDown || CameraManager.IsMoving) return;
        if (!Rays.FromPointer(RAY_LENGTH, out var hit)) return;
        switch (hit.GameObject.Name)
        {
            case "BuyLife": BuyUpgrade(ShopType.Life, LerpButtonManager.Button.PermaLife, BuyLife, 0); break;
            case "BuyBomb": BuyUpgrade(ShopType.Bomb, LerpButtonManager.Button.PermaBomb, BuyBomb, 1); break;
            case "BuyLuck": BuyUpgrade(ShopType.Luck, LerpButtonManager.Button.PermaLuck, BuyLuck, 2); break;
            case "LivesPack": BuyPack(ExtraLives, EXTRA_LIFE_PRICE, LerpButtonManager.Button.ExtraLife, 0); break;
            case "BombPack": BuyPack(ExtraBombs, EXTRA_BOMB_PRICE, LerpButtonManager.Button.ExtraBomb, 1); break;
        }
    }

    private void BuyUpgrade(ShopType type, LerpButtonManager.Button button, GameObject? buttonObject, int particles)
    {
        LerpButtonManager.Instance.Set(button);
        var account = Account.Instance;
        if (account.Money < account.GetPrice(type))
        {
            NotEnoughCoins(buttonObject, s_OverUpgrade);
            return;
        }
        AudioManager.Instance.Play(AudioManager.GameAudio.Purchase, 1f);
        PayForUpgrade(type);
        ActivateShop(true);
        if (type == ShopType.Life) BoughtLives++;
        else if (type == ShopType.Bomb) BoughtBombs++;
        Log.Info($"shop: bought a permanent {type.ToString().ToLowerInvariant()}");
        if (buttonObject != null) Burst(particles, buttonObject.Transform.Position);
    }

    private void BuyPack(Consumable pack, int cost, LerpButtonManager.Button button, int particles)
    {
        LerpButtonManager.Instance.Set(button);
        if (!pack.Open || pack.Maxed)
        {
            AudioManager.Instance.PlayClick();
            return;
        }
        var account = Account.Instance;
        if (account.Money < cost)
        {
            NotEnoughCoins(pack.Main, s_OverPack);
            return;
        }
        if (pack.Main != null) Burst(particles, pack.Main.Transform.Position);
        AudioManager.Instance.Play(AudioManager.GameAudio.Purchase, 1f);
        Pay(cost);
        ActivateShop(true);
        pack.NumUsed++;
        SetConsumables();
        if (pack == ExtraLives) ConsuLives++;
        else ConsuBombs++;
        Log.Info(pack == ExtraLives ? "shop: bought an extra life for the run" : "shop: bought an extra bomb for the run");
    }

    /// <summary>The purse is short: the balance says so, and the notice stands over the card's picture.</summary>
    private void NotEnoughCoins(GameObject? button, Vector3 over)
    {
        ShortOfCoins();
        if (button != null) m_ShortNotice.Show(button.Transform.Position + over);
    }

    /// <summary>The purchase burst in front of what was bought.</summary>
    private void Burst(int index, Vector3 at)
    {
        var effect = m_Particles[index];
        if (effect == null) return;
        effect.Transform.Position = at + s_BurstInFront;
        effect.Play();
    }

    private static readonly Vector3 s_BurstInFront = new(0, 0, -0.6f);
    /// <summary>Where the notice stands from an upgrade's buy button (over its card's icon) and from a pack's centre (over its caption).</summary>
    private static readonly Vector3 s_OverUpgrade = new(0, 1.3f, -0.6f), s_OverPack = new(0.6f, 0.15f, -0.6f);
}
