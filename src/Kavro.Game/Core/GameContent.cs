using Kavro.Engine;
using Kavro.Engine.Data;

namespace Kavro.Game;

/// <summary>
/// Every file the game's code loads by path rather than through its scenes: the two scenes, the
/// 100 levels and their tables, each world's three materials, the ball and the templates made
/// during play, the pop and bounce sounds. The start-up refuses to run without any of them, and the validator
/// checks the same list with the same kinds of file.
/// </summary>
public static class GameContent
{
    public static readonly IReadOnlyList<RequiredFile> Required = Build();

    /// <summary>
    /// The kinds of file the content is checked with: the engine's and the level tables. (The
    /// music's envelopes stay out: the other .txt files in content are the level tools' measures.)
    /// </summary>
    public static void RegisterKinds(Resources resources)
    {
        GameEngine.RegisterResourceKinds(resources);
        LevelTableReader.RegisterKind(resources);
    }

    private static List<RequiredFile> Build()
    {
        var list = new List<RequiredFile>
        {
            RequiredFile.Scene(KavroGame.SplashScene, "the first scene"),
            RequiredFile.Scene(KavroGame.GameScene, "the game scene"),
            RequiredFile.Resource<LevelTable>(LevelTable.RESOURCE_PATH, "the level tables: every level's basket, throwing spots and demonstration throw"),
            RequiredFile.Template(KavroManager.BALL_TEMPLATE_PREFIX + KavroManager.DEFAULT_BALL, "the ball"),
            RequiredFile.Template("Prefabs/Skull", "the mark of a ball that cannot score"),
            RequiredFile.Template(RubberScript.MISS_PROMPT, "the prompt over a missed shot").Holding<MissPrompt>("prompt"),
            RequiredFile.Template(RubberScript.SWIPE_CUE, "the cue of a held swipe").Holding<SwipeCue>("cue"),
            RequiredFile.Template("Prefabs/AlienClone", "the ball's double"),
            RequiredFile.Template("Prefabs/CURSOR", "the swipe hint of a first run"),
            RequiredFile.Template("Prefabs/Spot", "the stamp of a new throwing spot"),
            RequiredFile.Template("Prefabs/BonusAidPro", "the aid kit"),
            RequiredFile.Template("Prefabs/Coin", "a flying coin of a reward"),
            RequiredFile.Template("Prefabs/0+", "the dancer of a won bonus round"),
            RequiredFile.Template("Prefabs/PopUp", "the message board"),
            RequiredFile.Template("Prefabs/BombCursor", "the pointer at the bombs counter"),
            RequiredFile.Resource<Material>("Materials/Bomb", "a bonus icon's bomb"),
            RequiredFile.Resource<Material>("Materials/Life", "a bonus icon's life"),
            RequiredFile.Resource<Material>("Materials/Tick", "a bonus icon once taken"),
            RequiredFile.Resource<Material>("Materials/Hud/Star", "a full free-throw star"),
            RequiredFile.Resource<Material>("Materials/Hud/StarEmpty", "an empty free-throw star"),
        };
        for (int i = 0; i < 5; i++)
            list.Add(RequiredFile.Template("Prefabs/Bonus_" + i, "a bonus-round icon"));
        foreach (var path in MinigameManager.FaceMaterialPaths)
            list.Add(RequiredFile.Resource<Material>(path, "a prize face of the gift game"));
        BallContent(list);
        for (int i = 0; i < AudioManager.POP_COUNT; i++)
            list.Add(RequiredFile.Resource<AudioClip>(AudioManager.POP_PATH + i, "a pop sound"));
        foreach (var material in Enum.GetValues<BallMaterial>())
            list.Add(RequiredFile.Resource<AudioClip>(BounceSound.SoundPath(material), $"the bounce of a ball of {material.ToString().ToLowerInvariant()}"));
        for (int w = 0; w < TransitionManager.WORLD_COUNT; w++)
        {
            foreach (var name in TransitionManager.WorldMaterialNames)
                list.Add(RequiredFile.Resource<Material>(TransitionManager.WorldMaterialPath(w, name), $"world {w}'s {name} material"));
            for (int l = 0; l < TransitionManager.LEVELS_PER_WORLD; l++)
                list.Add(RequiredFile.Template(TransitionManager.LevelPath(w, l), $"world {w}, level {l}").Holding<GoalScript>("basket"));
        }
        return list;
    }

    /// <summary>Each ball of the collection in play and on the menu, the menu's "Random", the shelf's covers, the menu's pointer at it.</summary>
    private static void BallContent(List<RequiredFile> list)
    {
        foreach (var ball in BallCatalogue.All)
        {
            if (ball.Name != KavroManager.DEFAULT_BALL)
                list.Add(RequiredFile.Template(KavroManager.BALL_TEMPLATE_PREFIX + ball.Name, $"the {ball.Name} ball in play"));
            list.Add(RequiredFile.Template(MenuBall.TEMPLATE_PREFIX + ball.Name, $"the {ball.Name} ball on the menu"));
        }
        list.Add(RequiredFile.Template(MenuBall.TEMPLATE_PREFIX + BallCatalogue.RANDOM, "the menu's random ball"));
        foreach (var box in Enum.GetValues<BallCatalogue.Box>())
            list.Add(RequiredFile.Template(BallCatalogue.CoverTemplate(box), "a cover on the ball shelf"));
        list.Add(RequiredFile.Template(MenuCursors.BALL_CURSOR, "the pointer at the menu's ball"));
    }
}
