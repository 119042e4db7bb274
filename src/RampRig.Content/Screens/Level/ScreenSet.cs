namespace RampRig.Content.Screens.Level;

/// <summary>Which of the game's two ways to a level a scene belongs to; each has its own pause and result buttons.</summary>
public enum ScreenSet
{
    /// <summary>Reached from the level select: the pause menu, and results that go through the loading scene.</summary>
    Career,

    /// <summary>Reached from the later level list: the HUD's own pause panel, and results that go on within the theme.</summary>
    Tour,
}
