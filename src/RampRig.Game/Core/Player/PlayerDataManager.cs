using RampRig.Engine.Platform;

namespace RampRig.Game.Core;

/// <summary>What the player owns and has chosen. Whoever changes it saves afterwards.</summary>
public sealed partial class PlayerDataManager : Component
{
    public const int KNumberOfCars = 13;
    public const int numberOfCarPartTypes = PartType.Count;

    /// <summary>Parts of each type.</summary>
    public const int numberOfCarParts = 10;

    public const int numberOfEngines = numberOfCarParts;
    public const int numberOfExhausts = numberOfCarParts;
    public const int numberOfTires = numberOfCarParts;
    public const int numberOfSuspensions = numberOfCarParts;

    /// <summary>Upgrade levels of an engine, an exhaust or a set of tyres, level 0 included.</summary>
    public const int numberOfPartLevels = PartState.MaxLevel + 1;
    public const int numberOfEngineLevels = numberOfPartLevels;
    public const int numberOfExhaustLevels = numberOfPartLevels;
    public const int numberOfTireLevels = numberOfPartLevels;
    public const int maxPlayerNameLength = 15;

    const int ExchangeCounters = 110;
    const int ExchangeSlots = 50;
    const string CountryField = "geoplugin_countryCode";

    /// <summary>Paint jobs by truck number.</summary>
    public readonly int[] numberOfSkins = [7, 4, 5, 7, 0, 6, 6, 8, 7, 7, 0, 0, 0];

    public int coins;
    public int notes;
    public int selectedCar;

    /// <summary>In tanks: the whole part counts full ones, the fraction is the one in use.</summary>
    public float nitroLevel;
    public bool[] carsOpen = [];

    public int selectedEngine;
    public int selectedExhaust;
    public int selectedSuspension;
    public int selectedTires;
    public int selectedSkin;
    public int selectedMagnet;

    // The PartState of each part.
    public int[] engineUpgradeStatus = [];
    public int[] exhaustUpgradeStatus = [];
    public int[] tireUpgradeStatus = [];
    public int[] suspensionUpgradeStatus = [];

    /// <summary>The chosen paint job of each truck.</summary>
    public int[] skinUpgradeStatus = [];

    /// <summary>The paint jobs owned, by truck.</summary>
    public bool[][] skinsAvailable = [];

    public int arena;
    public int trophies;

    /// <summary>Staked on the arena race under way, so that quitting in mid-race counts as losing it.</summary>
    public int deltaTrophies;

    /// <summary>What the arena race under way pays for a win.</summary>
    public int winTrophies;

    // Only the save file reads these.
    public int[] arenaSaveIndexes = [];
    public int[] lastArenaSaveIndex = [];
    public int[] lastLoadedDriveIndex = [];
    public float[] racingLevelTimes = [];
    public int[] numberOfForwardFlipsDone = [];
    public int[] numberOfBackwardFlipsDone = [];

    public string PlayerName = "";

    /// <summary>Two letters; empty until known.</summary>
    public string mCountryCode = "";

    public void Init()
    {
        InitPlayerName();
        CalculatePartPrices();
        InitCountryCode();
    }

    /// <summary>Pays, or sends a player who cannot to the shop.</summary>
    public bool TryCoinPurchase(int prize) => TryPay(ref coins, prize);

    /// <inheritdoc cref="TryCoinPurchase"/>
    public bool TryNotesPurchase(int prize) => TryPay(ref notes, prize);

    public void SetSkin(int car, int skin) => skinUpgradeStatus[car] = skin;

    /// <summary>The paint job that the selected truck wears.</summary>
    public int GetSkinValue() =>
        selectedCar >= 0 && selectedCar < Math.Min(skinUpgradeStatus.Length, numberOfSkins.Length)
            ? Math.Max(0, Math.Min(skinUpgradeStatus[selectedCar], numberOfSkins[selectedCar] - 1))
            : 0;

    public int GetCarSkin() => GetSkinValue();

    /// <summary>The <see cref="PartState"/> of a part; 0 for an unknown type.</summary>
    public int UpgradeStatus(int type, int part) =>
        type is >= 0 and < PartType.Count ? PartStates(type)[Math.Clamp(part, 0, numberOfCarParts - 1)] : 0;

