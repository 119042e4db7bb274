using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>The heading of the level's targets, which a race renames.</summary>
public sealed class ThreeStarGuideText : Component
{
    protected override void OnStart()
    {
        if (GameData.data.mGameEngine.IsItRacingLevel())
            TryGet<Text>()?.Value = "Level targets!";
    }
}
