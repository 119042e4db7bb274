using RampRig.Engine.Ui;

namespace RampRig.Game.Services;

/// <summary>One day of the daily reward's week: its prize and the marks of its cell on the panel.</summary>
public sealed class RewardStruct
{
    public enum MyEnum
    {
        COINS,
        TRUCK,
    }

    public enum Status
    {
        LOCKED,
        CLAIMED,
    }

    /// <summary>The caption of the day.</summary>
    public string day = "";
    public MyEnum rewardType;

    /// <summary>Coins paid, rounded up to a multiple of ten.</summary>
    public int rewardAmount;

    public Text? showText;

    /// <summary>Marks a day not yet open.</summary>
    public SceneObject? lockImage;

    /// <summary>The turning glow behind the day to claim.</summary>
    public SceneObject? Rotator;
    public SceneObject? claimedImage;

    /// <summary>Claims the day; shown only on the day to claim.</summary>
    public Button? RewardBtn;
    public Status status;
}
