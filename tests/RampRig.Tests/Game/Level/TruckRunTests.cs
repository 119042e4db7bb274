using RampRig.Content.Courses;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Level;

/// <summary>The real truck on the test course, driven only by the HUD's buttons, to the Career screens.</summary>
public sealed class TruckRunTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Holding_the_gas_drives_to_the_finish_and_the_win_screen_books_the_run()
    {
        OpenRoad();
        var gas = game.Reach("GAS");
        game.PressDown(gas);
        game.RunUntil(() => game.Shows("Level Complete!") || game.Shows("Revive?"), withinSeconds: 30);
        game.Send(InputEvent.PointerUp);
        Assert.True(game.Shows("Level Complete!"), $"crashed: {game.Engine.failreason}");
        Assert.True(game.Levels.GetLevelStars(Theme.EArizona, 2) >= 1);
        Assert.True(CarHealthHandler.instance!.reachedGoal);
        Assert.True(game.Hub.checkpointReached);
    }

    [Fact]
    public void Spikes_end_the_run_a_revive_brings_the_truck_back_to_its_checkpoint_and_R_restarts()
    {
        OpenRoad(road => road.Spikes(length: 30));
        game.PressDown(game.Reach("GAS"));
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 30);
        game.Send(InputEvent.PointerUp);
        Assert.Equal(FailReason.EOutOfBounds, game.Engine.failreason);

        GameFailedScript.Of(game.Stage)!.Continue();
        game.Step();
        var truck = CarHealthHandler.instance!;
        Assert.Equal(1, truck.carHealth);
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
        Assert.Equal(CheckpointX, truck.Transform.Position.X, tolerance: 1);
        Assert.False(game.Shows("Revive?"));

        game.PressDown(game.Reach("GAS"));
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 30);
        game.Send(InputEvent.PointerUp);
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 5);
        int loads = game.Stage.Scenes.LoadCount;
        game.Press(Key.R);
        game.RunUntil(() => game.Stage.Scenes.LoadCount > loads, withinSeconds: 1);
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
    }

    /// <summary>Where the checkpoint of the test road stands, in metres along it.</summary>
    const float CheckpointX = 110;

    /// <summary>A flat run with a checkpoint, then whatever the test puts before the finish.</summary>
    void OpenRoad(Func<CourseBuilder, CourseBuilder>? hazard = null)
    {
        game.Levels.CurrentTheme = Theme.EArizona;
        game.Levels.CurrentLevel = 2;
        game.Open(
            _ =>
            {
                var road = new CourseBuilder(new SceneObject("Course"))
                    .Flat(30)
                    .StartHere()
                    .Flat(80)
                    .Checkpoint()
                    .Flat(60);
                (hazard?.Invoke(road) ?? road).Flat(40).Finish().Flat(120).Build(floorFrom: -100, floorTo: 500);
                ProvingGround.AddRaceCamera();
                LevelScreens.Build(ScreenSet.Career);
            },
            buildIndex: BuildIndex.FirstSharedScene,
            name: SharedScenes.PathOf(Theme.EArizona, 2)
        );
    }
}
