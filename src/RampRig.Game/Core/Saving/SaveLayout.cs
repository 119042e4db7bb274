/*
 * Binds each key of the save file to a place in the live game state. Of gathers the SavedValue
 * list that LocalDataManager goes through to write and to read; the small factories at the end
 * supply the conversion and range check for each type. A Place is a lambda returning a reference,
 * evaluated anew at each use, so it finds hub.analytics even after that object has been replaced.
 * Reading falls back on the current state, so defaults must be set before loading.
 */
using RampRig.Game.Arenas;
using RampRig.Game.Core.SavingHelpers;
using static RampRig.Game.Core.SavingHelpers.ExtensionMethods;

namespace RampRig.Game.Core;

/// <summary>
/// What the save file holds, in its order. A value that is missing, damaged or out of range leaves the game's state
/// as it was before loading, each value and each array element by itself, so the rest of the progress survives.
/// </summary>
static class SaveLayout
{
    /// <summary>
    /// Sets only the order of the level entries in the file; the arrays themselves are indexed by
    /// the theme's numeric value.
    /// </summary>
    static readonly Theme[] themeOrder =
    [
        Theme.EArizona,
        Theme.EPort,
        Theme.ECity,
        Theme.EGoldenGate,
        Theme.ERacing,
        Theme.EApocalypse,
        Theme.ECopChase,
    ];

    /// <summary>Where a value lives, for reading and writing.</summary>
    delegate ref T Place<T>();

    /// <summary>Whether an array may hold a value at an index.</summary>
    delegate bool Check<T>(T value, int index);

    /// <summary>
    /// Keys must be unique, since LocalDataManager.Save adds them to a dictionary that throws on a
    /// duplicate. Reading goes by key, so the order here shapes only the written file.
    /// </summary>
    public static SavedValue[] Of(GameData hub, LocalDataManager store) =>
        [
            .. Possessions(hub, hub.mPlayerDataManager),
            .. Parts(hub.mPlayerDataManager),
            .. ArenaState(hub.mPlayerDataManager, hub.mArena),
            AtLeast("intParamsInAnalytics", () => ref hub.analytics.intParams),
            AtLeast("stringParamsInAnalytics", () => ref hub.analytics.stringParams),
            .. Progress(hub.mLevelDataManager),
            Bool("mergeDone", () => ref store.mMergeDone),
            Text("arena0", () => ref hub.mTrackDataManager.driveDataString0),
            Text("arena1", () => ref hub.mTrackDataManager.driveDataString1),
        ];

    static SavedValue[] Possessions(GameData hub, PlayerDataManager player) =>
        [
            PaintJobs("skins_available", player),
            Int("coins", () => ref player.coins),
            Int("notes", () => ref player.notes),
            Index("selectedCar", () => ref player.selectedCar, PlayerDataManager.KNumberOfCars),
            Float("nitro_lvl", () => ref player.nitroLevel),
            Exactly("carsOpen", () => ref player.carsOpen),
            Bool("adsRemoved", () => ref hub.adsRemoved),
            Bool("hotrodBundleReceived", () => ref hub.hotrodBundleReceived),
            Bool("firstTimeLaunch", () => ref hub.mGameEngine.firstTimeLaunch),
            Bool("shouldShowNitro", () => ref hub.shouldShowNitro),
            Exactly("racingLevelTimes", () => ref player.racingLevelTimes),
            Exactly("numberOfBackFlipsDone", () => ref player.numberOfBackwardFlipsDone),
            Exactly("numberOfForwardFlipsDone", () => ref player.numberOfForwardFlipsDone),
        ];

    /// <summary>
    /// Selected parts must lie below the number of car parts. The magnet's limit of int.MaxValue in
    /// effect only keeps out negative numbers.
    /// </summary>
    static SavedValue[] Parts(PlayerDataManager player)
    {
        const int parts = PlayerDataManager.numberOfCarParts;
        // Mend replaces a state outside this range with the fresh one at the same index, or with 0
        // where the fresh array is shorter.
        static bool IsState(int state, int _) => state is >= PartState.Locked and <= PartState.MaxLevel;
        // The limit differs by truck: with 4 skins, 0 to 3 pass and 4 is replaced. numberOfSkins
        // needs an entry for each index of skinUpgradeStatus, or the lookup throws.
        bool IsPaintJob(int skin, int truck) => skin >= 0 && skin < player.numberOfSkins[truck];
        return
        [
            Index("selectedEngine", () => ref player.selectedEngine, parts),
            Index("selectedExhaust", () => ref player.selectedExhaust, parts),
            Index("selectedSuspension", () => ref player.selectedSuspension, parts),
            Index("selectedTires", () => ref player.selectedTires, parts),
            Int("selectedSkin", () => ref player.selectedSkin),
            Index("selectedMagnet", () => ref player.selectedMagnet, int.MaxValue),
            AtLeast("engineUpgradeStatus", () => ref player.engineUpgradeStatus, IsState),
            AtLeast("exhaustUpgradeStatus", () => ref player.exhaustUpgradeStatus, IsState),
            AtLeast("suspensionUpgradeStatus", () => ref player.suspensionUpgradeStatus, IsState),
            AtLeast("tireUpgradeStatus", () => ref player.tireUpgradeStatus, IsState),
            Exactly("skinUpgradeStatus", () => ref player.skinUpgradeStatus, IsPaintJob),
        ];
    }

