using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>The rules of the arena duels: trophy limits and stakes, bonuses and safes.</summary>
public sealed class Arena : Component
{
    public const int numberOfArenas = LevelDataManager.NumberOfArenas;
    public const int crownChestWinAmount = 10;

    // The places of the free and the crown safe among the menu's safes, and in chestRewards.
    public const int freeChestSlotIndex = 4;
    public const int crownChestSlotIndex = 5;

    const int videoRewardCoinsArena0 = 100;
    const int videoRewardArenaStep = 50;
    const int videoRewardCoinsLastArena = 600;

    /// <summary>Trophies needed for arenas 1 to 9, as every game starts.</summary>
    public static IReadOnlyList<int> StandardLimits { get; } = [400, 800, 1200, 1600, 2000, 2500, 3000, 3600, 4200];

    /// <summary>Trophies needed for arenas 1 to 9.</summary>
    public readonly int[] arenaLimits = [.. StandardLimits];

    public readonly string[] arenaNames =
    [
        "The Triple Jump",
        "The Port Lift",
        "The Street Climb",
        "The Golden Gate Challenge",
        "The Arizona Gorge",
        "Streetrace on the Racks",
        "The Crates and Train",
        "The Gorgeous Gorges",
        "The Challenge on the Docks",
        "The Legendary Flaming Rings",
    ];

    /// <summary>By arena, the fewest and the most seconds that a believable drive takes.</summary>
    // csharpier-ignore
    public readonly float[,] arenaAcceptableTimeLimits =
    {
        { 27, 120 }, { 30, 120 }, { 21, 120 }, { 24, 120 }, { 29, 120 },
        { 28, 120 }, { 10, 120 }, { 32, 120 }, { 28, 120 }, { 10, 120 },
    };

    /// <summary>Coins for a win, by arena.</summary>
    public readonly int[] arenaWinBonuses = [10, 11, 12, 13, 14, 15, 16, 17, 18, 20];

    /// <summary>The most flips that earn a coin each, by arena.</summary>
    public readonly int[] arenaMaxFlipBonuses = [10, 11, 12, 13, 14, 15, 16, 17, 18, 20];

    public readonly string[] chestNames = ["Basic Safe", "Large Safe", "Huge Safe", "Giant Safe"];

    /// <summary>Hours that each kind of safe takes to open.</summary>
    public readonly int[] chestOpenTimes = [3, 8, 12, 12];

    /// <summary>Notes that open each kind of safe at once.</summary>
    public readonly int[] openWithGemsCosts = [10, 30, 40, 40];

    /// <summary>By arena and kind of safe: fewest coins, most coins, fewest notes, most notes.</summary>
    // csharpier-ignore
    public readonly int[,,] chestRewards =
    {
        { { 50, 100, 0, 1 }, { 80, 150, 0, 1 }, { 180, 300, 1, 2 }, { 250, 450, 2, 10 },
          { 80, 150, 0, 1 }, { 150, 220, 1, 5 } },
        { { 70, 140, 0, 1 }, { 110, 210, 0, 2 }, { 250, 400, 1, 3 }, { 350, 660, 4, 14 },
          { 110, 210, 0, 2 }, { 190, 340, 1, 6 } },
        { { 90, 180, 0, 1 }, { 140, 270, 0, 3 }, { 320, 520, 2, 3 }, { 450, 820, 6, 18 },
          { 140, 270, 0, 3 }, { 230, 460, 2, 6 } },
        { { 110, 220, 0, 1 }, { 170, 330, 0, 4 }, { 390, 650, 2, 4 }, { 570, 1000, 8, 22 },
          { 170, 330, 0, 4 }, { 270, 580, 2, 7 } },
        { { 130, 260, 0, 2 }, { 200, 400, 0, 5 }, { 460, 780, 3, 5 }, { 700, 1200, 10, 26 },
          { 200, 400, 0, 5 }, { 320, 700, 3, 7 } },
        { { 145, 300, 0, 2 }, { 240, 470, 1, 5 }, { 530, 920, 3, 6 }, { 840, 1420, 12, 30 },
          { 240, 470, 1, 5 }, { 370, 820, 3, 8 } },
        { { 160, 350, 0, 3 }, { 280, 540, 1, 6 }, { 600, 1040, 4, 7 }, { 990, 1660, 14, 35 },
          { 280, 540, 1, 6 }, { 420, 940, 4, 8 } },
        { { 195, 400, 1, 3 }, { 320, 610, 1, 7 }, { 670, 1200, 4, 8 }, { 1150, 1920, 16, 40 },
          { 320, 610, 1, 7 }, { 480, 1060, 4, 9 } },
        { { 220, 450, 1, 4 }, { 360, 680, 2, 7 }, { 740, 1350, 5, 9 }, { 1320, 2200, 18, 45 },
          { 360, 680, 2, 7 }, { 540, 1180, 5, 9 } },
        { { 250, 500, 1, 5 }, { 400, 750, 2, 8 }, { 820, 1500, 5, 10 }, { 1500, 2500, 20, 50 },
          { 400, 750, 2, 8 }, { 600, 1200, 5, 10 } },
    };

    /// <summary>The stakes of a race; see <see cref="TrophyStakes"/>.</summary>
    public readonly int[] trophieParameters = [26, 31, 27, 33, 800, 40, 60, 5, 10, 5000, 4200];

    // Gravity in a level runs from ming to maxg with the engine value, which counts as at least minf.
    public float ming = 26;
    public float maxg = 32;
    public float minf = 0.3f;

