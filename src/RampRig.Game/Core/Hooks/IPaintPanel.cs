namespace RampRig.Game.Core;

/// <summary>
/// A garage panel that closes when the back key reaches it or the menu leaves the Garage tab: the paint panel, the
/// other item shops and the dialogs over the garage.
/// </summary>
public interface IPaintPanel
{
    /// <summary>Closes the panel; the paint panel also puts back the paint job worn before, unless it bought the one tried.</summary>
    void HideShopItem();
}
