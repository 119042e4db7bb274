using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>A bar of the share of a theme's stars that the player has earned.</summary>
public sealed class StarsCollectedSlider : Component
{
    public Theme levelTheme;

    protected override void OnWake()
    {
        var levels = GameData.data.mLevelDataManager;
        TryGet<Slider>()?.Value =
            (float)levels.StarsAchievedFromTheme(levelTheme) / levels.PossibleStarsOfTheme(levelTheme);
    }
}
