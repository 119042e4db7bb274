/*
 * Runs both tutorials from one integer, status, which StartTutorial sets to the first step of the
 * chosen one. OnFrame runs the current step again each frame, so a step's calls must bear
 * repeating until status changes. RunStep handles the garage steps and passes other values to
 * RunArenaStep. Steps move on by polling the shop panel, the engine level, the first chest slot
 * and the reward panel, or through Next and SetName. Skip clears the arrows, unlocks the buttons
 * and hides the overlay.
 */
using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// The first-run overlay in which the assistant walks a new player through upgrading the engine in the garage (type 0)
/// or through the arena's name entry and first safe (type 1). A step machine on <see cref="status"/>, moved on by
/// what the player does and by the "next" button.
/// </summary>
public sealed class Tutorial : Component, ITutorialOverlay
{
    /// <summary>Below this width to height, the assistant stands further right so as not to cover the garage.</summary>
    const float NarrowAspect = 1.66666f;

    const int UpgradeType = 0;
    const int UpgradeStart = 0,
        EngineShop = 1,
        BackToGarage = 3,
        BackToAction = 7;
    /// <summary>
    /// Next and SetName only add one to status, so steps they leave must be directly followed by
    /// their successor: 10 to 11, 11 to 12, 16 to 17 and 17 to 18.
    /// </summary>
    const int ArenaStart = 10,
        NameEntry = 11,
        FirstSafe = 12,
        SafeOpening = 13,
        SafeReady = 14,
        SafeReward = 15;
    const int FreeSafes = 16,
        DailySafe = 17,
        LetsRace = 18;

    /// <summary>
    /// Each bubble is filled while the assistant of the same suffix is shown: bubbleText with girl,
    /// bubbleText3 with girl3, bubbleText4 with girl4.
    /// </summary>
    public Text? bubbleText,
        bubbleText3,
        bubbleText4;
    public SceneObject? girl,
        girl3,
        girl4;
    /// <summary>
    /// At -1 no step matches, so frames do nothing until StartTutorial is called.
    /// </summary>
    public int status = -1;
    public int tutorialType = 1;
    public Control?[] buttons = [];
    public Control?[] buttons2 = [];
    public SceneObject?[] arrows = [];
    public SceneObject?[] arrows2 = [];
    public SceneObject? EngineArrow_nonitro;
    public SceneObject? garage,
        garage_nonitro;
    public SceneObject? finishButton,
        nextButton;
    public SceneObject? rewardPanel;
    public SceneObject? playArrow;
    public SceneObject? changeNamePanel;
    public InputField? nameField;
    public Picture?[] sprites = [];

    /// <summary>
    /// Say picks lines by fixed index, so the empty entries hold places: without the one at 1, "One
    /// more time!" would move from 3 to 2.
    /// </summary>
    public string[] strings =
    [
        "This is your garage, you can upgrade your car here! Let's start with your engine.",
        "",
        "Your engine is now at level 0/20! Upgrade it.",
        "One more time!",
        "Good job! Now return back to the garage.",
        "",
        "",
        "",
        "Great, now you can return back to the action! Good luck and have fun!",
        "Congratulations, you just unlocked multiplayer! You can now race against other players around the world! ",
        "Please give me your name!",
        "If you win, you will get a safe here! Let's open this now.",
        "You have to wait until the safe is opened, or you can open it now with notes.",
        "Safe is now ready to open!",
        "Nice! You can open a free safe every 8 hours.",
        "You can also open this safe daily with 10 wins.",
        "Enough talking already, let's race!",
    ];

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    /// <summary>
    /// Looked up afresh on each use, so the arrow and the shop panel follow the nitro setting
    /// together.
    /// </summary>
    SceneObject? EngineArrow => Hub.shouldShowNitro ? arrows.ElementAtOrDefault(0) : EngineArrow_nonitro;
    SceneObject? ShopPanel => Hub.shouldShowNitro ? garage : garage_nonitro;
    bool ShopShows => ShopPanel is { IsActive: true };

