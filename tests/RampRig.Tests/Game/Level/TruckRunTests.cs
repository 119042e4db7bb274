/*
 * Runs whole races in a stepped game and checks what the engine, the player's balances and the
 * screens say afterwards. A test first calls OpenRoad, which lays the course, lets the test put in
 * a hazard or pickups and builds the screens; only then are the HUD buttons and
 * CarHealthHandler.instance looked up. The usual path is PressDown on the gas, RunUntil a text or
 * state turns up, then PointerUp to let go. Positions rest on FinishX and CheckpointX, which must
 * agree with the lengths laid in OpenRoad.
 */
using RampRig.Content.Courses;
using RampRig.Content.Props;
using RampRig.Content.Screens.Level;
using RampRig.Content.Trucks;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Services;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Level;

/// <summary>The real truck on the test course, driven only by the HUD's buttons, to the Career screens.</summary>
public sealed class TruckRunTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a run gets a game of its own
    /// and Dispose ends it.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Holding_the_gas_drives_to_the_finish_and_the_win_screen_books_the_run()
    {
        OpenRoad();
        var gas = game.Reach("GAS");
        game.PressDown(gas);
        // Waits for either ending, so a crash stops the wait and the assert below can name the
        // fail reason.
        game.RunUntil(() => game.Shows("Level Complete!") || game.Shows("Revive?"), withinSeconds: 30);
        game.Send(InputEvent.PointerUp);
        Assert.True(game.Shows("Level Complete!"), $"crashed: {game.Engine.failreason}");
        Assert.True(game.Levels.GetLevelStars(Theme.EArizona, 2) >= 1);
        Assert.True(CarHealthHandler.instance!.reachedGoal);
        Assert.True(game.Hub.checkpointReached);
    }

    [Fact]
    public void Past_the_finish_the_truck_brakes_to_a_stop_on_the_road_though_the_gas_is_still_held()
    {
        OpenRoad();
        game.PressDown(game.Reach("GAS"));
        var truck = CarHealthHandler.instance!;
        game.RunUntil(() => truck.reachedGoal, withinSeconds: 30);
        // The speed is read as soon as the line is crossed. More than 10 m/s there shows that the
        // later standstill comes from braking, not from a truck that was hardly moving.
        float speed = truck.Get<CarController>().thisCarBody.Velocity.Length();
        Assert.True(speed > 10, $"crossed the line at {speed} m/s");
        game.Run(8);
        game.Send(InputEvent.PointerUp);
        // The road goes on for 120 m past the line, so a truck that stops on it rests between 210
        // and 330. The height check below catches one that has dropped off.
        Assert.InRange(truck.Transform.Position.X, FinishX, FinishX + 120);
        Assert.True(truck.Transform.Position.Y > -1, $"fell to {truck.Transform.Position.Y}");
        Assert.True(truck.Get<CarController>().thisCarBody.Velocity.Length() < 0.5f);
    }

    [Fact]
    public void Spikes_end_the_run_a_revive_brings_the_truck_back_to_its_checkpoint_and_R_restarts()
    {
        // The spikes lie after the checkpoint, so the truck has passed x = 110 when it is wrecked
        // and the revive has a checkpoint to return to.
        OpenRoad(road => road.Spikes(length: 30));
        game.PressDown(game.Reach("GAS"));
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 30);
        game.Send(InputEvent.PointerUp);
        Assert.Equal(FailReason.EOutOfBounds, game.Engine.failreason);
        Assert.True(game.Shows("Watch a video to drive on from your last checkpoint."));

        // Calls Continue directly, so this test needs no video. The step after it lets the revive
        // take effect before the state is read.
        GameFailedScript.Of(game.Stage)!.Continue();
        game.Step();
        var truck = CarHealthHandler.instance!;
        Assert.Equal(1, truck.carHealth);
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
        Assert.Equal(CheckpointX, truck.Transform.Position.X, tolerance: 1);
        Assert.False(game.Shows("Revive?"));

        // The revived truck drives into the same spikes. This time the offer is left unanswered
        // and has to give way to the fail panel within five seconds.
        game.PressDown(game.Reach("GAS"));
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 30);
        game.Send(InputEvent.PointerUp);
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 5);
        game.Run(SettlesBeforeAnswering.Seconds);
        // Counted after the settling time and just before the key, so that a rise shows the
        // restart R asked for.
        int loads = game.Stage.Scenes.LoadCount;
        game.Press(Key.R);
        game.RunUntil(() => game.Stage.Scenes.LoadCount > loads, withinSeconds: 1);
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
    }

    [Fact]
    public void A_revive_before_any_checkpoint_starts_again_at_the_start_with_the_race_clock_running_on()
    {
        // Installed before the road is opened; the Revive button below then leads to a video that
        // must run its length before Collect is clicked.
        LocalAds.Install(game.Stage);
        // The before argument takes the place of the 80 m flat, so the spikes come ahead of the
        // checkpoint and the truck does not reach it.
        OpenRoad(before: road => road.Flat(20).Spikes(length: 20));
        game.PressDown(game.Reach("GAS"));
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 30);
        game.Send(InputEvent.PointerUp);
        float clock = game.Engine.secondsSinceRaceStart;
        Assert.True(clock > 1, $"clock {clock}");
        Assert.True(game.Shows("Watch a video to drive on from the start, keeping the coins you took."));

        game.Click("Revive");
        Assert.True(game.Shows("Watch to the end to drive on from the start"));
        game.Run(AdCard.VideoSeconds);
        game.Click("Collect");
        Assert.False(game.Shows("Revive?"));
        game.PressDown(game.Reach("GAS"));
        game.Run(1);
        // One second of gas must add one second, give or take a tenth. A clock set back to zero
        // would read about 1, and one that had counted the video would be ahead by its length.
        Assert.InRange(game.Engine.secondsSinceRaceStart, clock + 0.9f, clock + 1.1f);
        Assert.Contains($"{game.Engine.secondsSinceRaceStart:0.00}s", game.VisibleTexts());
        game.Send(InputEvent.PointerUp);
    }

    [Fact]
    public void A_truck_wrecked_on_its_roof_stops_the_clock_while_the_screens_wait_and_a_revive_runs_it_on()
    {
        LocalAds.Install(game.Stage);
        OpenRoad();
        // A second of driving gives the clock a value above zero, so the checks can tell a stopped
        // clock from one put back to the start.
        game.Hold("GAS", 1);
        float clock = DropOnItsRoof();

        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 2);
        game.Run(2);
        // Compared for exact equality: two more seconds under the revive offer may not add a
        // single frame. The HUD text is checked as well, since it could differ from the engine's
        // number.
        Assert.Equal(clock, game.Engine.secondsSinceRaceStart);
        Assert.Equal($"{clock:0.00}s", HudClock());

        game.Click("Revive");
        game.Run(AdCard.VideoSeconds);
        game.Click("Collect");
        Assert.Equal(clock, game.Engine.secondsSinceRaceStart);
        game.Hold("GAS", 1);
        Assert.InRange(game.Engine.secondsSinceRaceStart, clock + 0.9f, clock + 1.1f);
    }

    [Fact]
    public void A_wreck_left_to_the_fail_panel_shows_the_time_of_the_wreck_on_the_panel_and_the_clock()
    {
        OpenRoad();
        game.Hold("GAS", 1);
        float clock = DropOnItsRoof();
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 6);
        game.Run(1);
        Assert.Equal(clock, game.Engine.secondsSinceRaceStart);
        Assert.Contains($"{clock:0.00}", game.VisibleTexts());
        Assert.Equal($"{clock:0.00}s", HudClock());
    }

    [Fact]
    public void Coins_and_nitro_on_the_road_are_taken_once_and_count_toward_the_stars()
    {
        int coins = game.Player.coins;
        // Empties the tank and keeps the same zero in nitro, so the check at the end expects one
        // pickup's worth, 0 + 1.
        float nitro = game.Player.nitroLevel = 0;
        OpenRoad(pickups: () =>
        {
            foreach (float x in new[] { 60f, 64, 68 })
                Pickup("Coin", x, Tags.Dollar);
            Pickup("Nitro", 90, Tags.Untagged).Object.Add(new HitBonusObject());
        });
        // Three pickups carry Tags.Dollar and the nitro is Untagged, so the amount to collect is 3
        // and not 4.
        Assert.Equal(3, game.Engine.singleRunCoinsAmountToCollect);
        Assert.False(game.CanReach("NitroButton"), "an empty tank greys the nitro button");

        game.PressDown(game.Reach("GAS"));
        game.RunUntil(() => game.Player.nitroLevel > 0, withinSeconds: 30);
        game.Step();
        Assert.True(game.CanReach("NitroButton"), "the picked-up nitro brings the button back");
        game.RunUntil(() => game.Shows("Level Complete!"), withinSeconds: 30);
        game.Send(InputEvent.PointerUp);
        Assert.Equal(3, game.Engine.singleRunCoins);
        Assert.Equal(coins + 3, game.Player.coins);
        Assert.Equal(nitro + 1, game.Player.nitroLevel, tolerance: 0.01f);
        Assert.True(game.Levels.GetLevelStars(Theme.EArizona, 2) >= 2);
        Assert.True(game.Shows("3"));
    }

    [Fact]
    public void A_restart_takes_back_every_nitro_pickup_of_the_run()
    {
        // Starting from a half tells a return to the level before the run from a tank that is
        // merely emptied: 0.5 + 2 pickups = 2.5, then back to 0.5.
        game.Player.nitroLevel = 0.5f;
        OpenRoad(pickups: () =>
        {
            foreach (float x in new[] { 60f, 80 })
                Pickup("Nitro", x, Tags.Untagged).Object.Add(new HitBonusObject());
        });
        game.PressDown(game.Reach("GAS"));
        game.RunUntil(() => CarHealthHandler.instance!.Transform.Position.X > 90, withinSeconds: 15);
        game.Send(InputEvent.PointerUp);
        Assert.Equal(2.5f, game.Player.nitroLevel, tolerance: 0.01f);

        game.Press(Key.Escape);
        game.Press(Key.R);
        game.RunUntil(() => game.Engine.nitroBonusAdded == false, withinSeconds: 2);
        Assert.Equal(0.5f, game.Player.nitroLevel, tolerance: 0.01f);
    }

    [Fact]
    public void Coins_taken_in_a_quick_run_sparkle_and_chime_higher_each_and_a_pause_brings_the_chime_back_down()
    {
        OpenRoad(pickups: () =>
        {
            // Three coins stand 3 m apart, then comes a gap of 29 m. The pitch climbs 1, 1.05, 1.1
            // over the row and is 1 again for the coin at 85.
            foreach (float x in new[] { 50f, 53, 56, 85 })
                Pickup("Coin", x, Tags.Dollar);
        });
        var chime = CarHealthHandler.instance!.Get<CoinCollisionHandler>().coinSource!;
        var pitches = new List<float>();
        game.PressDown(game.Reach("GAS"));
        game.RunUntil(
            () =>
            {
                // The condition also records. A coin count ahead of the list means a coin has just
                // been taken, so its pitch is read before the next coin changes it and its sparkle
                // is looked for while it is still there.
                if (game.Engine.singleRunCoins > pitches.Count)
                {
                    pitches.Add(chime.Pitch);
                    Assert.Contains(game.Stage.AllObjects, thing => thing.Name == "CoinSparkle");
                }
                return pitches.Count == 4;
            },
            withinSeconds: 15
        );
        game.Send(InputEvent.PointerUp);
        Assert.Equal([1, 1.05f, 1.1f, 1], pitches.Select(pitch => MathF.Round(pitch, 2)));
    }

    /// <summary>A coin hung over the road, out of the truck's reach unless the magnet draws it down.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void The_magnet_draws_a_coin_over_the_road_down_to_the_truck(int magnet, bool taken)
    {
        game.Player.selectedMagnet = magnet;
        int coins = game.Player.coins;
        SceneObject? coin = null;
        OpenRoad(pickups: () => coin = Coin.Create(new Vector3(70, 8, 0)));
        game.PressDown(game.Reach("GAS"));
        game.RunUntil(() => CarHealthHandler.instance!.Transform.Position.X > 90, withinSeconds: 15);
        game.Send(InputEvent.PointerUp);
        // A taken coin is switched off, so its own active flag tells whether the magnet got it.
        // The balance and the run's count must then agree, one up or unchanged.
        Assert.Equal(taken, !coin!.IsActiveSelf);
        Assert.Equal(coins + (taken ? 1 : 0), game.Player.coins);
        Assert.Equal(taken ? 1 : 0, game.Engine.singleRunCoins);
    }

    /// <summary>
    /// The sphere reaches from 0.5 to 2.5 m above the road, and as a trigger it reports the truck
    /// without stopping it. The collider is returned so that a caller can add more parts through
    /// its Object.
    /// </summary>
    static SphereCollider Pickup(string name, float x, string tag) =>
        new SceneObject(name) { Tag = tag, Transform = { Position = new(x, 1.5f, 0) } }.Add(
            new SphereCollider { Radius = 1, IsTrigger = true }
        );

    [Fact]
    public void A_chaser_first_over_the_finish_line_loses_the_run()
    {
        OpenRoad();
        float lane = CarHealthHandler.instance!.Transform.Position.Z;
        // The police truck appears on the line itself, in the player's lane, while the player
        // stays at the start without gas. The loss is therefore due within two seconds.
        game.Stage.Spawn(Chaser, new Vector3(FinishX, 1.5f, lane));
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 2);
        Assert.Equal(FailReason.ETrainWon, game.Engine.failreason);
        Assert.False(game.Shows("Revive?"));
        Assert.True(game.Shows("The police got to the finish first."), string.Join(", ", game.VisibleTexts()));
    }

    /// <summary>
    /// Turns the truck over above the road: the driver's head meets it first, a wreck that records no fail reason.
    /// Returns the race clock at the wreck.
    /// </summary>
    float DropOnItsRoof()
    {
        var truck = CarHealthHandler.instance!;
        truck.Transform.Position += new Vector3(0, 3, 0);
        // Multiplying on the left applies the half turn after the truck's present rotation, about
        // the world's Z axis, which lies across a road that runs along X.
        truck.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI) * truck.Transform.Rotation;
        game.RunUntil(() => truck.carHealth <= 0, withinSeconds: 3);
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
        // Callers compare the returned time for exact equality, so the clock must have come to
        // rest before it is read.
        game.Step();
        return game.Engine.secondsSinceRaceStart;
    }

    /// <summary>What the HUD's race clock reads, behind whatever screen covers it.</summary>
    string HudClock() => game.Stage.Find("RaceClock")!.Get<Text>().Value;

    /// <summary>A police truck that the game drives.</summary>
    static SceneObject Chaser()
    {
        var police = TruckTemplates.Police();
        police.Tag = Tags.PoliceCar;
        police.Get<CarController>().automaticGasControl = true;
        return police;
    }

    /// <summary>Where the finish line of the test road stands, in metres along it, without a hazard.</summary>
    const float FinishX = 210;

    /// <summary>Where the checkpoint of the test road stands, in metres along it.</summary>
    const float CheckpointX = 110;

    /// <summary>A flat run with a checkpoint, then whatever the test puts before the finish.</summary>
    void OpenRoad(
        Func<CourseBuilder, CourseBuilder>? hazard = null,
        Action? pickups = null,
        Func<CourseBuilder, CourseBuilder>? before = null
    )
    {
        // Theme and level must match the scene path given below and the pair the tests ask
        // GetLevelStars for.
        game.Levels.CurrentTheme = Theme.EArizona;
        game.Levels.CurrentLevel = 2;
        game.Open(
            _ =>
            {
                var start = new CourseBuilder(new SceneObject("Course")).Flat(30).StartHere();
                // The lengths add up to the constants above: 30 + 80 = 110 for the checkpoint,
                // then 60 + 40 more = 210 for the finish. Change a length and the constant has to
                // change with it; a before argument shifts both.
                var road = (before?.Invoke(start) ?? start.Flat(80)).Checkpoint().Flat(60);
                (hazard?.Invoke(road) ?? road).Flat(40).Finish().Flat(120).Build(floorFrom: -100, floorTo: 500);
                // Runs inside the scene's build, once the road is laid, so the pickups are there
                // when Open returns and the tests read the amount to collect.
                pickups?.Invoke();
                ProvingGround.AddRaceCamera();
                LevelScreens.Build(ScreenSet.Career);
            },
            buildIndex: BuildIndex.FirstSharedScene,
            name: SharedScenes.PathOf(Theme.EArizona, 2)
        );
    }
}
