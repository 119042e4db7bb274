/*
 * Whole duels are played through the menus, the race and the end screen, and their results,
 * rewards and layout are checked. A test usually chooses the opponent through Feed, calls Battle
 * to reach the arena, then drives with DriveToTheEnd, brakes, wrecks the truck or stands still.
 * Feed and the backend's safes have to be set before Battle, as the duel is prepared from them.
 * Trophies are staked when the battle begins and settled by its result, which the restart tests
 * check against the saved player.
 */
using RampRig.Content.Courses.Arena;
using RampRig.Content.Screens.Arena;
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Arena;

/// <summary>Duels from the battle button to the end screen, driven with the real keys.</summary>
public sealed class ArenaRunTests : IDisposable
{
    /// <summary>
    /// Not readonly, because tests put another game here, either with a different screen size or
    /// after a restart. Dispose ends whichever one is current.
    /// </summary>
    TestGame game = new();

    public void Dispose() => game.Dispose();

    GameEngine Run => game.Engine;

    /// <summary>
    /// Looked up on each use, so it belongs to the current game. Drives set on an earlier game are
    /// lost when the field is replaced.
    /// </summary>
    OpponentFeed Feed => game.Hub.Get<OpponentFeed>();

    /// <summary>
    /// Returns as soon as the arena's scene is there, while the countdown is still running; callers
    /// that drive wait for raceStarted themselves.
    /// </summary>
    void Battle()
    {
        game.OpenMenu(MenuItems.Online, seconds: 0.3f);
        game.Click("Battle");
        game.RunUntil(() => game.SceneName == SceneNames.Arena(game.Player.arena), withinSeconds: 3);
    }

