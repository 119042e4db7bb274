namespace RampRig.Game.Services;

/// <summary>The two kinds of full-screen ad.</summary>
public enum AdFormat
{
    /// <summary>Pays a reward once watched to its end.</summary>
    RewardedVideo,

    /// <summary>Shown between screens; pays nothing and may be closed at once.</summary>
    Interstitial,
}
