/*
 * Runs trains against the real truck on Career and Tour levels, on the kit's test courses and on a
 * plain road built here. A test opens one of these, works the gas through HoldTheGas,
 * DriveFlatOutToTheEnd or the keys directly, then waits on the engine's fail reason or on the text
 * shown. Trains stand until the race starts or, in Tour, until the driving panel appears, so most
 * tests must touch the gas before a train will move. Train positions and speeds are checked
 * against 20 metres a second, or 24 in the train race.
 */
using RampRig.Content.Courses;
using RampRig.Content.Courses.TestCourses;
using RampRig.Content.Props.Trains;
using RampRig.Content.Scenes;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Audio;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;
using RampRig.Tests.Content.Courses;

namespace RampRig.Tests.Game.Level;

/// <summary>Trains on courses, played through the headless game with the real truck and its keys.</summary>
public sealed class TrainTests : IDisposable
{
    /// <summary>
    /// Level indices counted from zero, so 5 is the sixth level. They are passed to Open for
    /// Career, and this one is also stored as the Tour level.
    /// </summary>
    const int DontHitTheTrain = 5;
    const int TrainRace = 6;
    const int TrickyTrainJump = 7;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    GameEngine Run => game.Engine;

    [Fact]
    public void A_train_that_meets_the_truck_ends_the_run()
    {
        // The truck starts at 30 and the train at 260, heading back along the road (-1), so they
        // meet well before the finish at 330.
        OpenRoad(road => road.Flat(300), root => Trains.Create(root, new Vector3(260, 0, 0), -1, WagonKind.Box, 1));
        game.SetKey(Key.Right, true);
        game.RunUntil(() => Run.failreason != FailReason.ENone, withinSeconds: 15);
        Assert.Equal(FailReason.EHitTrain, Run.failreason);
        Assert.True(CarHealthHandler.instance!.carHealth <= 0);
        game.SetKey(Key.Right, false);
        // Either panel will do: this test is about the run ending, not about whether a revive is
        // offered.
        game.RunUntil(() => game.Shows("Revive?") || game.Shows("Level Failed"), withinSeconds: 3);
    }

