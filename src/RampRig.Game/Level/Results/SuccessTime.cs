using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>The win screen's time, to whole milliseconds cut off and shown with two decimals.</summary>
public sealed class SuccessTime : Component
{
    public SceneObject? text1;
    public bool isCalled;

    protected override void OnFrame()
    {
        var run = GameData.data.mGameEngine;
        if (isCalled || !run.levelFinished)
            return;
        isCalled = true;
        float time = MathF.Truncate(run.raceWinnerTime * 1000) / 1000;
        text1?.FindInChildren<Text>()?.Show($"{time:0.00} s");
    }
}
