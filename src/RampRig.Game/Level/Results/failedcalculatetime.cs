using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>The race clock at the failure, on the fail panel.</summary>
public sealed class failedcalculatetime : Component
{
    public Text? failedtime;

    protected override void OnStart() => failedtime?.Show($"{GameData.data.mGameEngine.secondsSinceRaceStart:0.00}");
}
