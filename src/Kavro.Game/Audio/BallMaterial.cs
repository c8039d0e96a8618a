namespace Kavro.Game;

/// <summary>
/// What a ball of the collection is made of, as its bounce sounds: each has its own sound,
/// "Sounds/Bounce" + the member's name ("Sounds/BounceWood"). A ball names its material in its
/// template (<see cref="BounceSound.Material"/>); the collection's card shows it.
/// </summary>
public enum BallMaterial
{
    /// <summary>A bright rubbery "boing".</summary>
    Rubber,
    /// <summary>An inflated leather ball's slap.</summary>
    Leather,
    /// <summary>The hollow "pock" of a felt-covered ball.</summary>
    Felt,
    /// <summary>A big, hollow vinyl "bwong".</summary>
    Beach,
    /// <summary>A short, knocking "tock".</summary>
    Wood,
    /// <summary>A heavy, gritty thud.</summary>
    Stone,
    /// <summary>A struck, ringing "clang".</summary>
    Metal,
    /// <summary>A light, bright "clink".</summary>
    Glass,
    /// <summary>The hard "clack" of a billiard or golf ball.</summary>
    Resin,
    /// <summary>A soft, wet "thup".</summary>
    Fruit,
}
