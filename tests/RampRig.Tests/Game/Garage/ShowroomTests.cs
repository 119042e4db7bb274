using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Tests.Game.Garage;

/// <summary>What the tests of the showroom's panels share: a game of their own, which a test may restart.</summary>
public abstract class ShowroomTests : IDisposable
{
    protected TestGame game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected PlayerDataManager Player => game.Player;

    protected GarageHandlerScript OpenGarage(bool greeted = true) => GarageShowroom.Open(game, greeted);

    protected void OpenList(string tab) => GarageShowroom.OpenList(game, tab);
}
