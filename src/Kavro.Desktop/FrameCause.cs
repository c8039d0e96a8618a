namespace Kavro.Desktop;

/// <summary>What the game was doing in a frame, so a slow frame can be put down to its cause.</summary>
public enum FrameCause : byte
{
    /// <summary>Menus, the stage select screen, the shop: anything outside a run.</summary>
    Menu,
    /// <summary>A run with its level in place.</summary>
    Play,
    /// <summary>The floor opens, the level drops and the next one comes down.</summary>
    LevelChange,
    /// <summary>The back picture of the old world goes and the new world's comes.</summary>
    WorldChange,
    /// <summary>The end of a run.</summary>
    GameOver,
}
