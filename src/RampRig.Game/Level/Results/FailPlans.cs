using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>Chooses the plan of a failed run, and how long its revive offer lasts.</summary>
public static class FailPlans
{
    /// <summary>Seconds after the crash during which a completed revive video brings the truck back.</summary>
    public const float ReviveLimit = 4;

    /// <summary>Seconds after the crash at which Tour's first theme turns its revive offer into the fail panel.</summary>
    public const float FirstThemeOfferLimit = 4.5f;

    /// <summary>Tour goes by its own theme and level; Career as Tour's third theme, but races fail at once.</summary>
    public static FailPlan For(GameManager? tour, bool racing) =>
        tour is null
            ? (racing ? FailPlan.DarkPanelAtOnce : FailPlan.ReviveThenPanel)
            : (tour.currentTheme, tour.currentLevel) switch
            {
                (0, >= 5 and <= 7) => FailPlan.PanelAtOnce,
                (0, _) => FailPlan.ReviveThenPanel,
                (1, 5 or 12) => FailPlan.DarkPanelAtOnce,
                (1 or 2, _) => FailPlan.ReviveThenPanel,
                _ => FailPlan.None,
            };

    /// <summary>Seconds after the crash at which the revive offer gives way to the fail panel.</summary>
    public static float OfferLimit(GameManager? tour) => tour?.currentTheme == 0 ? FirstThemeOfferLimit : ReviveLimit;

    public static bool IsRacing => GameData.data.mGameEngine.IsItRacingLevel();
}
