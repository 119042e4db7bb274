using RampRig.Engine.Animation;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

// The row of safes: four slots won in races, the free safe and the victory safe, with their timers and menus.
public sealed partial class ArenaCanvasHandler
{
    public const string NoTimer = "-";
    public const string AlreadyOpening = "Safe is already opening! Open with notes?";
    public const string AnotherOpening = "Another safe already opening! Open with notes?";
    public const string FreeChestHint = "A free safe can be opened every few hours.";
    public const string CrownChestWait = "Victory safe can be opened once every day.";
    public const string CrownChestWins = "You need 10 wins to open Victory safe.";

    /// <summary>What the service line says for a while after a safe was asked to open, so that the press has an answer.</summary>
    public const string NoServiceToOpen = "No online service is connected, so the safe stays shut.";

    /// <summary>Seconds of the tutorial safe's opening.</summary>
    const string TutorialOpeningTime = "15s";

    // By slot 0 to 3: the safe's name, its timer and its picture.
    public Text?[] chestName = [];
    public Text?[] chestTime = [];
    public Image?[] chestImage = [];
    public Picture? chestSlotSprite;

    /// <summary>By kind of safe.</summary>
    public Picture?[] closedSprites = [];
    public Picture?[] openSprites = [];

    public Text? freeChestTimer;
    public Text? crownChestTimer;

    /// <summary>The victory safe's progress toward its wins.</summary>
    public Slider? crownChestSlider;

    /// <summary>The menu of a safe, which also offers to open it with notes.</summary>
    public ChestMenu? chestMenu;

    /// <summary>The free and the victory safe's hints, each with the trigger "animate".</summary>
    public Text? freeChestInfo;
    public Text? crownChestInfo;

    /// <summary>The one line that says what a backend would do here; it pops each time a safe asks for one.</summary>
    public Text? serviceNote;

    /// <summary>Seconds that a hint on the service line stays.</summary>
    const float HintSeconds = 3;

    string serviceText = "";

    static DateTime Now => Stage.Current.Now.DateTime;

    void ShowChests()
    {
        freeChestTimer?.Value = FreeChestText();
        string crown = CrownChestText(out float progress);
        crownChestTimer?.Value = crown;
        crownChestSlider?.Value = progress;
        for (int slot = 0; slot < Rules.chestSlots.Length; slot++)
            ShowSlot(slot);
    }

    static string FreeChestText() =>
        Rules.freeTime == DateTime.MaxValue ? NoTimer : ChestTimer.Left(Rules.freeTime - Now);

    /// <summary>The victory safe's timer, and how full its bar of wins is, from 0 to 1.</summary>
    static string CrownChestText(out float progress)
    {
        progress = 0;
        if (Rules.crownChestTime == DateTime.MaxValue)
            return NoTimer;
        if (Rules.crownChestTime > Now)
            return ChestTimer.Left(Rules.crownChestTime - Now, showsReady: false);
        int wins = Rules.crownChestWins;
        if (wins == Arena.crownChestWinAmount)
            return ChestTimer.Ready;
        progress = Math.Clamp(wins, 0, Arena.crownChestWinAmount) / (float)Arena.crownChestWinAmount;
        return $"{wins}/{Arena.crownChestWinAmount}";
    }

    void ShowSlot(int slot)
    {
        var chest = Rules.chestSlots[slot];
        var (name, time, image) = (
            chestName.ElementAtOrDefault(slot),
            chestTime.ElementAtOrDefault(slot),
            chestImage.ElementAtOrDefault(slot)
        );
        if (chest.chest == Chest.None)
        {
            image?.Picture = chestSlotSprite;
            name?.Value = "";
            time?.Value = "";
            return;
        }
        name?.Value = Rules.chestNames[chest.chest];
        bool open =
            Rules.IsChestOpened(slot) || (Rules.IsChestOpening(slot) && chest.opens - Now < TimeSpan.FromSeconds(1));
        image?.Picture = (open ? openSprites : closedSprites).ElementAtOrDefault(chest.chest);
        time?.Value =
            Rules.IsChestOpening(slot) ? ChestTimer.Left(chest.opens - Now)
            : Rules.IsChestOpened(slot) ? ChestTimer.Ready
            : OpeningTime(slot);
    }