    /// <summary>
    /// Trophies and staked trophies are read without a range check, because
    /// LocalDataManager.SetArenaMetaData subtracts the stake and clamps the result after loading.
    /// </summary>
    static SavedValue[] ArenaState(PlayerDataManager player, Arena arena) =>
        [
            AtLeast("arenaSaveIndexes", () => ref player.arenaSaveIndexes),
            AtLeast("lastArenaSaveIndex", () => ref player.lastArenaSaveIndex),
            AtLeast("lastArenaLoadIndex", () => ref player.lastLoadedDriveIndex),
            Int("trophies", () => ref player.trophies),
            Int("deltaTrophies", () => ref player.deltaTrophies),
            AtLeast("offersBought", () => ref arena.offersBought),
            Int("currentOffer", () => ref arena.currentOffer),
            Bool("newOffer", () => ref arena.newOffer),
            Date("currentOfferEnds", () => ref arena.currentOfferEnds),
            Date("showNextOffer", () => ref arena.showNextOffer),
        ];

    /// <summary>
    /// Each theme yields two entries, keyed by its save word plus "Stars" or "Open"; all the star
    /// entries precede the open ones.
    /// </summary>
    static SavedValue[] Progress(LevelDataManager levels)
    {
        static bool IsStarCount(int stars, int _) => stars is >= 0 and <= LevelDataManager.MaxStars;
        static string Word(Theme theme) => ThemeInfo.Of(theme).SaveWord;
        return
        [
            .. themeOrder.Select(theme =>
                AtLeast(Word(theme) + "Stars", () => ref levels.Stars[(int)theme], IsStarCount)
            ),
            .. themeOrder.Select(theme => AtLeast(Word(theme) + "Open", () => ref levels.Open[(int)theme])),
        ];
    }

    static SavedValue Int(string key, Place<int> place) =>
        new(key, () => Stringify(place()), saved => place() = saved.TryGetInt(key, place()));

    /// <summary>
    /// Accepts 0 up to count - 1. With a count of 5, a stored 7 or -1 is dropped and the current
    /// value stays.
    /// </summary>
    static SavedValue Index(string key, Place<int> place, int count) =>
        new(
            key,
            () => Stringify(place()),
            saved => place() = saved.TryGetInt(key, place()) is >= 0 and var index && index < count ? index : place()
        );

    static SavedValue Float(string key, Place<float> place) =>
        new(key, () => Stringify(place()), saved => place() = saved.TryGetFloat(key, place()));

    /// <summary>
    /// Unlike the numbers, a missing or unreadable flag becomes false, whatever the state held
    /// before loading.
    /// </summary>
    static SavedValue Bool(string key, Place<bool> place) =>
        new(key, () => Stringify(place()), saved => place() = saved.TryGetBool(key, fallback: false));

    static SavedValue Date(string key, Place<DateTime> place) =>
        new(key, () => Stringify(place()), saved => place() = saved.TryGetDateTime(key, place()));

    /// <summary>
    /// A missing key sets the place to null. Null is written as empty text, so after a save and a
    /// load it is empty, no longer null.
    /// </summary>
    static SavedValue Text(string key, Place<string?> place) =>
        new(key, () => place() ?? "", saved => place() = saved.TryGetString(key, fallback: null));

    /// <summary>An array that keeps whatever the file holds beyond its usual length.</summary>
    static SavedValue AtLeast<T>(string key, Place<T[]> place, Check<T>? isSound = null) =>
        new(key, () => Stringify(place()), saved => place() = Mend(saved.TryGetArray(key, place()), place(), isSound));

    /// <summary>An array that is cut to its usual length.</summary>
    static SavedValue Exactly<T>(string key, Place<T[]> place, Check<T>? isSound = null) =>
        new(
            key,
            () => Stringify(place()),
            saved =>
            {
                // Taken before the assignment, as it supplies both the length and the
                // replacements. It must not be empty, because its last element is the padding:
                // with fresh [3,2,1], a stored [5] becomes [5,1,1], and a fourth stored element is
                // cut off.
                var fresh = place();
                place() = Mend(saved.TryGetArray(key, fresh, fresh.Length, fresh[^1]), fresh, isSound);
            }
        );

    static SavedValue PaintJobs(string key, PlayerDataManager player) =>
        new(
            key,
            () => Stringify(player.skinsAvailable),
            saved =>
            {
                // When the file has too few rows, TryGetMultiArray copies them into these very
                // arrays and returns them.
                bool[][] fresh = player.skinsAvailable;
                var rows = saved.TryGetMultiArray(key, fresh);
                // Rows beyond the fresh ones are kept as stored. A shorter row is completed from
                // the fresh row of the same truck: 2 stored flags against 4 fresh ones take the
                // last two from the fresh row.
                player.skinsAvailable =
                [
                    .. rows.Select((row, truck) => Mend(row, fresh.ElementAtOrDefault(truck) ?? [])),
                ];
            }
        );

    /// <summary>The stored elements, with fresh ones wherever they are unsound or lacking.</summary>
    static T[] Mend<T>(T[] stored, T[] fresh, Check<T>? isSound = null) =>
        [
            .. stored.Select((value, i) => isSound?.Invoke(value, i) ?? true ? value : fresh.ElementAtOrDefault(i)!),
            .. fresh.Skip(stored.Length),
        ];
}
