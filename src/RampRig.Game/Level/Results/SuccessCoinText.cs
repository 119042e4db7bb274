using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>The coins of the run, on the win screen.</summary>
public sealed class SuccessCoinText : Component
{
    public Text? theText;
    public bool theTextIsSet;

    protected override void OnFrame()
    {
        var run = GameData.data.mGameEngine;
        if (theTextIsSet || !run.levelFinished)
            return;
        theTextIsSet = true;
        theText?.Show($"{run.singleRunCoins}");
    }
}
