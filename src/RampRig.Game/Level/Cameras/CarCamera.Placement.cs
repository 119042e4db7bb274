/*
 * Swaps the scene's placeholder trucks for real ones while the camera wakes. The player's truck
 * goes in first and fills target and targetBody, which the opening glide and the follow then
 * measure from. In an arena or racing level one opponent loader runs next, driven by the record in
 * currentOpponentDrive: the arena loader uses the record already there, while the racing loader
 * first reads one from a drive asset. A loader that lacks its placeholder or a usable record
 * returns early and leaves the placeholder standing.
 */
using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

// Putting the trucks on the road: the player's in place of its placeholder, and in duels the replayed opponent.
public sealed partial class CarCamera
{
    /// <summary>Metres above a placeholder at which a truck is put down.</summary>
    static readonly Vector3 truckLift = new(0, 1.25f, 0);
    static readonly Vector3 opponentLift = new(0, 0.25f, 0);

    /// <summary>By racing opponent: the model index of the truck it drives.</summary>
    static readonly int[] racingOpponentModels = [9, 1, 1, 10, 11, 2, 4];

    const int FallbackOpponentModel = 8;

    public void LoadTheRightCar()
    {
        var placeholder = Stage.FindWithTag(Tags.Car);
        if (placeholder is null)
            return;
        placeholder.SetActive(false);
        var truck = PlayerTruck.Spawn(Stage, placeholder.Transform.Position + truckLift);
        target = truck.Transform;
        targetBody = truck.TryGet<Body>();
        int scene = Stage.Scenes.Active.BuildIndex;
        // Scenes up to and including the main menu leave the number alone, so it keeps the last
        // level opened.
        if (scene > BuildIndex.MainMenu)
            Hub.mGameEngine.lastOpenedLevelSceneNumber = scene;
    }

    /// <summary>
    /// Runs inside the spawn callback, so the truck already has its tag and flags when Spawn
    /// receives it.
    /// </summary>
    static SceneObject AsOpponent(SceneObject truck, bool improvedWheels)
    {
        truck.Tag = Tags.GhostCar;
        if (improvedWheels)
            foreach (var child in truck.Children)
                if (child.TryGet<Wheel>() is { } wheel)
                    wheel.useGhostOpponentImprovements = true;
        if (truck.TryGet<CarController>() is { } controller)
            (controller.automaticGasControl, controller.isRaceCarOpponent) = (true, true);
        return truck;
    }

    public void LoadArenaOpponentRaceCar()
    {
        var placeholder = Stage.FindWithTag(Tags.RaceOpponent);
        var record = Hub.mTrackDataManager.currentOpponentDrive;
        if (placeholder is null || record is not { dp.Count: > 0 })
            return;
        placeholder.SetActive(false);
        // A record's truck number outside the range falls back to truck 0; -1 and KNumberOfCars
        // both do. ModelOf then turns it into a model index, whereas the racing loader has a model
        // index from the start.
        int truck = record.c is >= 0 and < PlayerDataManager.KNumberOfCars ? record.c : 0;
        var model = Hub.mResources.cars[Res.ModelOf(truck)];
        Stage.Spawn(
            () => AsOpponent(model(), improvedWheels: false),
            placeholder.Transform.Position + opponentLift,
            placeholder.Transform.Rotation
        );
    }

    public void LoadRacingOpponentRaceCar()
    {
        var (name, modelIndex) = RacingOpponent();
        Log.Line(name);
        var drives = Hub.mTrackDataManager;
        if (Hub.mResources.GetDriveData(name) is not { } bytes)
            return;
        drives.racingLevelData = true;
        drives.currentOpponentDrive = DriveFile.Read(bytes);
        // UnpackData takes no argument, so the record must be in the manager before this call; the
        // point count is checked only afterwards.
        drives.UnpackData();

        var placeholder = Stage.FindWithTag(Tags.RaceOpponent);
        var record = drives.currentOpponentDrive;
        if (placeholder is null || record is not { dp.Count: > 0 })
            return;
        placeholder.SetActive(false);
        var levels = Hub.mLevelDataManager;
        // Opponents 1 and 2, Arizona's level 9 and the Apocalypse levels all lead to model 1, and
        // these values replace what the drive file held.
        if (modelIndex == 1)
        {
            record.sk = 4;
            if (Hub.mGameEngine.opponentCar == OpponentCarType.ECarMustang || levels.CurrentTheme == Theme.EApocalypse)
                record.w = 3;
        }
        var model = Hub.mResources.cars[modelIndex];
        Stage.Spawn(
            () => AsOpponent(model(), improvedWheels: true),
            placeholder.Transform.Position + truckLift,
            placeholder.Transform.Rotation
        );
    }

    /// <summary>The name of the racing level's drive asset, and the model index of the truck that drives it.</summary>
    static (string Name, int Model) RacingOpponent()
    {
        var levels = Hub.mLevelDataManager;
        int level = levels.CurrentLevel;
        if (levels.CurrentTheme == Theme.ERacing)
        {
            int k = (int)Hub.mGameEngine.opponentCar;
            // Opponent 3 with remainder 2 gives the name "32" and model 10. The bound 6 must match
            // the last index of racingOpponentModels.
            return k is >= 0 and <= 6
                ? ($"{k}{level % LevelDataManager.RacesPerOpponent}", racingOpponentModels[k])
                : ($"{level % LevelDataManager.RacesPerOpponent}", FallbackOpponentModel);
        }
        if (levels.IsThisCurrentLevel(Theme.EArizona, 9))
            return ("curvedlevel", 1);
        // Level numbers count from 0 but asset names from 1, so level 0 reads "ApocalypticLevel1".
        if (levels.CurrentTheme == Theme.EApocalypse)
            return ($"ApocalypticLevel{level + 1}", 1);
        return ("", FallbackOpponentModel);
    }
}
