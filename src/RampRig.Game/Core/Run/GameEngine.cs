using RampRig.Engine.Ui;

namespace RampRig.Game.Core;

/// <summary>The state of the run being driven: its clock, its coins, the held buttons, and how it is scored.</summary>
public sealed partial class GameEngine : Component
{
    /// <summary>Metres per second squared. Every duel has the same gravity, so that recorded drives stay fair.</summary>
    const float ArenaGravity = 32;

    // The race.
    public bool raceStarted;
    public bool isCountDownOn;
    public bool levelFinished;
    public FailReason failreason;
    public OpponentCarType opponentCar;

    /// <summary>The win screen does not score a test drive.</summary>
    public bool isTestDriveGame;

    // The race clock, and its readings at the finish, in seconds of game time.
    public float secondsSinceRaceStart;
    public float raceWinnerTime;
    public float raceLoserTime;

    /// <summary>
    /// The run waits on the player: the truck is out of it, or the fail screen stands, though a blow to the driver's
    /// head or a truck on its roof records no fail reason. The clock stands still meanwhile, as the time spent on the
    /// revive offer is not the drive's.
    /// </summary>
    public bool runOnHold;

    // What the run has collected.
    public int singleRunCoins;
    public int singleRunCoinsAmountToCollect;
    public int singleRunNotes;

    /// <summary>This run earned its level's third star for the first time.</summary>
    public bool shouldYouGiveNotesBonus;

    /// <summary>Nitro was picked up in this run, and a restart takes it back.</summary>
    public bool nitroBonusAdded;
    public float nitroAmountBeforeBonus;

    // The controls.
    public bool disableCarControl;
    public bool pressingForwardButton;
    public bool pressingBackwardButton;
    public bool pressingFlipforwardButton;
    public bool pressingFlipbackwardButton;
    public bool pressingNitroButton;
    public float nitroEffect;

    // The screens of the level; each reads as null once its scene is gone.
    public SceneObject? gameCanvas
    {
        get => field.OrNull();
        set;
    }
    public SceneObject? countdownCanvas
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The HUD that was hidden for a pause, to be shown again after it.</summary>
    public SceneObject? GameCanvas
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The pause canvas of the level, to be shown again if the race goes on while the HUD is hidden.</summary>
    public Canvas? pausedCanvas
    {
        get => field.OrNull();
        set;
    }

    public float GoalTime => Levels.GetGoalTime();

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;
    static LevelDataManager Levels => Hub.mLevelDataManager;

    public void Init()
    {
        ResetSingleRunStats();
        disableCarControl = false;
        pressingNitroButton = false;
        nitroEffect = 0;
        InitMenuRouting();
    }

    protected override void OnFrame()
    {
        if (IsItGameLevel())
        {
            SetGravity();
            RunClock();
            KeepCountdown();
        }
        else if (IsItMainMenu())
            RunMenu();
    }

    public bool IsItGameLevel() => Stage.Scenes.Active.BuildIndex > BuildIndex.MainMenu;

    public bool IsItMainMenu() => Stage.Scenes.Active.BuildIndex == BuildIndex.MainMenu;

    public bool IsItLoadingScreen() => Stage.Scenes.Active.BuildIndex == BuildIndex.Boot;

    public bool IsItArenaLevel() => Stage.Scenes.Active.Name.Contains(SceneNames.ArenaPrefix);

    /// <summary>Goes by the current theme and level, not by the scene. A Tour course is never a race.</summary>
    public bool IsItRacingLevel() =>
        Level.GameManager.instance is null && LevelDataManager.IsRace(Levels.CurrentTheme, Levels.CurrentLevel);

    public bool IsItOnlineRacingLevel() => false;

    public int GetCurrentOnlineRacingLevel() => -1;

    public void ResetSingleRunStats()
    {
        singleRunCoins = 0;
        singleRunNotes = 0;
        levelFinished = false;
    }

    public void ResetButtons() =>
        pressingNitroButton =
            pressingForwardButton =
            pressingBackwardButton =
            pressingFlipforwardButton =
            pressingFlipbackwardButton =
                false;

    public void resetRacingTimers() => secondsSinceRaceStart = raceWinnerTime = raceLoserTime = 0;

    public void SetTemporaryValuesBackToNormal() => Player.useTemporaryPart = false;