    /// <summary>The opponents of the developer's recordings: the last one recorded against, and the next.</summary>
    public string lastopponent = "";
    public string nextopponent = "";

    // Shown and set by the developer panel.
    public float per = 0.6f;
    public bool onoff = true;

    // The safes and daily prizes, which a game backend would fill in. Without one they stay as they start.
    public bool gotDataFromBackend;
    public readonly Chest[] chestSlots = new Chest[4];
    public int crownChestWins;
    public DateTime crownChestTime = DateTime.MaxValue;
    public DateTime freeTime = DateTime.MinValue;
    public int tutorialChestSlot = -1;
    public bool openingChest;
    public int nextDayRewardIndex;
    public DateTime nextRewardTime;
    public bool haveBeenRewardedToday;
    public bool failedDailyReward;
    public bool arenaTutorialDriven = true;

    // Only the save file reads these.
    public bool[] offersBought = new bool[numberOfArenas];
    public int currentOffer = -1;
    public bool newOffer;
    public DateTime currentOfferEnds;
    public DateTime showNextOffer;

    // The photo-finish pictures, and the end screen's requests to the two trucks to take them.
    public Picture? ownSprite;
    public Picture? opponentSprite;
    public bool takeSelfie;
    public bool takeOpponentPicture;

    /// <summary>A race has been set up against an opponent since the last result. Nothing reads it.</summary>
    public bool hasOpponent;

    /// <summary>The part states have been handed to the game backend, which this game does not have.</summary>
    public bool merging;

    /// <summary>The arena screen of the main menu on show, if any.</summary>
    public IArenaMenu? mArenaCanvasHandler
    {
        get => field is Component { IsDestroyed: true } ? null : field;
        private set;
    }

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    protected override void OnWake()
    {
        FindArenaMenu();
        for (int slot = 0; slot < chestSlots.Length; slot++)
            ClearSlot(slot);
        SetOpponent();
    }

    protected override void OnFrame()
    {
        if (mArenaCanvasHandler is null && Stage.Scenes.Active.BuildIndex == BuildIndex.MainMenu)
            FindArenaMenu();
    }

    /// <summary>Fixes what the race can win and lose, and sets off for the player's arena.</summary>
    public void Battle()
    {
        SetRaceTrophies(CalculateTrophies(win: false));
        Player.winTrophies = CalculateTrophies(win: true);
        // Kept at once, so that a game closed in mid-race counts the race as lost when it starts again.
        LocalDataManager.Instance.Save();

        var engine = Hub.mGameEngine;
        engine.ResetButtons();
        engine.showingArenaTutorial = false;
        Feedback.Play(UiSound.LevelStart);
        engine.GoToScene(Hub.mLevelDataManager.ArenaSceneNumbers[Player.arena]);
    }

    /// <summary>Draws the trophies that a win gains, or that a loss costs.</summary>
    public int CalculateTrophies(bool win)
    {
        var (least, limit) = new TrophyStakes(trophieParameters).Range(Player.trophies, win);
        return Stage.Random.Next(least, limit);
    }

    public void SetRaceTrophies(int trophies) => Player.deltaTrophies = trophies;

    public int GiveArenaCorrespondingToGivenTrophies(int trophies)
    {
        int arena = 0;
        while (arena < arenaLimits.Length && arenaLimits[arena] <= trophies)
            arena++;
        return arena;
    }

    /// <summary>Moves the player to the arena of their trophies. Arena k puts the parts up to number k on sale.</summary>
    public void ChangeArena()
    {
        int arena = GiveArenaCorrespondingToGivenTrophies(Player.trophies);
        Log.Line($"{arena}");
        if (arena != Player.arena)
        {
            Player.arena = arena;
            SetOpponent();
        }
        for (int type = 0; type < PartType.Count; type++)
            Player.PartStates(type).AsSpan(..(arena + 1)).Replace(PartState.Locked, PartState.ForSale);
    }

    public void SetOpponent()
    {
        Hub.mTrackDataManager.CheckDrive(secondary: false);
        Hub.mTrackDataManager.LoadDataFromBank();
    }

    /// <summary>The coins that a watched video is worth in the player's arena.</summary>
    public int GetWatchingAdReward() =>
        Player.arena == numberOfArenas - 1
            ? videoRewardCoinsLastArena
            : videoRewardCoinsArena0 + videoRewardArenaStep * Player.arena;

    public bool IsChestOpening(int slot) => chestSlots[slot].opens > Stage.Now.DateTime;

    public bool IsChestOpened(int slot) =>
        chestSlots[slot].opens != DateTime.MinValue && chestSlots[slot].opens < Stage.Now.DateTime;

    // What a game backend would be told: a chest for a free slot, the crown chest, the trophies, a daily prize.
    public void GetChest(int slot) { }

    public void UpdateCrownChest() { }

    public void SetTrophies() { }

    public void ClaimDailyReward(int reward) { }

    /// <summary>Would hand the part states to a game backend, once per game.</summary>
    public void MergeWithBackend() => merging = true;

    void FindArenaMenu() => mArenaCanvasHandler = Stage.Find(ObjectNames.Arena)?.TryGet<IArenaMenu>();

    public void ClearSlot(int slot) =>
        chestSlots[slot] = new Chest
        {
            chest = Chest.None,
            arena = Chest.None,
            opens = DateTime.MinValue,
        };
}
