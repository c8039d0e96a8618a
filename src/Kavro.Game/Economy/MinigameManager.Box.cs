using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class MinigameManager
{
    /// <summary>One gift box: four faces, each with a prize, its icon and its amount.</summary>
    public sealed class Box
    {
        public const int SIDES = 4;

        /// <summary>The prize on each face.</summary>
        public readonly Gift[] Side = new Gift[SIDES];
        /// <summary>The face icons.</summary>
        public readonly MeshRenderer?[] SideMat = new MeshRenderer?[SIDES];
        /// <summary>The amount on each face: coins, lives or bombs; 1 for a ball.</summary>
        public readonly int[] NumberOfGifts = new int[SIDES];
        /// <summary>The amount shown on each face.</summary>
        public readonly TextLabel?[] NumberText = new TextLabel?[SIDES];
        /// <summary>Catalogue number of the ball on a ball face.</summary>
        public readonly int[] BallNumber = new int[SIDES];
        /// <summary>The box, named "Gift_" + its number.</summary>
        public GameObject? BoxObject;
        /// <summary>Its turning: the idle spin, the opening spin with its braking, and the shake of a ball prize.</summary>
        public RotateScript? Spin;
        public bool Opened;
        /// <summary>The face the box stopped on, 0 to 3.</summary>
        public int SelectedSide;

        /// <summary>The prize the box stopped on.</summary>
        public Gift Won => Side[SelectedSide];
        public int WonAmount => NumberOfGifts[SelectedSide];
    }
}
