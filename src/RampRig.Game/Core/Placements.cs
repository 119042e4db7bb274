namespace RampRig.Game.Core;

/// <summary>The names of the places that offer a reward for watching a video.</summary>
public static class Placements
{
    public const string Exchange = "IAP";
    public const string Chest = "ChestReward";
    public const string Shop = "ShopReward";
    public const string Level = "LevelReward";
    public const string Nitro = "NitroReward";
    public const string Upgrade = "UpgradeReward";
}
