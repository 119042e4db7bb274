using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>The pause menu's offer to fill the nitro tank, for coins or for a video.</summary>
public sealed class PauseNitroShopScript : Component
{
    /// <summary>Coins that a tank costs.</summary>
    public const int TankCost = 30;

    public SceneObject? buyButton;
    public SceneObject? adButton;
    public Button? butt;

    static GameData Hub => GameData.data;

    protected override void OnStart()
    {
        var levels = Hub.mLevelDataManager;
        Object.SetActive(
            levels.IsArenaUnlocked()
                && levels.CurrentTheme != Theme.ERacing
                && !levels.IsThisCurrentLevel(Theme.EArizona, 0)
        );
        butt = buyButton?.FindInChildren<Button>(includeHidden: true);
    }

    protected override void OnFrame()
    {
        var player = Hub.mPlayerDataManager;
        bool notFull = player.nitroLevel < 1;
        buyButton?.SetActive(notFull && player.coins >= TankCost);
        adButton?.SetActive(notFull && Hub.rewardedVideoAvailable);
    }
}
