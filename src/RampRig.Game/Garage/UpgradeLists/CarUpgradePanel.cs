using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>The list of ten rows of one part type, with its details panel.</summary>
public sealed class CarUpgradePanel : Component
{
    public const int KItemListSize = 10;

    /// <summary>The rows' selection marks; each row sits on its mark's parent.</summary>
    public SceneObject[] disableableItems = [];
    public CarUpgradeDetailsPanel? detailsPanel;

    protected override void OnStart() => detailsPanel?.Object.SetActive(false);

    public void OpenDetailsPanel(int item) => detailsPanel?.OpenDetailsPanel(item);

    /// <summary>Hides the selection marks of the rows other than one.</summary>
    public void DisableOtherItemsThan(int item)
    {
        for (int row = 0; row < KItemListSize && row < disableableItems.Length; row++)
            if (row != item)
                disableableItems[row].SetActive(false);
    }

    public void updateAllItems()
    {
        for (int row = 0; row < KItemListSize; row++)
            Row(row)?.UpdateItemData();
    }

    public void AddToBackStack() => GameData.data.mGameEngine.backStack.Push(Object);

    /// <summary>The row of a part, found on the parent of its selection mark.</summary>
    public CarUpgradableItem? Row(int item) =>
        disableableItems.ElementAtOrDefault(item)?.Parent?.TryGet<CarUpgradableItem>();
}
