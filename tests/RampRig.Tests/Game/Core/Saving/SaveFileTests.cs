/*
 * Checks what the save file holds and how a game starts from it, by way of the real file on disk.
 * A typical test reads the entries through Saved, changes some, writes them back with
 * SaveFile.Encode and calls Restart, which returns a new game that loads the same file. The file
 * must be changed before Restart, and the result must be stored in the game field, because Saved,
 * the assertions and Dispose all work through it. Other tests block the writing, damage the file
 * or exchange it with the framework's formatter.
 */
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Saving;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>The keys of the file, in its order; other versions of the game read and write exactly these.</summary>
    static readonly string[] keys =
    [
        "skins_available",
        "coins",
        "notes",
        "selectedCar",
        "nitro_lvl",
        "carsOpen",
        "adsRemoved",
        "hotrodBundleReceived",
        "firstTimeLaunch",
        "shouldShowNitro",
        "racingLevelTimes",
        "numberOfBackFlipsDone",
        "numberOfForwardFlipsDone",
        "selectedEngine",
        "selectedExhaust",
        "selectedSuspension",
        "selectedTires",
        "selectedSkin",
        "selectedMagnet",
        "engineUpgradeStatus",
        "exhaustUpgradeStatus",
        "suspensionUpgradeStatus",
        "tireUpgradeStatus",
        "skinUpgradeStatus",
        "arenaSaveIndexes",
        "lastArenaSaveIndex",
        "lastArenaLoadIndex",
        "trophies",
        "deltaTrophies",
        "offersBought",
        "currentOffer",
        "newOffer",
        "currentOfferEnds",
        "showNextOffer",
        "intParamsInAnalytics",
        "stringParamsInAnalytics",
        "arizonaStars",
        "portStars",
        "streetStars",
        "goldenGateStars",
        "racingStars",
        "wastelandStars",
        "copChaseStars",
        "arizonaOpen",
        "portOpen",
        "streetOpen",
        "goldenGateOpen",
        "racingOpen",
        "wastelandOpen",
        "copChaseOpen",
        "mergeDone",
        "arena0",
        "arena1",
    ];

    /// <summary>
    /// Not readonly, since Restart returns a new game that takes the place of the old one; Dispose
    /// then ends the latest.
    /// </summary>
    TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Decodes the file anew at each read, so it shows what is on disk at that moment. A change to
    /// the entries is lost unless the test keeps them in a variable and writes them back.
    /// </summary>
    OrderedDictionary<string, string> Saved => SaveFile.Decode(File.ReadAllBytes(game.SavePath));

    [Fact]
    public void A_first_start_writes_every_key_in_order_with_its_default()
    {
        var saved = Saved;
        var start = new DateTime(2026, 6, 15, 12, 0, 0);

        Assert.Equal(keys, saved.Keys);
        Assert.Equal(
            "{\"array\":[true,false,false,false,false,false,false,false,false,false,false,false,false]}",
            saved["carsOpen"]
        );
        Assert.Equal("{\"array\":[0,-2,-2,-2,-2,-2,-2,-2,-2,-2]}", saved["engineUpgradeStatus"]);
        // The skins are an array of arrays, and each inner array is stored as a JSON text within
        // the outer one, hence the doubled escapes. The first truck has 7 skins and the second 4,
        // with the first skin of both owned.
        Assert.StartsWith(
            "{\"array\":[\"{\\\"array\\\":[true,false,false,false,false,false,false]}\",\"{\\\"array\\\":[true,false,false,false]}\"",
            saved["skins_available"]
        );
        // Single booleans are written the .NET way, as True and False, unlike the lower-case ones
        // inside the arrays. An empty drive slot is an empty text.
        Assert.Equal(
            ("0", "0", "False", "False", "True", "-1", "", ""),
            (
                saved["coins"],
                saved["notes"],
                saved["firstTimeLaunch"],
                saved["adsRemoved"],
                saved["mergeDone"],
                saved["currentOffer"],
                saved["arena0"],
                saved["arena1"]
            )
        );
        // The sixth of the seven numbers is the count of whole days from dayZero to the start of
        // the test's clock.
        Assert.Equal($"{{\"array\":[0,0,0,0,0,{(start - GameData.dayZero).Days},0]}}", saved["intParamsInAnalytics"]);
        Assert.Equal("{\"array\":[\"\"]}", saved["stringParamsInAnalytics"]);
        // Times are stored as ticks. The next offer is due seven days after the start, and 0
        // stands for an end that is not set.
        Assert.Equal(start.AddDays(7).Ticks.ToString(), saved["showNextOffer"]);
        Assert.Equal("0", saved["currentOfferEnds"]);
        Assert.Equal($"{{\"array\":[{string.Join(',', Enumerable.Repeat(-1, 20))}]}}", saved["racingLevelTimes"]);
        // Arizona has 23 levels with the first one open; the port has 24, and none is open yet.
        Assert.Equal($"{{\"array\":[true{string.Concat(Enumerable.Repeat(",false", 22))}]}}", saved["arizonaOpen"]);
        Assert.Equal($"{{\"array\":[false{string.Concat(Enumerable.Repeat(",false", 23))}]}}", saved["portOpen"]);
        Assert.Equal(
            110,
            RampRig.Game.Core.SavingHelpers.ExtensionMethods.ParseArray<int>(saved["lastArenaLoadIndex"]).Length
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void What_is_saved_comes_back_after_a_restart()
    {
        game.Player.coins = 1234;
        game.Player.nitroLevel = 2.75f;
        game.Player.carsOpen[5] = true;
        game.Player.skinsAvailable[3][2] = true;
        // Level 23 is the last of the port's 24, so this also checks the end of the array.
        game.Levels.SetLevelStars(Theme.EPort, 23, 3);
        // The drive is kept as text and must come back character for character, even though this
        // one has no points.
        game.Hub.mTrackDataManager.driveDataString1 = "{\"r\":12}";
        LocalDataManager.Instance.Save();

        game = game.Restart();

        Assert.Equal(
            (1234, 2.75f, true, true),
            (game.Player.coins, game.Player.nitroLevel, game.Player.carsOpen[5], game.Player.skinsAvailable[3][2])
        );
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EPort, 23));
        Assert.Equal("{\"r\":12}", game.Hub.mTrackDataManager.driveDataString1);
    }

    [Fact]
    public void The_framework_s_formatter_reads_our_file_and_we_read_its_file_s_shared_strings_included()
    {
        var ours = Formatter.Read<Formatter.SaveData>(File.ReadAllBytes(game.SavePath));
        Assert.Equal(Saved.Keys, ours.Keys);
        Assert.Equal(Saved.Values, ours.Values);

        // The formatter writes a string that occurs twice as one object and a reference to it.
        string yes = "True";
        // The three equal values are one string object, which makes the formatter write references
        // that our reader must resolve. With five keys, one of them unknown, the file also checks
        // that missing keys take their defaults and that an unknown key is gone after the next
        // write.
        var theirs = new Formatter.SaveData
        {
            Keys = ["coins", "adsRemoved", "newOffer", "portOpen", "somethingElse"],
            Values = ["777", yes, yes, "{\"array\":[true,true]}", yes],
        };
        File.WriteAllBytes(game.SavePath, Formatter.Write(theirs));
        game = game.Restart();

        Assert.Equal((777, true, true), (game.Player.coins, game.Hub.adsRemoved, game.Hub.mArena.newOffer));
        // The stored array has two entries: level 1 takes the second, and level 2, beyond the end,
        // gets its default.
        Assert.True(game.Levels.GetLevelOpen(Theme.EPort, 1));
        Assert.False(game.Levels.GetLevelOpen(Theme.EPort, 2));
        Assert.DoesNotContain("somethingElse", Saved.Keys);
        Assert.Equal(keys, Saved.Keys);
    }

    [Fact]
    public void Bytes_after_the_end_record_are_ignored()
    {
        game.Player.coins = 5;
        LocalDataManager.Instance.Save();
        // The end record decides where the save stops, so a shorter save with old bytes behind it
        // must load without an error.
        File.AppendAllText(game.SavePath, "the tail of a longer, older save");

        game = game.Restart();

        Assert.Equal(5, game.Player.coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_game_starts_from_the_beginning()
    {
        File.WriteAllText(game.SavePath, "not a save file");
        // The name .bad is already taken, so the unreadable file has to move to .bad2. Neither the
        // earlier copy nor the new one may be lost.
        File.WriteAllText(game.SavePath + ".bad", "kept from before");

        game = game.Restart();

        Assert.Equal(0, game.Player.coins);
        Assert.Equal("not a save file", File.ReadAllText(game.SavePath + ".bad2"));
        Assert.Equal("kept from before", File.ReadAllText(game.SavePath + ".bad"));
        Assert.Contains(game.Errors, error => error.Contains("data.dat.bad2"));
        Assert.Equal(keys, Saved.Keys);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_and_leaves_the_old_file_whole()
    {
        game.Player.coins = 10;
        LocalDataManager.Instance.Save();
        // A folder with the name of the temporary file makes the write fail without any change to
        // access rights. A save goes to that temporary name first, so the real file still holds 10
        // after the failure.
        Directory.CreateDirectory(game.SavePath + ".tmp");

        game.Player.coins = 20;
        LocalDataManager.Instance.Save();
        Assert.Equal("10", Saved["coins"]);
        Assert.Contains(game.Errors, error => error.Contains("Could not write"));

        Directory.Delete(game.SavePath + ".tmp");
        // The failed save lost nothing in memory: once the obstacle is gone, the next one writes
        // the 20 coins.
        LocalDataManager.Instance.Save();
        Assert.Equal("20", Saved["coins"]);
    }

    [Fact]
    public void A_start_in_a_folder_that_takes_no_file_goes_on_without_saving()
    {
        // With no old file to load and no way to write a new one, the game has to run on its
        // defaults, with the first level open.
        File.Delete(game.SavePath);
        Directory.CreateDirectory(game.SavePath + ".tmp");

        game = game.Restart();
        game.Run(1);

        Assert.False(File.Exists(game.SavePath));
        Assert.Contains(game.Errors, error => error.Contains("Could not write"));
        Assert.True(game.Levels.GetLevelOpen(Theme.EArizona, 0));
    }

    /// <summary>
    /// Each row gives a key, its stored text, a reader for the restarted game and the expected
    /// value. Arrays are brought to their length entry by entry: 12 or 14 cars become 13, and
    /// engine states 3, 25, -1 become 3, -2, -1 because 25 alone is out of range. With 13 trucks
    /// the last index is 12, so 13 falls back to 0. A decimal comma is understood, but NaN is not
    /// kept. Stars 3, 9, 2 lose the 9, while the 2 on level 2 also opens level 3.
    /// </summary>
    public static TheoryData<string, string, Func<TestGame, object>, object> Mended =>
        new()
        {
            {
                "carsOpen",
                "{\"array\":[true,true,true,true,true,true,true,true,true,true,true,true]}",
                g => g.Player.carsOpen.Length,
                13
            },
            {
                "carsOpen",
                $"{{\"array\":[true{string.Concat(Enumerable.Repeat(",true", 13))}]}}",
                g => g.Player.carsOpen.Length,
                13
            },
            { "carsOpen", "{\"array\":null}", g => string.Concat(g.Player.carsOpen.Take(2)), "TrueFalse" },
            {
                "racingLevelTimes",
                $"{{\"array\":[{string.Join(',', Enumerable.Repeat(4.5, 15))}]}}",
                g => (g.Player.racingLevelTimes[14], g.Player.racingLevelTimes[15], g.Player.racingLevelTimes.Length),
                (4.5f, -1f, 20)
            },
            { "nitro_lvl", "1,5", g => g.Player.nitroLevel, 1.5f },
            { "nitro_lvl", "NaN", g => g.Player.nitroLevel, 0f },
            { "coins", "lots", g => g.Player.coins, 0 },
            { "selectedCar", "13", g => g.Player.selectedCar, 0 },
            { "selectedEngine", "-1", g => g.Player.selectedEngine, 0 },
            {
                "engineUpgradeStatus",
                "{\"array\":[3,25,-1]}",
                g => string.Join(',', g.Player.engineUpgradeStatus),
                "3,-2,-1,-2,-2,-2,-2,-2,-2,-2"
            },
            {
                "skinUpgradeStatus",
                "{\"array\":[6,7,-1]}",
                g => string.Join(',', g.Player.skinUpgradeStatus.Take(4)),
                "6,0,0,0"
            },
            {
                "arizonaStars",
                "{\"array\":[3,9,2]}",
                g =>
                    (
                        g.Levels.GetLevelStars(Theme.EArizona, 1),
                        g.Levels.GetLevelStars(Theme.EArizona, 2),
                        g.Levels.GetLevelOpen(Theme.EArizona, 3)
                    ),
                (0, 2, true)
            },
            { "intParamsInAnalytics", "{\"array\":[1]}", g => g.Hub.analytics.intParams.Length, 7 },
            {
                "skins_available",
                "{\"array\":[\"{\\\"array\\\":[true,true]}\"]}",
                g => (g.Player.skinsAvailable.Length, g.Player.skinsAvailable[0][1], g.Player.skinsAvailable[1].Length),
                (13, true, 4)
            },
            { "currentOfferEnds", "-5", g => g.Hub.mArena.currentOfferEnds, DateTime.MinValue },
            { "arena0", "", g => g.Hub.mTrackDataManager.driveDataString0 ?? "none", "" },
        };

    /// <summary>A value that parses but could not be used takes its default alone; the rest of the progress stays.</summary>
    [Theory]
    [MemberData(nameof(Mended))]
    public void An_unusable_value_takes_its_default_and_spares_the_rest(
        string key,
        string stored,
        Func<TestGame, object> read,
        object expected
    )
    {
        var entries = Saved;
        // The 321 coins mark the rest of the progress: they must survive damage to any other key.
        // The row that damages the coins themselves expects 0.
        entries["coins"] = key == "coins" ? stored : "321";
        entries[key] = stored;
        File.WriteAllBytes(game.SavePath, SaveFile.Encode(entries));

        game = game.Restart();

        Assert.Equal(expected, read(game));
        Assert.Equal(key == "coins" ? 0 : 321, game.Player.coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Staked_trophies_are_lost_at_the_next_start()
    {
        var entries = Saved;
        (entries["trophies"], entries["deltaTrophies"]) = ("5", "8");
        File.WriteAllBytes(game.SavePath, SaveFile.Encode(entries));
        game = game.Restart();
        // 5 less a stake of 8 would be -3, so the trophies stop at 0.
        Assert.Equal((0, 0, 0), (game.Player.trophies, game.Player.deltaTrophies, game.Player.arena));

        entries = Saved;
        (entries["trophies"], entries["deltaTrophies"]) = ("1250", "30");
        File.WriteAllBytes(game.SavePath, SaveFile.Encode(entries));
        game = game.Restart();
        // 1250 less the stake of 30 leaves 1220, and the arena is worked out from what is left.
        // The stake is then saved as 0, so the next start does not take it again.
        Assert.Equal((1220, 3), (game.Player.trophies, game.Player.arena));
        LocalDataManager.Instance.Save();
        Assert.Equal(("1220", "0"), (Saved["trophies"], Saved["deltaTrophies"]));
    }

    [Fact]
    public void Without_any_key_every_value_takes_its_default()
    {
        // This file is sound but has no entries, so it must load like any other and not be set
        // aside as unreadable.
        File.WriteAllBytes(game.SavePath, SaveFile.Encode(new Dictionary<string, string>()));
        game = game.Restart();
        Assert.Equal(keys, Saved.Keys);
        // A missing key leaves the drive text null, whereas a stored empty text is read back as an
        // empty text, as a row of Mended checks.
        Assert.Null(game.Hub.mTrackDataManager.driveDataString0);
        Assert.False(game.Hub.shouldShowNitro);
    }

    [Fact]
    public void A_reset_forgets_progress_purchases_and_trophies_and_is_saved()
    {
        game.Player.coins = 500;
        game.Player.notes = 7;
        game.Player.trophies = 900;
        game.Player.carsOpen[3] = true;
        game.Player.engineUpgradeStatus[4] = 5;
        game.Levels.SetLevelStars(Theme.EArizona, 0, 3);
        game.Levels.SetLevelOpen(Theme.EPort, 0);
        // No save is called between this and the restart, so ResetData must write the file itself.
        // Otherwise the next game could not see the reset.
        LocalDataManager.Instance.ResetData();

        game = game.Restart();

        // A reset leaves the player with 50 notes, unlike a first start, which begins with 0.
        Assert.Equal((0, 50, 0), (game.Player.coins, game.Player.notes, game.Player.trophies));
        Assert.Equal([true, .. new bool[12]], game.Player.carsOpen);
        Assert.Equal([0, .. Enumerable.Repeat(-2, 9)], game.Player.engineUpgradeStatus);
        Assert.Equal(0, game.Levels.TotalStarsAchieved());
        Assert.True(game.Levels.GetLevelOpen(Theme.EArizona, 0));
        Assert.False(game.Levels.GetLevelOpen(Theme.EPort, 0));
    }

    [Fact]
    public void The_compensation_screen_waits_for_the_menu_and_shows_the_coins_and_notes()
    {
        var migrator = game.Hub.mLocalDataManagerOLD_DONT_USE_ANYMORE;
        (migrator.compensationCoins, migrator.compensationNotes, migrator.giveCompensation) = (2500, 40, true);
        // A plain canvas takes the place of the real one. It needs the same nesting, Frame and
        // then Panel, and at least four lines, since the coins go into the third and the notes
        // into the fourth.
        game.Hub.mResources.canvases[Res.CompensationCanvas] = () =>
        {
            var canvas = new SceneObject("Compensation");
            var panel = canvas.AddChild("Frame").AddChild("Panel");
            for (int child = 0; child < 4; child++)
                panel.AddChild($"Line{child}").Add(new RampRig.Engine.Ui.Text(RampRig.Content.Screens.Styles.Label));
            return canvas;
        };
        game.Open(_ => { });
        migrator.StartRoutine(migrator.WaitCompensation());
        // The wait here is longer than the 1.1 seconds that suffice in the menu below, so it is
        // the scene and not the time that holds the screen back.
        game.Run(1.5f);
        Assert.False(migrator.IsShowingCompensation, "not in a level");

        game.Open(_ => { }, BuildIndex.MainMenu, "Menu");
        // The routine is started again after the scene change; the compensation set at the top is
        // still waiting to be given.
        migrator.StartRoutine(migrator.WaitCompensation());
        game.Run(1.1f);
        Assert.True(migrator.IsShowingCompensation);
        var lines = migrator.compensationCanvas!.Children[0].Children[0].Children;
        Assert.Equal(
            ("2500", "40"),
            (lines[2].Get<RampRig.Engine.Ui.Text>().Value, lines[3].Get<RampRig.Engine.Ui.Text>().Value)
        );
    }
}
