using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>States the goal time of the level, or in a race that the opponent is to be beaten.</summary>
public sealed class UpdateLevelTimeThreeStars : Component
{
    protected override void OnStart()
    {
        var run = GameData.data.mGameEngine;
        TryGet<Text>()?.Value = run.IsItRacingLevel() ? "*Beat the opponent!" : $"*Complete level in {run.GoalTime}s";
    }
}
