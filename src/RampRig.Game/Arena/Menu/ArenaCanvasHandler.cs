using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>
/// The arena screen of the menu: the player's arena with its picture, name and trophies, the battle button, the
/// player's name, and the row of safes with their timers. Safes are filled and opened by a game backend, which this
/// game does not have: where one would be asked, the screen says so in its one line about it.
/// </summary>
public sealed partial class ArenaCanvasHandler : Component, IArenaMenu
{
    /// <summary>Seconds after the start at which the titles are first written, as every frame after.</summary>
    const float TitlesDelay = 2.2f;

    /// <summary>The lowest and highest number after "BrakRacer" in a proposed name.</summary>
    const int LeastNameNumber = 10;
    const int NameNumberLimit = 999;

    /// <summary>"ARENA n" and the arena's name.</summary>
    public Text? titleText;
    public Text? titleText2;

    /// <summary>The trophies, and " (Next: limit)" while a higher arena remains.</summary>
    public Text? trophiesText;
    public Text? trophiesNextText;
    public Text? playerName;

    public Image? arenaImage;

    /// <summary>By arena; an arena without one shows the first.</summary>
    public Picture?[] arenaSprites = [];

    /// <summary>Shown instead of the screen while the arena is locked.</summary>
    public SceneObject? multiplayerLocked;

    /// <summary>The arena info list that the info button opens.</summary>
    public ArenaInfoHandler? arenaInfo;

    /// <summary>The name dialog's field; the dialog is the field's grandparent.</summary>
    public InputField? nameInput;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;
    static Arena Rules => Hub.mArena;

    protected override void OnStart()
    {
        serviceText = serviceNote?.Value ?? "";
        After(TitlesDelay, RefreshTitles);
        HideRewardPanel();
    }

    protected override void OnFrame()
    {
        bool locked = !Hub.mLevelDataManager.IsArenaUnlocked();
        multiplayerLocked?.SetActive(locked);
        if (locked)
            return;
        RefreshTitles();
        ShowChests();
        HideSpentVideoOffer();
    }

    void RefreshTitles()
    {
        playerName?.Value = Player.PlayerName;
        int arena = Player.arena;
        titleText?.Value = $"ARENA {arena + 1}";
        titleText2?.Value = Rules.arenaNames[arena];
        trophiesText?.Value = $"{Player.trophies}";
        trophiesNextText?.Value = NextLimitText(Player.trophies);
        arenaImage?.Picture = arenaSprites.ElementAtOrDefault(arena) ?? arenaSprites.FirstOrDefault();
    }

    /// <summary>" (Next: limit)" with the first limit above the trophies, or nothing at the top.</summary>
    public static string NextLimitText(int trophies) =>
        Rules.arenaLimits.FirstOrDefault(limit => limit > trophies) is > 0 and var next ? $" (Next: {next})" : "";

    /// <summary>The battle button: the last race's photos go, and the race of the player's arena begins.</summary>
    public void Battle()
    {
        Feedback.ClickAndTap();
        Rules.ownSprite = Rules.opponentSprite = null;
        Rules.Battle();
    }

    /// <summary>Asks the feed for another opponent.</summary>
    public void NewOpponent() => Rules.SetOpponent();

    /// <summary>Opens the name dialog with the player's name, or a made-up one if there is none.</summary>
    public void presetname()
    {
        if (nameInput is null)
            return;
        nameInput.Value = Player.PlayerName is ""
            ? $"BrakRacer{Stage.Random.Next(LeastNameNumber, NameNumberLimit)}"
            : Player.PlayerName;
        if (nameInput.Object.Parent?.Parent is { } dialog)
        {
            dialog.SetActive(true);
            Hub.mGameEngine.backStack.Push(dialog);
        }
        nameInput.Focus();
    }

    /// <summary>The name dialog's OK: a name of at least one letter becomes the player's, cut to its longest.</summary>
    public void ChangeName()
    {
        if (nameInput is { Value.Length: > 0 } field)
            InputNameHandler.StoreName(
                field.Value[..Math.Min(field.Value.Length, PlayerDataManager.maxPlayerNameLength)]
            );
        nameInput?.Object.Parent?.Parent?.SetActive(false);
    }

    /// <summary>Opens the list of arenas, scrolled to the player's.</summary>
    public void ArenaInfo()
    {
        Feedback.ClickAndTap();
        if (arenaInfo is null)
            return;
        arenaInfo.Object.SetActive(true);
        Hub.mGameEngine.backStack.Push(arenaInfo.Object);
        arenaInfo.showInfo();
        arenaInfo.ScrollTo(Player.arena);
    }

    public void ButtonSound(UiSound sound) => Feedback.Play(sound);

    /// <summary>Where a phone's store would offer the game's newest version; empty for none.</summary>
    public string updateSite = "";

    /// <summary>Opens the page of the newest version, on a phone.</summary>
    public void OpenUpdateSite()
    {
        Feedback.ClickAndTap();
        if (Hub.IsAndroid || Hub.IsIOS)
            Stage.Device.OpenLink(updateSite);
    }
}
