/*
 * Builds one object that carries the game's data, its table of sounds, trucks and screens, and the
 * arena opponents' drives; WholeGame.Create spawns it before it loads the boot scene.
 */
using RampRig.Content.Courses;
using RampRig.Content.Courses.Arena;
using RampRig.Content.Screens.Arena;
using RampRig.Content.Screens.Garage;
using RampRig.Content.Screens.Level;
using RampRig.Content.Sounds;
using RampRig.Content.Trucks;
using RampRig.Content.Trucks.Looks;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Content.Scenes;

/// <summary>The hub object, with everything that the rules reach through it by number.</summary>
public static class HubTemplate
{
    public static SceneObject Build(Uri? countryUrl = null)
    {
        var hub = new GameData { countryUrl = countryUrl };
        var res = new Res
        {
            music = MusicTracks.Bank(),
            carSFX = TruckSounds.Bank(),
            uiSFX = InterfaceSounds.Bank(),
            cars = TruckTemplates.All,
        };
        LookResources.Fill(hub, res);
        // The slots take the Build methods themselves, not their results, so no canvas is made
        // while the hub is being built.
        res.canvases[Res.CountdownCanvas] = Countdown.Build;
        res.canvases[Res.KeepMovingCanvas] = KeepMovingHint.Build;
        res.canvases[Res.PayWithNotesCanvas] = PayWithNotesDialog.Build;
        hub.arenaFinishedCanvas = ArenaEndCanvas.Build;
        res.opponentDriveData = ShippedDrives.Find;
        // The components join the object last, when the fields set above already hold their
        // values.
        return new SceneObject("GameData").With(hub).With(res).With(new OpponentFeed { drives = ArenaDrives.Shipped });
    }
}