    public void StartTutorial(int tutorial)
    {
        // A 1024 by 768 screen gives 1.33 and moves the left anchor to 0.4; 1920 by 1080 gives
        // 1.78 and leaves it alone.
        if (Stage.ScreenSize.X / Stage.ScreenSize.Y < NarrowAspect && girl?.TryGet<UiRect>() is { } rect)
            rect.SetAnchors(new Vector2(0.4f, 0), rect.AnchorMax);
        girl4?.SetActive(false);
        tutorialType = tutorial;
        if (tutorial == UpgradeType)
        {
            girl?.SetActive(true);
            girl3?.SetActive(false);
            nextButton?.SetActive(false);
            status = UpgradeStart;
            Say(bubbleText, 0);
            Run.showingUpgradeTutorial = true;
            // Starts at 1 so that button 0 keeps its state; BackToGarage later unlocks button 9.
            for (int i = 1; i < buttons.Length; i++)
                buttons[i]?.Interactable = false;
            return;
        }
        status = ArenaStart;
        finishButton?.SetActive(false);
        girl?.SetActive(false);
        girl3?.SetActive(true);
        Run.showingArenaTutorial = true;
        Say(bubbleText3, 9);
        foreach (var button in buttons2)
            button?.Interactable = false;
        nextButton?.SetActive(true);
    }

    public void Next()
    {
        Feedback.Click();
        // The current step is not checked, so steps that wait for something else hide the next
        // button.
        status++;
    }

    public void SetName()
    {
        // A missing field counts as an empty name. A name of exactly the maximum length is
        // accepted, and a refused one leaves both status and panel as they are.
        string name = nameField?.Value ?? "";
        if (name.Length == 0)
            bubbleText3?.Value = "Your name must have at least one letter!";
        else if (name.Length > PlayerDataManager.maxPlayerNameLength)
            bubbleText3?.Value = $"Your name can't be more than {PlayerDataManager.maxPlayerNameLength} letters!";
        else
        {
            Player.PlayerName = name;
            status++;
            changeNamePanel?.SetActive(false);
        }
    }

    public void Skip()
    {
        // This arrow has its own field outside the two arrays, so the loop below would not reach
        // it.
        EngineArrow_nonitro?.SetActive(false);
        foreach (var arrow in arrows.Concat(arrows2))
            arrow?.SetActive(false);
        foreach (var button in buttons.Concat(buttons2))
            button?.Interactable = true;
        Run.showingUpgradeTutorial = Run.showingArenaTutorial = false;
        Object.SetActive(false);
    }

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    /// <summary>The overlay shows exactly while its steps run; its object stays in the scene so that the run state finds it.</summary>
    protected override void OnEnabled() => TryGet<Canvas>()?.Enabled = true;

    protected override void OnDisabled() => TryGet<Canvas>()?.Enabled = false;

    protected override void OnFrame()
    {
        RunStep();
        Run.startingTutorial = false;
    }

    void RunStep()
    {
        switch (status)
        {
            case UpgradeStart:
                Show(EngineArrow);
                Say(bubbleText, 0);
                girl?.SetActive(true);
                girl3?.SetActive(false);
                if (ShopShows)
                    status = EngineShop;
                break;
            case EngineShop:
                // The engine arrow is still active only on the first pass after the shop opens, so
                // Resort starts once per opening. The check must stay ahead of the line that hides
                // the arrow.
                if (EngineArrow is { IsActive: true })
                    StartRoutine(Resort());
                EngineArrow?.SetActive(false);
                Show(arrows.ElementAtOrDefault(1));
                girl?.SetActive(false);
                girl3?.SetActive(true);
                // Level 0 asks for the first upgrade and level 1 for one more; level 2 ends the
                // step. Closing the shop is tested first and returns to UpgradeStart, whatever the
                // level.
                Say(bubbleText3, Player.engineUpgradeStatus.ElementAtOrDefault(0) == 0 ? 2 : 3);
                if (!ShopShows)
                    status = UpgradeStart;
                else if (Player.engineUpgradeStatus.ElementAtOrDefault(0) >= 2)
                    status = BackToGarage;
                break;
            case BackToGarage:
                arrows.ElementAtOrDefault(1)?.SetActive(false);
                Show(EngineArrow);
                Say(bubbleText3, 4);
                // Holds here until the player closes the shop. What follows then runs once,
                // because status changes in the same pass, so the animation trigger is set a
                // single time.
                if (ShopShows)
                    break;
                EngineArrow?.SetActive(false);
                Show(playArrow);
                playArrow?.TryGet<Animator>()?.SetTrigger("anim2");
                buttons.ElementAtOrDefault(9)?.Interactable = true;
                status = BackToAction;
                break;
            case BackToAction:
                buttons.ElementAtOrDefault(0)?.Interactable = false;
                girl4?.SetActive(true);
                Pose(girl4, 4);
                girl3?.SetActive(false);
                Say(bubbleText4, 8);
                break;
            // Also takes -1, which matches no arena step either.
            default:
                RunArenaStep();
                break;
        }
    }

