using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>Launches the online race, of which there is one: number 0, in the last scene of the game.</summary>
public sealed class OnlineRacingHandler : Component
{
    public void LaunchOnlineLevel(int OnlineLevelNumber)
    {
        if (OnlineLevelNumber != 0)
            return;
        int last = Stage.Scenes.All.Max(scene => scene.BuildIndex);
        GameData.data.mGameEngine.GoToScene(last);
    }
}