    [Fact]
    public void A_truck_too_slow_for_the_cutting_falls_into_it_and_the_run_ends()
    {
        game.Open(Theme.EArizona, DontHitTheTrain);
        // The gas is let go after 4.5 seconds, leaving the truck short of the speed it needs to
        // clear the cutting.
        HoldTheGas(4.5f);
        game.RunUntil(() => Run.failreason != FailReason.ENone, withinSeconds: 30);
        // The truck may be struck by a train or drop out of the level first; both count as having
        // fallen into the cutting.
        Assert.Contains(Run.failreason, new[] { FailReason.EHitTrain, FailReason.EOutOfBounds });
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_train_race_goes_to_whoever_reaches_the_finish_first(bool flatOut)
    {
        game.Open(Theme.EArizona, TrainRace);
        var finish = game.Stage.FindAllComponents<CheckWinnerScript>().Single();
        // A tap of 0.4 seconds is enough to start the race, and with it the train, yet leaves the
        // truck too slow to win. The 60 is an upper limit, as the hold ends once the level is
        // complete.
        HoldTheGas(flatOut ? 60 : 0.4f);
        game.RunUntil(() => game.Shows("Level Complete!") || game.Shows("Level Failed"), withinSeconds: 40);
        if (flatOut)
        {
            Assert.True(finish.carWon);
            Assert.False(finish.trainWon);
            Assert.Equal(FailReason.ENone, Run.failreason);
            return;
        }
        Assert.True(finish.trainWon);
        Assert.Equal(FailReason.ETrainWon, Run.failreason);
        Assert.True(game.Shows("Level Failed"));
        Assert.True(game.Shows("The train got to the finish first."));
        Assert.False(game.Shows("Revive?"));
        // The offer could still come up late, so six more seconds pass before it is ruled out.
        game.Run(6);
        Assert.False(game.Shows("Revive?"));
    }

    [Fact]
    public void A_train_at_the_finish_after_the_truck_has_won_changes_nothing()
    {
        game.Open(Theme.EArizona, TrainRace);
        var finish = game.Stage.FindAllComponents<CheckWinnerScript>().Single();
        // Returns once the truck has won; the train is then followed until it is 20 metres beyond
        // the finish, so it has certainly crossed the line before the results are checked.
        HoldTheGas(60);
        var train = game.Stage.FindAllComponents<TrainForceScript>().Single().Transform;
        game.RunUntil(() => train.Position.X > finish.Transform.Position.X + 20, withinSeconds: 20);
        Assert.True(finish.carWon);
        Assert.False(finish.trainWon);
        Assert.Equal(FailReason.ENone, Run.failreason);
        Assert.False(game.Shows("Level Failed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Open_wagons_fail_the_run_when_they_reach_their_tunnel_unless_the_truck_has_passed_through_them(
        bool flatOut
    )
    {
        game.Open(Theme.EArizona, TrickyTrainJump);
        Assert.Equal(2, game.Stage.FindAllWithTag(Tags.EmptyWagon).Count);
        // The short tap sets the race and the wagons going but leaves the truck behind, so the
        // wagons reach their tunnel first.
        HoldTheGas(flatOut ? 30 : 0.3f);
        game.RunUntil(() => game.Shows("Level Complete!") || game.Shows("Level Failed"), withinSeconds: 20);
        Assert.Equal(flatOut, game.Shows("Level Complete!"));
        Assert.Equal(!flatOut, game.Shows("Level Failed"));
        // A wagon's tag changes from EmptyWagon to PassedWagon when the truck goes through it. A
        // win needs both wagons passed; the slow run passes neither.
        Assert.Equal(flatOut ? 2 : 0, game.Stage.FindAllWithTag(Tags.PassedWagon).Count);
        Assert.False(game.Shows("Revive?"));
        Assert.Equal(!flatOut, game.Shows("A wagon got to its tunnel before you did."));
    }

    [Fact]
    public void Trains_wait_for_the_race_and_stand_still_while_the_game_is_paused()
    {
        game.Open(Theme.EArizona, DontHitTheTrain);
        var train = game.Stage.FindAllComponents<TrainForceScript>().Single(InTheCutting);
        float before = train.Transform.Position.X;
        game.Run(2);
        Assert.Equal(before, train.Transform.Position.X);

        // Half a second at 20 metres a second is about 10 metres toward lower X, so asking for
        // more than 5 leaves room for the start.
        game.Hold(Key.Right, 0.5f);
        Assert.True(train.Transform.Position.X < before - 5, "the train did not set off with the race");
        game.Press(Key.Escape);
        Assert.True(game.Shows("Paused"));
        float paused = train.Transform.Position.X;
        game.Run(2);
        Assert.Equal(paused, train.Transform.Position.X);

        game.Press(Key.Escape);
        game.Run(1);
        // One second after the pause the train should be 20 metres further on. The margin of 1.5
        // metres is 0.075 seconds of travel, so time that had gone on counting through the
        // two-second pause would show.
        Assert.Equal(paused - 20, train.Transform.Position.X, 1.5f);
    }

    [Fact]
    public void In_a_Tour_level_trains_wait_out_the_fly_through_and_set_off_with_the_driving_panel_before_the_gas()
    {
        game.Preferences.SetInt(PreferenceKeys.CurrentTheme, 0);
        game.Preferences.SetInt(PreferenceKeys.Level, DontHitTheTrain);
        game.Open(SceneNames.Tour[0]);
        var train = game.Stage.FindAllComponents<TrainForceScript>().Single(InTheCutting);
        float before = train.Transform.Position.X;
        game.Run(1);
        Assert.Equal(before, train.Transform.Position.X);

        game.Click("Skip");
        // The driving panel is the signal the train waits for. No key is pressed in this test, so
        // raceStarted stays false while the train covers its 20 metres.
        game.RunUntil(() => game.Stage.Find(ObjectNames.GamePlayPanel) is not null, withinSeconds: 1);
        game.Run(1);
        Assert.False(Run.raceStarted);
        Assert.Equal(before - 20, train.Transform.Position.X, 1.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_running_locomotive_rumbles_only_with_sound_effects_on(int effects)
    {
        // Stored before the level opens, so the locomotive is built and started under the setting
        // being tested.
        game.Preferences.SetInt(PreferenceKeys.SoundFXToggle, effects);
        game.Open(Theme.EArizona, DontHitTheTrain);
        var rumble = game
            .Stage.FindAllComponents<TrainForceScript>()
            .Single(InTheCutting)
            .Object.Child("Locomotive")
            .Get<SoundSource>();
        game.Run(1);
        // Silent while standing, whatever the setting; the difference may appear only once the
        // train is moving.
        Assert.False(rumble.IsPlaying);
        game.Hold(Key.Right, 0.5f);
        Assert.Equal(effects == 1, rumble.IsPlaying);
    }

    [Fact]
    public void An_accelerating_train_stands_until_launched_and_then_reaches_full_speed_in_four_seconds()
    {
        // Filled in by the callback that lays out the road, which has run by the time OpenRoad
        // returns.
        TrainForceScript train = null!;
        OpenRoad(
            road => road.Flat(600),
            root =>
            {
                // Placed 20 metres to the side of the road, so the truck cannot run into it. One
                // launch volume lies at its starting point and the other 50 metres ahead.
                var standing = Trains.Create(root, new Vector3(60, 0, 20), 1, WagonKind.Box, 1, accelerating: true);
                train = standing.Get<TrainForceScript>();
                foreach (float x in new[] { 60, 110 })
                    root.AddChild("Launch", new Vector3(x, 1, 20))
                        .With(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 4, 6) })
                        .Tag = Tags.CableCarForward;
            }
        );
        game.Hold(Key.Right, 0.3f);
        Assert.True(train.trainLaunched);
        float start = game.Stage.Clock.Time;
        // The clock is read after the 0.3 second hold that launched the train, so 0.3 is taken
        // off: 1.7 seconds more makes 2 since launch, half of the four, and the speed is half of
        // 20.
        game.RunUntil(() => game.Stage.Clock.Time - start >= 2 - 0.3f, withinSeconds: 3);
        Assert.Equal(10, train.Speed, 1);
        game.RunUntil(() => game.Stage.Clock.Time - start >= 4 - 0.3f, withinSeconds: 3);
        Assert.Equal(20, train.Speed, 0.5f);
        // The train covers about 40 metres while speeding up and 60 more in these 3 seconds, which
        // takes it from 60 to about 160, past the volume at 110. A speed still at exactly 20 shows
        // that the second volume did not start the launch over.
        game.Run(3);
        Assert.Equal(20, train.Speed);
        Assert.True(train.Transform.Position.X > 110, "the train did not pass its second launch volume");
    }

    [Fact]
    public void A_plain_train_runs_at_twenty_metres_a_second_and_faster_only_in_the_train_race()
    {
        game.Open(Theme.EArizona, DontHitTheTrain);
        // The trains must be under way before their speed is read, so the gas is tapped to start
        // the race.
        game.Hold(Key.Right, 0.3f);
        Assert.All(game.Stage.FindAllComponents<TrainForceScript>(), train => Assert.Equal(20, train.Speed));
        game.Open(Theme.EArizona, TrainRace);
        game.Hold(Key.Right, 0.3f);
        Assert.Equal(24, game.Stage.FindAllComponents<TrainForceScript>().Single().Speed, 0.01f);
    }

    [Fact]
    public void A_runaway_train_crushes_the_kickers_and_sweeps_the_barriers_from_the_road_behind_the_truck()
    {
        OpenTestCourse("runaway-train");
        // Counted before the drive so that finding none of them at the end means they were
        // destroyed, not that the course never had them.
        Assert.Equal(2, game.Stage.FindAllComponents<RampCollision>().Count);
        Assert.Equal(2, game.Stage.FindAllComponents<DestroyWhenTriggeredByTrain>().Count);
        DriveFlatOutToTheEnd();
        Assert.Equal(FailReason.ENone, Run.failreason);
        // The truck's run is over before the train behind it has cleared the road, so the wait
        // goes on until the last barrier is gone.
        game.RunUntil(() => game.Stage.FindAllComponents<DestroyWhenTriggeredByTrain>().Count == 0, withinSeconds: 20);
        Assert.Empty(game.Stage.FindAllComponents<RampCollision>());
        Assert.NotNull(game.Stage.Find("CrateSplinters"));
    }

    /// <summary>
    /// Flat out from the start, the truck meets the train as it comes across the road; stopped at the lamps until the
    /// train has gone by, it drives on over the rails to the finish.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_train_across_a_level_crossing_wrecks_a_truck_that_drives_on_and_lets_one_by_that_waits(bool waits)
    {
        OpenTestCourse("level-crossing");
        var train = game.Stage.FindWithTag(Tags.Train)!;
        Assert.True(
            train.Transform.Forward.Z < -0.99f && train.Transform.Position.Z > 100,
            "it comes across the road out of the desert, toward the camera"
        );
        var drive = new CourseDrive();
        // Holds the truck at the lamps until two seconds after the race time given for the train,
        // so that the rails are free when it drives on.
        if (waits)
            drive.Wait(TrainTestCourses.CrossingLamps, raceSeconds: TrainTestCourses.CrossingTrain + 2);
        drive.Drive(game);
        if (waits)
        {
            Assert.Equal(FailReason.ENone, Run.failreason);
            // Waiting must cost nothing: the truck that lets the train by can still collect every
            // coin of the course.
            Assert.Equal(Run.singleRunCoinsAmountToCollect, Run.singleRunCoins);
        }
        else
            Assert.Equal(FailReason.EHitTrain, Run.failreason);
    }

    [Fact]
    public void A_police_truck_set_on_a_course_chases_the_truck_but_one_held_flat_out_wins()
    {
        OpenTestCourse("police-chase");
        var police = game.Stage.FindWithTag(Tags.PoliceCar)!;
        Assert.Same(CarHealthHandler.instance!.Object, police.Get<CarController>().carToChase);
        DriveFlatOutToTheEnd();
        Assert.Equal(FailReason.ENone, Run.failreason);
        // Winning would prove little against a police truck that never moved, so it must also have
        // got past 150 metres.
        Assert.True(
            police.Transform.Position.X > 150,
            $"the police truck only reached {police.Transform.Position.X:F0}"
        );
    }

    /// <summary>Whether a train runs through a cutting under the road, head-on toward the truck.</summary>
    static bool InTheCutting(TrainForceScript train) => train.Transform.Forward.X < -0.5f;

    /// <summary>Holds the gas for some seconds, or until the run is won.</summary>
    void HoldTheGas(float seconds)
    {
        // Running out of time is a normal end here, as with the taps of 0.3 seconds, so the hold
        // uses TryRunUntil and reports nothing to its caller. The key is always released, and one
        // step runs with it up.
        game.SetKey(Key.Right, true);
        game.TryRunUntil(() => game.Shows("Level Complete!"), seconds);
        game.SetKey(Key.Right, false);
        game.Step();
    }

    /// <summary>Drives with the gas held until the run is won or has failed.</summary>
    void DriveFlatOutToTheEnd()
    {
        // The gas stays down on return, so the truck goes on driving while a test waits for
        // something further. Callers check failreason themselves, because a win and a failure both
        // end the wait.
        game.SetKey(Key.Right, true);
        game.RunUntil(() => game.Shows("Level Complete!") || Run.failreason != FailReason.ENone, withinSeconds: 40);
    }

    /// <summary>One of the kit's test courses, in the place of Arizona's third level.</summary>
    void OpenTestCourse(string name)
    {
        // The scene is loaded directly and not through the game's Open, so the theme and level it
        // stands in for are set first. The step afterwards runs the game once before a test looks
        // for objects.
        game.Levels.CurrentTheme = Theme.EArizona;
        game.Levels.CurrentLevel = 2;
        game.Stage.Scenes.Load(TestCourseScene.Of(KitCourses.Named(name)!));
        game.Step();
    }

    /// <summary>A flat Career road with a start and a finish, and what the test lays on it.</summary>
    void OpenRoad(Func<CourseBuilder, CourseBuilder> road, Action<SceneObject> extras)
    {
        game.Levels.CurrentTheme = Theme.EArizona;
        game.Levels.CurrentLevel = 2;
        game.Open(
            _ =>
            {
                // The start lies at 30 metres and the finish where the given road ends: Flat(300)
                // puts it at 330, with 100 metres of flat beyond.
                var course = new CourseBuilder(new SceneObject("Course")).Flat(30).StartHere();
                road(course).Finish().Flat(100).Build(floorFrom: -300, floorTo: 900);
                // Runs after the road is built but still inside the opening of the scene, so
                // trains and launch volumes are there from the level's first step.
                extras(course.Root);
                ProvingGround.AddRaceCamera();
                LevelScreens.Build(ScreenSet.Career);
            },
            buildIndex: BuildIndex.FirstSharedScene,
            name: SharedScenes.PathOf(Theme.EArizona, 2)
        );
    }
}
