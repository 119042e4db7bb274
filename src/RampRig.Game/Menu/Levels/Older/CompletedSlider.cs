using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>A bar of the share of a theme's levels that are open.</summary>
public sealed class CompletedSlider : Component
{
    public Theme levelTheme;

    protected override void OnWake() =>
        TryGet<Slider>()?.Value = GameData.data.mLevelDataManager.PercentageLevelsCompleted(levelTheme);
}
