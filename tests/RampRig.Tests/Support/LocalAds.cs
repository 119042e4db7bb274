using RampRig.Content.Screens.Services;
using RampRig.Game.Services;

namespace RampRig.Tests.Support;

/// <summary>The game's own ad manager on the cards of this machine, as the splash starts it.</summary>
public static class LocalAds
{
    /// <summary>Starts the manager in a game that has not passed the splash; it stays across scenes.</summary>
    public static LocalAdService Install(Stage stage)
    {
        stage.MakeCurrent();
        return (LocalAdService)AdCards.Manager().Get<AdManager>().Service;
    }
}