    /// <summary>The states of all parts of a <see cref="PartType"/>, to read or to change.</summary>
    public int[] PartStates(int type) =>
        type switch
        {
            PartType.Engine => engineUpgradeStatus,
            PartType.Exhaust => exhaustUpgradeStatus,
            PartType.Tires => tireUpgradeStatus,
            PartType.Suspension => suspensionUpgradeStatus,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>The equipped part of a <see cref="PartType"/>, to read or to assign.</summary>
    public ref int EquippedPart(int type)
    {
        switch (type)
        {
            case PartType.Engine:
                return ref selectedEngine;
            case PartType.Exhaust:
                return ref selectedExhaust;
            case PartType.Tires:
                return ref selectedTires;
            case PartType.Suspension:
                return ref selectedSuspension;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    /// <summary>The upgrade level of the equipped part of a <see cref="PartType"/>.</summary>
    public int EquippedLevel(int type) => UpgradeStatus(type, EquippedPart(type));

    public string GetRandomStartHelpReward() => Placements.Nitro;

    public void SetDefaultValues()
    {
        selectedCar = 0;
        nitroLevel = 0;
        coins = 0;
        notes = 50;
        carsOpen = OnlyFirst(KNumberOfCars);
    }

    /// <summary>Back to the first truck's stock parts. The selected truck stays.</summary>
    public void InitCarData()
    {
        selectedEngine = selectedExhaust = selectedSuspension = selectedTires = selectedSkin = selectedMagnet = 0;
        carsOpen = OnlyFirst(KNumberOfCars);
        engineUpgradeStatus = StockParts();
        exhaustUpgradeStatus = StockParts();
        tireUpgradeStatus = StockParts();
        suspensionUpgradeStatus = StockParts();
        skinUpgradeStatus = new int[KNumberOfCars];
    }

    /// <summary>Leaves each truck its first paint job.</summary>
    public void InitVisuals() => skinsAvailable = Array.ConvertAll(numberOfSkins, OnlyFirst);

    public void InitArenaMetaData()
    {
        lastLoadedDriveIndex = new int[ExchangeCounters];
        lastArenaSaveIndex = new int[ExchangeCounters];
        DrawArenaSaveIndexes();
        trophies = 0;
        deltaTrophies = 0;
    }

    public void NewArenaSaveIndexes()
    {
        DrawArenaSaveIndexes();
        LocalDataManager.Instance.Save();
    }

    public void InitStatistics()
    {
        const float noTime = -1;
        racingLevelTimes = [.. Enumerable.Repeat(noTime, 20)];
        numberOfForwardFlipsDone = new int[3];
        numberOfBackwardFlipsDone = new int[3];
    }

    static bool TryPay(ref int balance, int price)
    {
        if (balance < price)
        {
            GameData.data.LaunchIAPScreen();
            return false;
        }
        balance -= price;
        return true;
    }

    static bool[] OnlyFirst(int length) => [.. Enumerable.Range(0, length).Select(index => index == 0)];

    static int[] StockParts() => [PartState.Bought, .. Enumerable.Repeat(PartState.Locked, numberOfCarParts - 1)];

    void DrawArenaSaveIndexes()
    {
        const int leastSpread = 3;
        do arenaSaveIndexes = [.. Enumerable.Range(0, 3).Select(_ => Stage.Random.Next(ExchangeSlots))];
        while (arenaSaveIndexes.Max() - arenaSaveIndexes.Min() < leastSpread);
    }

    void InitPlayerName()
    {
        string madeUp = $"BrakRacer{Stage.Random.Next(1, 1000)}";
        if (!Preferences.Has(PreferenceKeys.PlayerName))
            Preferences.SetString(PreferenceKeys.PlayerName, madeUp);
        PlayerName = Preferences.GetString(PreferenceKeys.PlayerName);
    }

    void InitCountryCode()
    {
        if (Preferences.GetInt(PreferenceKeys.CountryCodeFetched) != 0)
            mCountryCode = Preferences.GetString(PreferenceKeys.CountryCode, "US");
        else if (GameData.data.countryUrl is { } address)
            StartRoutine(WaitForCountryCodeRequest(address));
    }

    IEnumerable<Wait> WaitForCountryCodeRequest(Uri address)
    {
        Log.Line("Waiting for the country code");
        var request = WebAnswer.Get(address, TimeSpan.FromSeconds(10), maxBytes: 64 * 1024);
        foreach (var wait in GameData.WaitForWebRequest(request))
            yield return wait;

        mCountryCode = "";
        foreach (string piece in request.Result.Text.Split(','))
            if (piece.Contains(CountryField) && piece.Split(':') is [_, string value])
                KeepCountryCode(value.Replace("\"", ""));
    }

    void KeepCountryCode(string code)
    {
        Log.Line($"We got country code: {code}");
        Preferences.SetInt(PreferenceKeys.CountryCodeFetched, 1);
        Preferences.SetString(PreferenceKeys.CountryCode, code);
        mCountryCode = code;
    }
}