    /// <summary>Holds the gas from GO until the end screen has its buttons.</summary>
    void DriveToTheEnd(float withinSeconds = 60)
    {
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.SetKey(Key.Right, true);
        game.RunUntil(
            () => game.Shows(ArenaEndScreen.victoryString) || game.Shows(ArenaEndScreen.defeatString),
            withinSeconds
        );
        game.SetKey(Key.Right, false);
        // The result appears before the buttons do, so a click on Menu or Rematch is only possible
        // after this second wait.
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 8);
    }

    /// <summary>A shipped drive of the first arena, cut off halfway in a wreck.</summary>
    static string WreckedHalfway()
    {
        var drive = DriveJson.Read(ArenaDrives.Shipped.First(text => DriveJson.Read(text).r < 400));
        // The list is cut before the line below reads its length: of 100 entries 50 stay, and the
        // last index becomes 49.
        drive.dp = drive.dp!.GetRange(0, drive.dp.Count / 2);
        (drive.p, drive.x) = (drive.dp.Count - 1, true);
        return DriveJson.Write(drive);
    }

    [Fact]
    public void A_drive_to_the_finish_beats_an_opponent_who_crashed_and_pays_the_bonuses()
    {
        // The wreck is the only drive on offer, so the opponent cannot finish and reaching the
        // line is enough to win.
        Feed.drives = [WreckedHalfway()];
        int coins = game.Player.coins;
        Battle();
        string opponent = game.Hub.mTrackDataManager.currentOpponentDrive!.n!;
        Assert.True(game.Shows(opponent), "the opponent's name over its truck");
        DriveToTheEnd();
        Assert.True(game.Shows(ArenaEndScreen.victoryString));
        Assert.True(game.Shows("Win bonus: 10"));
        Assert.False(game.Shows(DefeatHint.Text));
        Assert.True(game.Shows(opponent));
        Assert.InRange(game.Player.trophies, 54, 64);
        // A lower bound, since whatever else the drive earns comes on top of the win bonus of 10.
        Assert.True(game.Player.coins >= coins + 10);
        Assert.Equal(2, game.VisibleTexts().Count(text => text.EndsWith(" s")));
        Assert.False(game.Shows("New safe!"), "no safe is won without a backend to keep it");
        var screen = game.Hub.arenaFinishedScript!;
        Assert.False(screen.key!.IsActive);
        // The opponent who crashed halfway is shown a hair behind the winner, not at the time of its wreck.
        float behind = Seconds(screen.player2Time!) - Seconds(screen.player1Time!);
        // Both times are read back from texts cut to the millisecond, so their difference can be
        // off by almost 0.001 from the real gap.
        Assert.InRange(behind, 0, 0.0115f);
        // Both bonuses stand under the player's column, so that neither reads as the opponent's.
        float player = screen.player1Plate!.Rect.ScreenBounds.Centre.X;
        float rival = screen.player2Plate!.Rect.ScreenBounds.Centre.X;
        // The ink's right edge is compared with the midpoint between the two plates, which is
        // where the opponent's column is taken to begin.
        foreach (var bonus in new[] { screen.winBonus!, screen.flipBonus! })
            Assert.True(
                ScreenFit.Ink(bonus).Max.X < (player + rival) / 2,
                $"\"{bonus.Value}\" reaches under the opponent's column"
            );
    }

    /// <summary>
    /// The invariant culture keeps the decimal point readable on a machine whose own culture uses a
    /// comma.
    /// </summary>
    static float Seconds(Text time) =>
        float.Parse(time.Value.Replace(" s", ""), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Cutting differs from rounding at 59.9996, which would otherwise show as 60.000, and at
    /// 9.99999, which would show as 10.000.
    /// </summary>
    [Theory]
    [InlineData(12f, "12.000 s")]
    [InlineData(41.5f, "41.500 s")]
    [InlineData(59.9996f, "59.999 s")]
    [InlineData(27.1239f, "27.123 s")]
    [InlineData(9.99999f, "9.999 s")]
    public void End_times_are_cut_to_the_millisecond_and_show_three_decimals(float time, string shown) =>
        Assert.Equal(shown, ArenaEndScreen.FormatEndTime(time));

    /// <summary>As if a game backend kept the safes: one slot taken, and three wins toward the victory safe.</summary>
    void KeepSafes()
    {
        // Has to run before the battle is won. With slot 0 taken the next safe goes to slot 1, and
        // three wins make the coming one the fourth.
        var rules = game.Hub.mArena;
        rules.gotDataFromBackend = true;
        rules.chestSlots[0] = new Chest { chest = 0, arena = 0 };
        rules.crownChestTime = game.Stage.Now.DateTime.AddHours(-1);
        rules.crownChestWins = 3;
    }

    [Theory]
    [MemberData(nameof(ScreenFit.SizeCases), MemberType = typeof(ScreenFit))]
    public void The_result_of_a_wreck_with_its_hint_fits_the_screen(int width, int height)
    {
        // The field's initialiser has already started a game of the default size. It is disposed
        // and replaced before any screen is opened.
        game.Dispose();
        game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        Battle();
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        // Setting the health to zero wrecks the truck at once, without having to steer it into a
        // crash.
        game.Stage.FindWithTag(Tags.Car)!.Get<RampRig.Game.Truck.CarHealthHandler>().carHealth = 0;
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 10);
        game.Run(1);
        Assert.True(game.Shows(DefeatHint.Text));
        ScreenFit.AssertFits(game);
    }

    /// <summary>The duel's HUD on the road, with both drivers' names over their trucks.</summary>
    [Theory]
    [MemberData(nameof(ScreenFit.SizeCases), MemberType = typeof(ScreenFit))]
    public void The_duel_and_the_names_over_the_trucks_fit_the_screen(int width, int height)
    {
        game.Dispose();
        game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        Battle();
        // The player's name is checked during the countdown and the opponent's three seconds into
        // the race, so both phases of the labels are covered.
        game.Run(1.5f);
        Assert.True(game.Shows(game.Player.PlayerName), "the player's name over the truck");
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.SetKey(Key.Right, true);
        game.Run(3);
        Assert.True(game.Shows(game.Hub.mTrackDataManager.currentOpponentDrive!.n!), "the opponent's name");
        ScreenFit.AssertFits(game);
    }

    /// <summary>While the camera stands close in the countdown and sweeps out as the race starts, neither name floats up over the race clock.</summary>
    [Fact]
    public void The_names_over_the_trucks_keep_below_the_race_clock()
    {
        Battle();
        var clock = game.Stage.Find(RampRig.Content.Screens.Level.Hud.RaceClockName)!.Get<Text>();
        string[] names = ["PlayerLabel", "OpponentLabel"];
        // Six seconds at sixty frames each, with the gas pressed after four, so that the
        // countdown, the camera's sweep and the first stretch of driving are all examined frame by
        // frame.
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            if (frame == 4 * 60)
                game.SetKey(Key.Right, true);
            game.Step();
            foreach (string name in names)
            {
                var label = game.Stage.Find(name)!.Get<Text>();
                // A label that is switched off or empty has nothing to overlap, and neither has a
                // clock that is not active.
                if (label.Enabled && label.Value != "" && clock.Object.IsActive)
                    Assert.False(
                        ScreenFit.Ink(label).Overlaps(ScreenFit.Ink(clock)),
                        $"\"{label.Value}\" stands on the clock at frame {frame}"
                    );
            }
        }
    }

    [Theory]
    [MemberData(nameof(ScreenFit.SizeCases), MemberType = typeof(ScreenFit))]
    public void The_result_of_a_victory_that_wins_a_safe_fits_the_screen(int width, int height)
    {
        game.Dispose();
        game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        // Comes after the new game is in place, because Feed reads the hub of the current one.
        Feed.drives = [WreckedHalfway()];
        KeepSafes();
        Battle();
        DriveToTheEnd();
        game.Run(1);
        Assert.True(game.Shows("New safe!"));
        ScreenFit.AssertFits(game);
    }

    [Fact]
    public void A_victory_clicks_the_shutter_and_wins_a_safe_and_the_key_where_a_backend_keeps_them()
    {
        Feed.drives = [WreckedHalfway()];
        KeepSafes();
        var rules = game.Hub.mArena;
        var heard = new List<string>();
        // Subscribed before the battle so that no sound of the race is missed; the shutter is then
        // picked out by its clip's name.
        Listener.Current.SoundStarted += clip => heard.Add(clip.Name);
        Battle();
        DriveToTheEnd();
        // The photo finish takes two photos when there is an opponent, and each clicks the shutter
        // once.
        Assert.Equal(2, heard.Count(name => name == LevelSounds.CameraShutter.Name));
        var screen = game.Hub.arenaFinishedScript!;

        // Slot 0 was filled by KeepSafes, so the new safe lands in the next one.
        Assert.Equal(1, screen.chestIndex);
        Assert.True(game.Shows("New safe!"));
        Assert.True(screen.key!.IsActive, "the fourth win of ten toward the victory safe");
        var turning = screen.chestImage!.Transform;
        // Until the kind of safe is known its picture keeps turning, so a single frame is enough
        // to change the rotation.
        var before = turning.LocalRotation;
        game.Step();
        Assert.NotEqual(before, turning.LocalRotation);
        // The backend tells what kind of safe it is: the safe stands upright in its picture.
        rules.chestSlots[1].chest = 2;
        game.Step();
        Assert.Equal(Quaternion.Identity, turning.LocalRotation);
        // The kind is also the index of the picture: 2 selects the third sprite.
        Assert.Same(screen.chestSprites[2], screen.chestImage.Picture);

        screen.ButtonPressed();
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 3);
        Assert.Equal(MenuItems.Online, Run.mainMenuLaunchTo);
        // The menu must run at normal speed again, whatever the end of the race did to the clock.
        Assert.Equal(1, game.Stage.Clock.Scale);
    }

    [Fact]
    public void Without_an_opponent_the_photo_finish_ends_after_the_players_photo_and_the_opponent_did_not_finish()
    {
        Feed.drives = [];
        Battle();
        Assert.Null(game.Stage.FindWithTag(Tags.GhostCar));
        // The label is added by hand before the finish, so that there is something over the truck
        // for the photo to hide.
        var label = game.Stage.FindWithTag(Tags.Car)!.AddChild(RampRig.Game.Truck.Drivetrain.IdLabel);
        DriveToTheEnd();
        Assert.True(game.Shows(ArenaEndScreen.victoryString));
        Assert.True(game.Shows(ArenaEndScreen.NotFinished));
        Assert.NotNull(game.Hub.mArena.ownSprite);
        Assert.False(label.IsActiveSelf, "a label over the truck stayed in its photo");
    }

    [Fact]
    public void The_rematch_races_the_players_last_drive_and_losing_to_it_costs_the_pending_loss_after_a_restart_too()
    {
        // With no opponent the first race is won by finishing, and its recorded drive is the one
        // the rematch then races against.
        Feed.drives = [];
        Battle();
        DriveToTheEnd();
        // Read after the win has been paid, so that the later comparison contains nothing but the
        // rematch's loss.
        int trophies = game.Player.trophies;
        game.Click("Rematch");
        game.RunUntil(() => game.Stage.FindWithTag(Tags.GhostCar) is not null, withinSeconds: 3);
        Assert.True(game.Shows(game.Player.PlayerName));
        // The stake is fixed when the rematch starts and must be noted now, as it is cleared once
        // the race is settled.
        int stake = game.Player.deltaTrophies;
        Assert.InRange(stake, 1, 30);

        // Brake through the race: the recorded drive crosses first.
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.SetKey(Key.Left, true);
        game.RunUntil(() => game.Shows(ArenaEndScreen.defeatString), withinSeconds: 60);
        game.SetKey(Key.Left, false);
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 8);
        Assert.True(game.Shows($"-{stake}"));
        // The loss on the screen and the loss in the total must both equal the stake noted at the
        // start.
        Assert.Equal(trophies - stake, game.Player.trophies);

        game.Click("Menu");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 3);
        Assert.Equal(MenuItems.Online, Run.mainMenuLaunchTo);
        game = game.Restart();
        // The loss was already settled before the restart, so loading the saved player must not
        // take the stake a second time.
        Assert.Equal(trophies - stake, game.Player.trophies);
    }

    [Fact]
    public void A_crash_is_a_defeat_that_did_not_finish_one_second_later()
    {
        game.Player.trophies = 12;
        Battle();
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.Run(0.5f);
        var truck = game.Stage.FindWithTag(Tags.Car)!.Get<RampRig.Game.Truck.CarHealthHandler>();
        truck.carHealth = 0;
        // The result is still open 0.9 seconds after the wreck and has to become 2, a defeat,
        // within the next 0.3, which brackets the one-second delay.
        game.Run(0.9f);
        Assert.Equal(0, game.Hub.arenaFinishedScript!.gameResult);
        game.RunUntil(() => game.Hub.arenaFinishedScript.gameResult == 2, withinSeconds: 0.3f);
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 8);
        Assert.True(game.Shows(ArenaEndScreen.defeatString));
        Assert.True(game.Shows(ArenaEndScreen.NotFinished));
        Assert.True(game.Shows(DefeatHint.Text), "how a duel is won, in place of the bonuses");
        // Zero means that the stake has been settled and nothing is left to charge at the next
        // start.
        Assert.Equal(0, game.Player.deltaTrophies);
        // At least one of the 12 trophies is gone, and the total may not fall below zero.
        Assert.InRange(game.Player.trophies, 0, 11);
    }

    [Fact]
    public void A_new_player_who_loses_a_duel_is_shown_a_loss_of_0_and_keeps_0_trophies()
    {
        game.Player.trophies = 0;
        Battle();
        // Even at zero trophies a stake of 1 is pending. There is nothing to take it from, so the
        // end screen shows the real change of 0 and not the stake.
        Assert.Equal(1, game.Player.deltaTrophies);
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.Stage.FindWithTag(Tags.Car)!.Get<RampRig.Game.Truck.CarHealthHandler>().carHealth = 0;
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 10);
        Assert.True(game.Shows(ArenaEndScreen.defeatString));
        Assert.Equal("0", game.Hub.arenaFinishedScript!.deltaTrophiesText!.Value);
        Assert.Equal((0, 0), (game.Player.trophies, game.Player.deltaTrophies));
    }

    [Fact]
    public void Standing_still_warns_after_seven_seconds_and_is_a_defeat_after_ten()
    {
        // Without an opponent no rival can finish first, so standing still is the only thing that
        // can end this race.
        Feed.drives = [];
        Battle();
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        // The hint is absent at 6.5 seconds and present at 7.5, which places it around the
        // seventh.
        game.Run(6.5f);
        Assert.False(game.Shows(KeepMovingHint.Text));
        game.Run(1);
        Assert.True(game.Shows(KeepMovingHint.Text));
        // Starts 7.5 seconds into the race, so the limit covers the rest of the ten seconds and
        // the time the end screen needs for its buttons.
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 12);
        Assert.True(game.Shows(ArenaEndScreen.defeatString));
        Assert.False(game.Shows(KeepMovingHint.Text));
    }

    [Fact]
    public void An_arena_record_of_a_truck_the_game_lacks_races_truck_zero()
    {
        // Trucks are counted from zero, so the number of trucks is one past the last index. The
        // single recorded point is enough for an opponent to be set up.
        game.Hub.mTrackDataManager.currentOpponentDrive = new PlayerDriveDataArena
        {
            c = PlayerDataManager.KNumberOfCars,
            dp = DrivePacking.Pack([
                new driveData
                {
                    x = 0,
                    y = 1,
                    t = 0.1f,
                },
            ]),
        };
        // A bare scene stands in for the arena: a place for the opponent, a truck for the player
        // and a race camera. The opponent's truck is then found by its tag.
        game.Open(
            _ =>
            {
                new SceneObject("Opponent") { Tag = Tags.RaceOpponent };
                new SceneObject("Truck") { Tag = Tags.Car };
                RampRig.Content.Courses.ProvingGround.AddRaceCamera();
            },
            BuildIndex.FirstArena,
            SceneNames.Arena(0)
        );
        var opponent = game.Stage.FindWithTag(Tags.GhostCar);
        // If no opponent was created the name is null, and the comparison fails with a clear
        // message instead of an exception.
        Assert.Equal("Truck0", opponent?.Name);
    }

    [Fact]
    public void Escape_pauses_a_duel_and_resumes_it()
    {
        Battle();
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.Press(Key.Escape);
        Assert.True(game.Shows("Paused"));
        Assert.Equal(0, game.Stage.Clock.Scale);
        // The clock stands still at scale 0, so this also shows that keys are still answered while
        // game time is stopped.
        game.Press(Key.Escape);
        Assert.Equal(1, game.Stage.Clock.Scale);
    }
}
