using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>The way back to a level, shown only when the garage was opened from one.</summary>
public sealed class GarageReturnToStageButton : Component
{
    protected override void OnStart()
    {
        if (GameData.data.mGameEngine.launchToLevelFromGarage == GameEngine.NoLevelToReturnTo)
            Object.SetActive(false);
    }
}
