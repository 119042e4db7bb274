using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>The lock over the Online tab, which goes once the race of Arizona's tenth level is open.</summary>
public sealed class OnlineLockedHandler : Component
{
    /// <summary>The Arizona level whose opening unlocks the tab.</summary>
    const int UnlockingLevel = 9;

    public SceneObject? helperChild;

    protected override void OnStart()
    {
        if (GameData.data.mLevelDataManager.GetLevelOpen(Theme.EArizona, UnlockingLevel))
            helperChild?.SetActive(false);
    }
}
