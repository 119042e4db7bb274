namespace RampRig.Game.Core;

/// <summary>The garage's paint panel, which the back key closes.</summary>
public interface IPaintPanel
{
    /// <summary>Closes the panel and puts back the paint job worn before, unless the previewed one was bought.</summary>
    void HideShopItem();
}
