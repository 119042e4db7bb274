using RampRig.Engine.Platform;

namespace RampRig.Game.Core;

/// <summary>Loads the player's whole state from one file at start-up, and writes it whole whenever it is asked to.</summary>
public sealed class LocalDataManager : Component
{
    public const string FileName = "/data.dat";

    static readonly StageLocal<LocalDataManager?> mInstance = new();
    static readonly TimeSpan firstOfferDelay = TimeSpan.FromDays(7);

    internal bool mMergeDone;
    bool mSaveLater;
    SavedValue[] layout = [];

    /// <summary>The store. Reaching it for the first time resets the player's state and loads the file.</summary>
    public static LocalDataManager Instance =>
        mInstance.Value ??= new SceneObject(ObjectNames.LocalDataManager) { KeepAcrossLoads = true }.Add(
            new LocalDataManager()
        );

    /// <summary>Whether a first start has been through. Setting it saves.</summary>
    public bool MergeDone
    {
        get => mMergeDone;
        set
        {
            mMergeDone = value;
            Save();
        }
    }

    public string FolderPath => Stage.Options.DataFolder;

    string FilePath => FolderPath + FileName;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    protected override void OnWake()
    {
        layout = SaveLayout.Of(Hub, this);
        InitData();
        Load();
    }

    protected override void OnFrame()
    {
        if (!mSaveLater)
            return;
        mSaveLater = false;
        Save();
    }

    /// <summary>Writes everything now. A failure is reported and leaves the old file whole; the next save tries again.</summary>
    public void Save()
    {
        var entries = new OrderedDictionary<string, string>();
        foreach (var value in layout)
            entries.Add(value.Key, value.Write());
        SafeFile.TryWrite(FilePath, SaveFile.Encode(entries));
    }

    /// <summary>Saves in the next frame.</summary>
    public void SaveLater() => mSaveLater = true;

    /// <summary>Throws all progress away.</summary>
    public void ResetData()
    {
        Player.SetDefaultValues();
        Hub.mLevelDataManager.SetDefaultValues();
        Hub.adsRemoved = false;
        Hub.hotrodBundleReceived = false;
        Player.InitCarData();
        Player.InitArenaMetaData();
        Save();
    }

    void InitData()
    {
        Player.coins = 0;
        Player.notes = 0;
        Player.InitVisuals();
        Player.InitCarData();
        Player.InitArenaMetaData();
        Player.InitStatistics();
        Hub.mArena.showNextOffer = Stage.Now.DateTime + firstOfferDelay;
        InitAnalytics();
    }

    void InitAnalytics()
    {
        Hub.analytics = new AnalyticsParams
        {
            intParams = new int[GameData.intParamsInAnalytics],
            stringParams = [.. Enumerable.Repeat("", GameData.stringParamsInAnalytics)],
        };
        Hub.analytics.intParams[AnalyticsParams.StartDay] = (Stage.Now.DateTime - GameData.dayZero).Days;
    }

    void Load()
    {
        var entries = ReadFile();
        Log.Line(FilePath);
        foreach (var value in layout)
            value.Read(entries);
        SetArenaMetaData();
        Hub.mLevelDataManager.GoThroughLevelsAndOpenIfNecessary();
    }

    OrderedDictionary<string, string> ReadFile()
    {
        try
        {
            return File.Exists(FilePath) ? SaveFile.Decode(File.ReadAllBytes(FilePath)) : [];
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            SafeFile.SetAside(FilePath);
            return [];
        }
    }

    /// <summary>Trophies still staked belong to a race that the player quit, which counts as lost.</summary>
    static void SetArenaMetaData()
    {
        Player.trophies = (int)Math.Clamp((long)Player.trophies - Player.deltaTrophies, 0, int.MaxValue);
        Player.deltaTrophies = 0;
        Player.arena = Hub.mArena.GiveArenaCorrespondingToGivenTrophies(Player.trophies);
    }
}
