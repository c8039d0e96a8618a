using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class StageManager
{
    /// <summary>
    /// One checkpoint of the table. A value record: change an entry in place through the array
    /// (<c>Stage[s].StartLives = …</c>), never through a copy.
    /// </summary>
    public struct Stages
    {
        public int StartLives;
        public int StartBombs;
        // The stage page's labels and the covers' renderers are kept by the screen itself
        // (StageManager.Activate.cs), beside the table rather than in each record.
        /// <summary>The lives display of the stage page.</summary>
        public GameObject? Lives;
        /// <summary>The bombs display of the stage page.</summary>
        public GameObject? Bombs;
        public int StartScore;
        public int FinishScore;
        /// <summary>Touch colliders of the world covers (stages 0 to 3).</summary>
        public Collider[]? CoverColliders;
        /// <summary>The five cover objects by cover index (stages 0 to 3).</summary>
        public Transform[]? CoverTransforms;
        /// <summary>Per cover, its star and thunder badges for free throws (stages 0 to 3).</summary>
        public GameObject[]? WorldStars;
        /// <summary>World numbers in the order a run plays them.</summary>
        public List<int> Worlds;
        /// <summary>The world order was shuffled for the coming run.</summary>
        public bool Shuffled;
        /// <summary>The coming run plays random levels of this stage instead of <see cref="Worlds"/>.</summary>
        public bool ExtraShuffled;
    }
}
