using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>
/// A button of one paint job of one truck. It shows only while that truck is on the stand, shows its price until the
/// paint is owned, and marks the paint that the truck wears.
/// </summary>
public sealed class PaintjobScript : Component
{
    public bool isSelected;
    public int belongsToCarNumber;
    public int skinNumber;

    /// <summary>The price and its note icon, shown until the paint is owned.</summary>
    public SceneObject? priceText,
        noteImage;
    public Image? selectedImage;

    /// <summary>What shows or hides with the truck: the button itself, which the paint panel's row holds.</summary>
    public SceneObject? face;

    static PlayerDataManager Player => GameData.data.mPlayerDataManager;

    protected override void OnFrame()
    {
        bool mine = Player.selectedCar == belongsToCarNumber;
        if (face is not null && face.IsActiveSelf != mine)
            face.SetActive(mine);
        if (!mine)
            return;
        bool owned =
            Player.skinsAvailable.ElementAtOrDefault(belongsToCarNumber)?.ElementAtOrDefault(skinNumber) == true;
        priceText?.SetActive(!owned);
        noteImage?.SetActive(!owned);
        selectedImage?.Enabled = Player.GetSkinValue() == skinNumber;
    }
}