    void RunArenaStep()
    {
        var arena = Hub.mArena;
        switch (status)
        {
            case ArenaStart:
                Say(bubbleText3, 9);
                nextButton?.SetActive(true);
                break;
            case NameEntry when changeNamePanel is { IsActive: false }:
                Say(bubbleText3, 10);
                changeNamePanel.SetActive(true);
                nextButton?.SetActive(false);
                break;
            case FirstSafe:
                nextButton?.SetActive(false);
                Say(bubbleText, 11);
                arrows2.ElementAtOrDefault(0)?.SetActive(false);
                Show(arrows2.ElementAtOrDefault(1));
                Show(arrows2.ElementAtOrDefault(2));
                girl3?.SetActive(false);
                girl?.SetActive(true);
                buttons2.ElementAtOrDefault(11)?.Interactable = true;
                // Polls slot 0, the same slot that the next step watches.
                if (arena.IsChestOpening(0))
                    status = SafeOpening;
                break;
            case SafeOpening:
                Show(arrows2.ElementAtOrDefault(5));
                girl3?.SetActive(true);
                girl?.SetActive(false);
                Say(bubbleText3, 12);
                Pose(girl3, 1);
                arrows2.ElementAtOrDefault(1)?.SetActive(false);
                arrows2.ElementAtOrDefault(2)?.SetActive(false);
                // An emptied slot moves the tutorial on as well as an opened chest.
                if (arena.IsChestOpened(0) || arena.chestSlots[0].chest == Chest.None)
                    status = SafeReady;
                break;
            case SafeReady:
                Say(bubbleText3, 13);
                // Opening and closing the reward panel are separate steps, because it is also
                // inactive before the reward appears; waiting only for "closed" would pass at
                // once.
                if (rewardPanel is { IsActive: true })
                    status = SafeReward;
                break;
            case SafeReward:
                if (rewardPanel is { IsActive: false })
                    status = FreeSafes;
                break;
            case FreeSafes:
                arrows2.ElementAtOrDefault(5)?.SetActive(false);
                Show(arrows2.ElementAtOrDefault(3));
                Say(bubbleText3, 14);
                nextButton?.SetActive(true);
                break;
            case DailySafe:
                girl3?.TryGet<UiRect>()?.SetAnchors(Vector2.Zero, new Vector2(0.4f, 0.6f));
                Say(bubbleText3, 15);
                // Arrow 3 is still active only on the first pass, so the button's face is moved
                // once; hiding the arrow first would prevent the move.
                if (
                    arrows2.ElementAtOrDefault(3) is { IsActive: true }
                    && nextButton?.Children.FirstOrDefault()?.TryGet<UiRect>() is { } face
                )
                    face.SetAnchors(new Vector2(0.775f, 0.05f), new Vector2(0.975f, 0.15f));
                arrows2.ElementAtOrDefault(3)?.SetActive(false);
                Show(arrows2.ElementAtOrDefault(4));
                break;
            case LetsRace:
                // Hiding the button keeps Next from counting past the last step.
                nextButton?.SetActive(false);
                Say(bubbleText3, 16);
                Pose(girl3, 4);
                arrows2.ElementAtOrDefault(4)?.SetActive(false);
                Show(arrows2.ElementAtOrDefault(0));
                buttons2.ElementAtOrDefault(0)?.Interactable = true;
                break;
        }
    }

    /// <summary>
    /// With no bubble the index is not evaluated; otherwise it must lie within strings, 0 to 16.
    /// </summary>
    void Say(Text? bubble, int line) => bubble?.Value = strings[line];

    /// <summary>Shows the assistant in one of the overlay's pictures of her, where it has that many.</summary>
    void Pose(SceneObject? assistant, int sprite)
    {
        if (assistant?.FindInChildren<Image>() is { } picture)
            picture.Picture = sprites.ElementAtOrDefault(sprite) ?? picture.Picture;
    }

    static void Show(SceneObject? arrow)
    {
        // Steps call this each frame, so arrows already showing are left alone.
        if (arrow is { IsActive: false })
            arrow.SetActive(true);
    }

    /// <summary>Hides and shows the overlay's canvas, so that it is drawn over the garage that has just opened.</summary>
    IEnumerable<Wait> Resort()
    {
        yield return Wait.NextFrame;
        TryGet<Canvas>()?.Enabled = false;
        // Leaves the canvas off until the next frame before it is enabled again.
        yield return Wait.NextFrame;
        TryGet<Canvas>()?.Enabled = true;
    }
}
