namespace RampRig.Game.Core;

/// <summary>The garage's part shop, as the back key and the shop's rewarded video need it.</summary>
public interface IPartShop
{
    /// <summary>Opens the shop of a part type, or closes the shop with −1.</summary>
    void ToggleShop(int partType);

    /// <summary>Buys the selected part or level, spending a discount that a watched video has earned.</summary>
    void Buy();
}
