using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class ShopManager
{
    /// <summary>A pack of one extra life or bomb for the current run, at most <see cref="MAX_PER_STAGE"/> a stage.</summary>
    public sealed class Consumable
    {
        /// <summary>The pack's button (its collider is named "LivesPack" or "BombPack").</summary>
        public GameObject? Main;
        /// <summary><see cref="MAX_PER_STAGE"/> packs of this kind were bought in the current stage.</summary>
        public bool Maxed;
        /// <summary>The price tag, shown while the pack can be bought.</summary>
        public GameObject? PriceTag;
        /// <summary>The padlock, shown while the pack is closed.</summary>
        public GameObject? Lock;
        /// <summary>The pack can be bought now (the run is out of what it gives).</summary>
        public bool Open;
        /// <summary>The mark shown once the stage's packs are all bought.</summary>
        public GameObject? Equipped;
        /// <summary>Packs of this kind bought in the current stage.</summary>
        public int NumUsed;
        /// <summary>Shows <see cref="NumUsed"/> + "/3".</summary>
        public TextLabel? Text;
    }
}
