using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>Shows the nitro in the tank on a slider above it; any other item shows nothing.</summary>
public sealed class GarageItemValueShow : Component
{
    public ShopItem shopItemType;
    public float itemvalue = -1;
    public Slider? theSlider;

    protected override void OnStart()
    {
        theSlider ??= Object.FindInParents<Slider>();
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        float value = shopItemType == ShopItem.ShopNitro ? GameData.data.mPlayerDataManager.nitroLevel : 0;
        if (value == itemvalue)
            return;
        itemvalue = value;
        theSlider?.Value = value;
    }
}