    /// <summary>The first press of a pedal. An arena race waits for its countdown instead.</summary>
    public void StartTheRace()
    {
        if (!IsItArenaLevel())
            BeginRace();
    }

    /// <summary>The end of the countdown.</summary>
    public void StartArenaRace()
    {
        BeginRace();
        isCountDownOn = false;
    }

    public void recordWinnerTime()
    {
        raceStarted = false;
        raceWinnerTime = secondsSinceRaceStart;
        Hub.mMusicPlayer.PlayMusic();
    }

    public void recordLoserTime()
    {
        raceStarted = false;
        raceLoserTime = secondsSinceRaceStart;
    }

    public void LevelRestartPressed()
    {
        failreason = FailReason.ENone;
        if (nitroBonusAdded)
            Player.nitroLevel = MathF.Min(Player.nitroLevel, nitroAmountBeforeBonus);
        nitroBonusAdded = false;
        Player.nitroLevel = MathF.Max(0, Player.nitroLevel);

        raceStarted = false;
        runOnHold = false;
        resetRacingTimers();
        ResetButtons();
        Hub.mMusicPlayer.StopMusic();
    }

    /// <summary>Scores the run, once, then opens what the stars have earned and saves.</summary>
    public void SetLevelFinished()
    {
        if (!levelFinished)
            Score();
        Levels.GoThroughLevelsAndOpenIfNecessary();
        LocalDataManager.Instance.Save();
    }

    /// <summary>One for finishing, one for all the coins and one for the goal time.</summary>
    public int AmountOfStars() =>
        1 + (singleRunCoins >= singleRunCoinsAmountToCollect ? 1 : 0) + (raceWinnerTime <= GoalTime ? 1 : 0);

    public int CalculateNotesBonus() =>
        AmountOfStars() < LevelDataManager.MaxStars ? 0
        : Levels.CurrentTheme is Theme.EArizona or Theme.ECity ? 1
        : 2;

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    void BeginRace()
    {
        ResetSingleRunStats();
        raceStarted = true;
        if (IsItArenaLevel())
            return;
        gameCanvas = Stage.Find(ObjectNames.GameCanvas);
        pausedCanvas = (
            Stage.Find(ObjectNames.PausedCanvas) ?? Stage.Find(ObjectNames.SecondPausedCanvas)
        )?.TryGet<Canvas>() ?? pausedCanvas;
    }

    void Score()
    {
        levelFinished = true;
        raceStarted = false;
        ResetButtons();
        SetTemporaryValuesBackToNormal();

        int stars = AmountOfStars();
        bool improved = stars > Levels.GetCurrentLevelStars();
        if (improved)
            Levels.SetCurrentLevelStars(stars);
        shouldYouGiveNotesBonus = improved && stars == LevelDataManager.MaxStars;
        if (shouldYouGiveNotesBonus)
            Player.notes += CalculateNotesBonus();
    }

    /// <summary>Better parts bring more gravity, so that a faster truck does not overshoot every landing.</summary>
    void SetGravity()
    {
        var rules = Hub.mArena;
        float engine = MathF.Max(rules.minf, Player.GetEngineValue());
        float share = Maths.InverseLerp(PlayerDataManager.MinPartValue, PlayerDataManager.MaxPartValue, engine);
        float gravity = IsItArenaLevel() ? ArenaGravity : Maths.Lerp(rules.ming, rules.maxg, share);
        Stage.Physics.Gravity = new Vector3(0, -gravity, 0);
    }

    void RunClock()
    {
        if (!raceStarted || ((failreason != FailReason.ENone || runOnHold) && !IsItArenaLevel()))
            return;
        secondsSinceRaceStart += Clock.Delta;
        BringBackTheHud();
    }

    /// <summary>A race that runs on while neither the HUD nor the pause menu shows gets one of them back.</summary>
    void BringBackTheHud()
    {
        if (gameCanvas is not { } hud || pausedCanvas is not { } pause || hud.IsActiveSelf || pause.Enabled)
            return;
        if (Clock.Scale == 0)
            pause.Enabled = true;
        else
            hud.SetActive(true);
    }

    void KeepCountdown()
    {
        if (!IsItArenaLevel() && !IsItRacingLevel())
            countdownCanvas?.Destroy();
        else if (countdownCanvas is null && Hub.mResources.canvases[Res.CountdownCanvas] is { } countdown)
            countdownCanvas = Stage.Spawn(countdown);
    }
}
