/*
 * Prints where each of the 13 trucks stands when the garage shows it, then the visible texts and
 * logged errors; it asserts nothing, so it fails only on an exception.
 */
using RampRig.Content.Screens.Garage;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Garage;

public sealed class GarageProbeTests
{
    [Fact]
    public void Probe()
    {
        using var game = new TestGame();
        game.Open(stage => GarageStage.Build(stage), BuildIndex.MainMenu, "_MainScene");
        for (int truck = 0; truck < 13; truck++)
        {
            // Every truck is owned before the first frame, so no lock affects what is printed.
            game.Player.carsOpen[truck] = true;
        }
        game.Run(1);
        var garage = RampRig.Game.Garage.GarageHandlerScript.instance!;
        for (int truck = 0; truck < 13; truck++)
        {
            garage.ChangeCarTo(truck);
            game.Run(3);
            Console.WriteLine($"truck {truck}: {garage.ShownTruck!.Transform.Position}");
        }
        Console.WriteLine(string.Join(" | ", game.VisibleTexts()));
        Console.WriteLine(string.Join(" | ", game.Errors));
    }
}
