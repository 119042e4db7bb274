using RampRig.Engine.Graphics;
using RampRig.Engine.Platform;
using RampRig.Game.Arenas;

namespace RampRig.Game.Core;

/// <summary>
/// The hub through which all rules reach the player, the levels, the run and the settings. The first one to wake
/// lasts as long as the game; a later one removes itself.
/// </summary>
public sealed partial class GameData : Component
{
    public const int intParamsInAnalytics = 7;
    public const int stringParamsInAnalytics = 1;

    /// <summary>Metres per second below which a collision does not bounce.</summary>
    const float BounceThreshold = 2;

    /// <summary>The day from which the player's first day is counted.</summary>
    public static readonly DateTime dayZero = new(2017, 11, 14);

    static readonly StageLocal<GameData> first = new();

    /// <summary>Where to ask for the player's country. Without it the game makes no network request.</summary>
    public Uri? countryUrl;

    public Material? skidMarkMaterial;

    /// <summary>Made at the truck each time a flip is counted.</summary>
    public Template? flipEffect;
    public Template? arenaFinishedCanvas;

    /// <summary>The end screen of this arena level's copy of <see cref="arenaFinishedCanvas"/>; null once it is gone.</summary>
    public ArenaEndScreen? arenaFinishedScript
    {
        get => field.OrNull();
        set;
    }

    public AnalyticsParams analytics = new();

    /// <summary>Drive slots chosen on the developer buttons of the arena screens.</summary>
    public int nextSave;
    public int nextLoad;

    /// <summary>While a part shop is open: the part on preview at its own type, −1 at the others.</summary>
    public int[]? garageLevels;

    /// <summary>By part type: bought or upgraded, and its effect not yet played.</summary>
    public readonly bool[] shouldShowUpgradeEffect = new bool[PartType.Count];

    /// <summary>The garage's carousel has the pointer, so a swipe must not turn the menu's page.</summary>
    public bool doNotMoveTheMainCanvas;
    public bool checkpointReached;
    public bool shouldShowArenaSuggestion = true;
    public bool shouldShowNitro = true;

    /// <summary>The main menu's tab bar, once found; it reads as null when its scene is gone.</summary>
    public IMenuTabs? cch
    {
        get => field is Component { IsDestroyed: true } ? null : field;
        set;
    }

    // Only the save file reads these.
    public bool adsRemoved;
    public bool hotrodBundleReceived;

    public static GameData data => first.Value;

    public PlayerDataManager mPlayerDataManager { get; private set; } = null!;
    public TrackDataManager mTrackDataManager { get; private set; } = null!;
    public LevelDataManager mLevelDataManager { get; private set; } = null!;
    public LocalDataManagerOLD mLocalDataManagerOLD_DONT_USE_ANYMORE { get; private set; } = null!;
    public GameEngine mGameEngine { get; private set; } = null!;
    public Settings mSettings { get; private set; } = null!;
    public Arena mArena { get; private set; } = null!;
    public MusicPlayer mMusicPlayer { get; private set; } = null!;
    public sfxPlayer mSFXPlayer { get; private set; } = null!;
    public Res mResources { get; private set; } = null!;

    public bool IsAndroid => Stage.Device.IsAndroid;
    public bool IsIOS => Stage.Device.IsIOS || Stage.Device.ModelName.Contains("iPad");

    protected override void OnWake()
    {
        if (data is not null)
        {
            Object.Destroy();
            return;
        }
        first.Value = this;
        Object.KeepAcrossLoads = true;
        Stage.Physics.BounceThreshold = BounceThreshold;

        AddManagers();
        mLevelDataManager.Initialize();
        // The store loads the save file when it is first reached. Setting the mark writes the file on a first start.
        if (!LocalDataManager.Instance.MergeDone)
        {
            mLocalDataManagerOLD_DONT_USE_ANYMORE.MergeToNew();
            LocalDataManager.Instance.MergeDone = true;
        }
        mPlayerDataManager.Init();
        mGameEngine.Init();
        mSFXPlayer.Init();
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        mSettings.Init();
        mMusicPlayer.Init();
    }

    /// <summary>Sends a player who cannot pay to the shop tab. Does nothing outside the menu, or during a tutorial.</summary>
    public void LaunchIAPScreen()
    {
        if (!mGameEngine.IsItMainMenu() || mGameEngine.IsTutorialShowing)
            return;
        cch ??= Stage.Find(ObjectNames.ControlCanvas)?.TryGet<IMenuTabs>();
        cch?.LaunchIAPS();
        Feedback.Play(UiSound.NotEnoughMoney);
    }

    public bool IsItGhostRacingLevel() => Stage.Scenes.Active.BuildIndex is >= 87 and <= 93;

    public static string carEnumToString(CarType carType) =>
        carType switch
        {
            CarType.ECarCharger => "Charger",
            CarType.ECarMustang => "Mustang",
            CarType.ECarCorvette => "Vette",
            CarType.ECarCamaro => "Camaro",
            CarType.ECarMonsterBus => "Schoolbus",
            CarType.ECarHotRod => "HotRod",
            CarType.ECarLincoln => "Lincoln",
            CarType.ECarChevyVan => "ChevyVan",
            CarType.EPickupTruck => "PickupTruck",
            CarType.EBeetle => "Beetle",
            CarType.EChopper => "Chopper",
            _ => $"car_{(int)carType}",
        };

    /// <summary>Waits for a web request and logs its error or its answer.</summary>
    public static IEnumerable<Wait> WaitForWebRequest(Task<WebAnswer> request)
    {
        yield return Wait.For(request);
        Log.Line($"{request.Result.Error ?? request.Result.Text}");
    }

    void AddManagers()
    {
        mPlayerDataManager = Object.Add(new PlayerDataManager());
        mTrackDataManager = Object.Add(new TrackDataManager());
        mLevelDataManager = Object.Add(new LevelDataManager());
        mLocalDataManagerOLD_DONT_USE_ANYMORE = Object.Add(new LocalDataManagerOLD());
        mGameEngine = Object.Add(new GameEngine());
        mSettings = Object.Add(new Settings());
        mArena = Object.Add(new Arena());
        mMusicPlayer = Object.Add(new MusicPlayer());
        mSFXPlayer = Object.Add(new sfxPlayer());
        mResources = Get<Res>();
    }
}
