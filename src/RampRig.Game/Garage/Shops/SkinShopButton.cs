using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>
/// Keeps the garage's paint and nitro buttons usable only where they can do something: paint for an owned truck
/// that has paint jobs, nitro once the tenth Arizona level is open; neither during the upgrade tutorial.
/// </summary>
public sealed class SkinShopButton : Component
{
    const int UnpaintedTruck = 4;
    const int NitroLevel = 9;

    /// <summary>The lock over the paint button, and the one over the nitro button.</summary>
    public SceneObject? locked,
        nitroLocked;

    /// <summary>The buttons that make way while the paint panel is open.</summary>
    public SceneObject? buttons,
        paintShop;
    public Button? b,
        b2;

    static GameData Hub => GameData.data;

    protected override void OnStart()
    {
        b ??= nitroLocked?.Parent?.TryGet<Button>();
        b2 ??= locked?.Parent?.TryGet<Button>();
    }

    protected override void OnFrame()
    {
        var player = Hub.mPlayerDataManager;
        bool tutorial = Hub.mGameEngine.showingUpgradeTutorial;
        int truck = player.selectedCar;
        locked?.SetActive(truck == UnpaintedTruck);
        bool nitroOpen = Hub.mLevelDataManager.GetLevelOpen(Theme.EArizona, NitroLevel);
        b?.Interactable = nitroOpen && !tutorial;
        nitroLocked?.SetActive(!nitroOpen);
        b2?.Interactable = truck != UnpaintedTruck && player.carsOpen.ElementAtOrDefault(truck) && !tutorial;
        buttons?.SetActive(paintShop?.IsActiveSelf != true);
    }
}
