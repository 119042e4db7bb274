using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>The dialog that pays a raise, or a level of the coin magnet, with notes instead of coins.</summary>
public sealed class buyWithNotes : Component
{
    /// <summary>As the dialog's kinds: the part types 0–2, and the coin magnet.</summary>
    public const int CoinMagnet = 3;

    public int partType;
    public int part;
    public int cost;
    public CarUpgradableItem? script;

    /// <summary>Where the dialog shows the notes price.</summary>
    public Text? costText;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    /// <summary>The dialog's buy button: pays the notes, or sends a player who has too few to the shop tab.</summary>
    public void Buy()
    {
        if (Player.notes < cost)
        {
            Hub.LaunchIAPScreen();
            return;
        }
        if (partType == CoinMagnet)
        {
            if (Player.selectedMagnet >= HandleCarImprovementShop.MaxMagnet)
                return;
            Player.selectedMagnet++;
        }
        else
        {
            var states = Player.PartStates(partType);
            if (states[part] < PartState.Bought || states[part] >= PartState.MaxLevel)
            {
                Suicide();
                return;
            }
            states[part]++;
        }
        Player.notes -= cost;
        if (partType != CoinMagnet)
        {
            Player.EquippedPart(partType) = part;
            script?.UpdateItemData();
            script?.UpgradePanel?.detailsPanel?.UpdatePanelItems(part);
        }
        LocalDataManager.Instance.Save();
        Hub.mArena.MergeWithBackend();
        Suicide();
    }

    public void Suicide() => Object.Destroy();
}
