namespace RampRig.Game.Core;

/// <summary>What the nitro, magnet and paint shops and the suggestion badges deal in. Not a <see cref="PartType"/>.</summary>
public enum ShopItem
{
    ShopStrength,
    ShopSuspension,
    ShopNitro,
    ShopTires,
    ShopSkin,
    ShopMagnet,
    ShopEngine,
    ShopExhaust,
}