    /// <summary>How long a safe that has not started takes to open.</summary>
    public static string OpeningTime(int slot) =>
        slot == Rules.tutorialChestSlot
            ? TutorialOpeningTime
            : $"{Rules.chestOpenTimes[Rules.chestSlots[slot].chest]}h";

    /// <summary>Notes that open a safe at once: its share of the full price for the hours still to go, rounded up.</summary>
    public static int OpenWithNotesCost(int slot)
    {
        var chest = Rules.chestSlots[slot];
        if (!Rules.IsChestOpening(slot))
            return slot == Rules.tutorialChestSlot ? 1 : Rules.openWithGemsCosts[chest.chest];
        double hoursLeft = (chest.opens - Now).TotalHours;
        double share = hoursLeft / Rules.chestOpenTimes[chest.chest];
        Log.Line($"{share}");
        return (int)Math.Ceiling(share * Rules.openWithGemsCosts[chest.chest]);
    }

    /// <summary>A slot of the row: a safe on its way opens its offer of notes, a closed one its menu.</summary>
    public void ChestButtonPressed(int index)
    {
        Feedback.ClickAndTap();
        var chest = Rules.chestSlots[index];
        bool anyOpening = Enumerable.Range(0, Rules.chestSlots.Length).Any(Rules.IsChestOpening);
        if (Rules.IsChestOpening(index))
        {
            if (!Rules.openingChest)
                chestMenu?.Show(index, withNotes: true, AlreadyOpening);
        }
        else if (Rules.IsChestOpened(index))
        {
            if (!Rules.openingChest)
                AskTheBackend();
        }
        else if (chest.chest != Chest.None)
        {
            if (!anyOpening)
                chestMenu?.Show(index, withNotes: false);
            else if (!Rules.openingChest && chestMenu is not { ShowsNotesOffer: true })
                chestMenu?.Show(index, withNotes: true, AnotherOpening);
        }
    }

    /// <summary>The menu's start button: starting an opening is the backend's.</summary>
    public void StartToOpenChest(int index)
    {
        Feedback.ClickAndTap();
        AskTheBackend();
    }

    /// <summary>Opens a safe for notes; a player without enough is sent to the shop.</summary>
    public void OpenWithGems(int index)
    {
        Feedback.ClickAndTap();
        if (!Rules.IsChestOpened(index))
        {
            int cost = OpenWithNotesCost(index);
            int needed = Hub.mGameEngine.showingArenaTutorial ? 1 : cost;
            if (Player.notes < needed)
                Hub.LaunchIAPScreen();
            else
                AskTheBackend();
        }
        chestMenu?.Hide();
    }

    public void DontOpenWithGems(int index) => chestMenu?.Hide();

    public void FreeChestButtonPressed()
    {
        Feedback.ClickAndTap();
        if (Rules.openingChest)
            return;
        if (Rules.freeTime <= Now)
            AskTheBackend();
        else
            Pop(freeChestInfo, FreeChestHint);
    }

    public void CrownChestButtonPressed()
    {
        Feedback.ClickAndTap();
        if (Rules.openingChest)
            return;
        if (Rules.crownChestWins >= Arena.crownChestWinAmount)
            AskTheBackend();
        else
            Pop(crownChestInfo, Rules.crownChestTime > Now ? CrownChestWait : CrownChestWins);
    }

    /// <summary>Where a spinner would wait for the backend, the line that says it needs one pops up.</summary>
    void AskTheBackend() => Pop(serviceNote, NoServiceToOpen);

    /// <summary>Shows a hint; on the service line, the line says its own again a little later.</summary>
    void Pop(Text? hint, string text)
    {
        if (hint is null)
            return;
        hint.Value = text;
        hint.Object.SetActive(true);
        hint.TryGet<Animator>()?.SetTrigger(AnimatorTriggers.Animate);
        if (hint == serviceNote && text != serviceText)
            After(HintSeconds, () => hint.Value = serviceText);
    }
}
