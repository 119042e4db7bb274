namespace RampRig.Game.Level;

/// <summary>What the fail screen opens once the truck has been out of the run for a second.</summary>
public enum FailPlan
{
    /// <summary>Nothing opens.</summary>
    None,

    /// <summary>The fail panel at once, without an interstitial.</summary>
    PanelAtOnce,

    /// <summary>The fail panel over a dark overlay at once, with an interstitial.</summary>
    DarkPanelAtOnce,

    /// <summary>The revive offer, then the fail panel with an interstitial once its time is up.</summary>
    ReviveThenPanel,
}
