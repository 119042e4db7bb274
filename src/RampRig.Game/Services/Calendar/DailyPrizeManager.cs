/*
 * Runs a prize calendar by polling the arena's fields every frame instead of waiting for a
 * callback. While no claim is pending, UpdateDailyRewardView copies the backend's day, marks the
 * cells and shows the canvas if a prize is due. ClaimDailyReward sends the request and sets
 * pressedClaim, which freezes that view and lets OnFrame call TryToClaim until the backend
 * confirms or the wait runs out. Either end sets haveWeBeenRewardedToday, which stops further
 * updates and a second payment.
 */
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>
/// A calendar of twelve daily prizes, whose day, next prize time and claim answer come from a game backend through
/// the arena. The game has no backend, so the calendar stays hidden until one fills the arena's fields.
/// </summary>
public sealed class DailyPrizeManager : Component
{
    /// <summary>
    /// GivePrize lists its days by hand, so a change here needs matching cases there.
    /// </summary>
    public const int Days = 12;

    /// <summary>Degrees per second that the glow turns, clockwise.</summary>
    const float GlowTurn = -200;

    /// <summary>Seconds to wait for the backend's answer to a claim.</summary>
    const float ClaimPatience = 5;

    /// <summary>
    /// Cells in day order, so index 0 is day 1.
    /// </summary>
    public SceneObject?[] DailyRewardItems = [];
    public DailyPrizeItem?[] DailyPrizeItemScript = [];
    public Canvas? canvas;
    public Image? rotatingImage;
    public SceneObject? theClaimButton;

    /// <summary>The day to claim, 1 to 12.</summary>
    public int currentDay;
    /// <summary>
    /// True once the next prize time lies ahead, a prize has been paid or a claim has timed out.
    /// Nothing in this class turns it back to false.
    /// </summary>
    public bool haveWeBeenRewardedToday;
    public bool pressedClaim;
    public float timeDeltaSincePressClaim;

    /// <summary>
    /// Set when the day due falls within the two bounds below, both inclusive; TryToClaim reads it,
    /// so a claim must be pending before it opens the dialog.
    /// </summary>
    public bool shouldShowSaveYourProgressDialog;
    public SceneObject? SaveYourProgressDialog;
    public Text? SaveYourProgressTextObject;
    public int FirstDayToShowSaveYourProgressDialog = 4;
    public int LastDayToShowSaveYourProgressDialog = 7;
    public string saveYourProgressTextAndroid =
        "Sign in with your Google Play account to save your progress and play on multiple devices.";
    public string saveYourProgressTextIOS =
        "Sign in with your Game Center account to save your progress and play on multiple devices.";

    static GameData Hub => GameData.data;
    static Arena Backend => Hub.mArena;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    protected override void OnStart()
    {
        canvas?.Enabled = false;
        // A missing cell stays as null rather than being dropped, which keeps index and day in
        // step.
        DailyPrizeItemScript = [.. DailyRewardItems.Select(item => item?.TryGet<DailyPrizeItem>())];
        UpdateDailyRewardView();
    }

    protected override void OnFrame()
    {
        UpdateDailyRewardView();
        rotatingImage?.Transform.Rotate(0, 0, GlowTurn * Clock.Delta);
        if (!pressedClaim)
            return;
        // Tried before the time check, so an answer that is there in the frame the wait runs out
        // still pays.
        TryToClaim();
        timeDeltaSincePressClaim += Clock.Delta;
        if (timeDeltaSincePressClaim <= ClaimPatience)
            return;
        // A claim without a confirmed answer ends unpaid but counts as done; otherwise the next
        // update could show the calendar again.
        haveWeBeenRewardedToday = true;
        pressedClaim = false;
        DismissDailyReward();
    }

    public void ClaimDailyReward()
    {
        // Set before the request, so the day being claimed can't be changed by an update while the
        // answer is awaited.
        pressedClaim = true;
        timeDeltaSincePressClaim = 0;
        Backend.ClaimDailyReward(currentDay);
        theClaimButton?.SetActive(false);
    }

    public void ShowDailyReward()
    {
        if (canvas is { Enabled: false })
            canvas.Enabled = true;
    }

    public void DismissDailyReward()
    {
        if (canvas is { Enabled: true })
            canvas.Enabled = false;
    }

    public void Save() => LocalDataManager.Instance.Save();

    public void ShowSaveYourProgressDialog()
    {
        if (SaveYourProgressDialog is null || SaveYourProgressTextObject is null)
        {
            Log.Error("Set these!!");
            return;
        }
        SaveYourProgressTextObject.Value = Hub.IsAndroid ? saveYourProgressTextAndroid : saveYourProgressTextIOS;
        SaveYourProgressDialog.SetActive(true);
    }

    /// <summary>Marks the cells from the backend's day, and shows the calendar when a prize is due.</summary>
    public void UpdateDailyRewardView()
    {
        if (!Backend.gotDataFromBackend || haveWeBeenRewardedToday || pressedClaim)
            return;
        currentDay = Backend.nextDayRewardIndex;
        // A next prize time still ahead means today's is taken. The cells are marked once more
        // below with that result, then later calls return at the top.
        haveWeBeenRewardedToday = Backend.nextRewardTime > Stage.Now.LocalDateTime;
        // Day 13 or later means the calendar is used up.
        if (currentDay > Days)
        {
            DismissDailyReward();
            return;
        }
        for (int day = 1; day <= Days; day++)
            if (DailyPrizeItemScript.ElementAtOrDefault(day - 1) is { } cell)
                Mark(cell, day);
        if (!haveWeBeenRewardedToday)
        {
            ShowDailyReward();
            if (currentDay >= FirstDayToShowSaveYourProgressDialog && currentDay <= LastDayToShowSaveYourProgressDialog)
                shouldShowSaveYourProgressDialog = true;
        }
        else if (Backend.haveBeenRewardedToday || Backend.failedDailyReward)
            DismissDailyReward();
    }

    void Mark(DailyPrizeItem cell, int day)
    {
        cell.oldItemImg?.SetActive(day < currentDay);
        cell.currentItemImg?.SetActive(day == currentDay);
        cell.upcomingItemImg?.SetActive(day > currentDay);
        // With currentDay 5, cells 1 to 4 are old and claimed, 5 is current and 6 to 12 are
        // upcoming; cell 5 also shows as claimed once today's prize is taken.
        cell.claimedImg?.SetActive(day < currentDay || (day == currentDay && haveWeBeenRewardedToday));
    }

    void TryToClaim()
    {
        // Pays only with the calendar visible, a day from 1 to 12 and a confirmed, unfailed
        // answer. A failed answer pays nothing and leaves the claim pending until OnFrame's wait
        // ends.
        if (canvas is not { Enabled: true } || currentDay is < 1 or > Days)
            DismissDailyReward();
        else if (Backend is { haveBeenRewardedToday: true, failedDailyReward: false } && !haveWeBeenRewardedToday)
        {
            GivePrize(currentDay);
            haveWeBeenRewardedToday = true;
            pressedClaim = false;
            DismissDailyReward();
        }
        if (shouldShowSaveYourProgressDialog)
            ShowSaveYourProgressDialog();
    }

    /// <summary>Pays a day of the calendar and saves.</summary>
    void GivePrize(int day)
    {
        // Expects a day already checked by TryToClaim; any other number would pay nothing yet
        // still play the sound and save.
        switch (day)
        {
            case 1:
                Player.coins += 100;
                break;
            case 2:
                Player.carsOpen[1] = true;
                break;
            case 3:
                Player.coins += 150;
                break;
            case 4:
                Player.carsOpen[2] = true;
                break;
            case 5:
                Hub.mLevelDataManager.SetLevelOpen(Theme.ECopChase, 0);
                break;
            case 6:
                Player.coins += 200;
                break;
            case 7:
                Player.nitroLevel += 5;
                break;
            case 8:
                Player.coins += 400;
                break;
            case 9:
                Player.notes += 10;
                break;
            case 10:
                Player.coins += 600;
                break;
            case 11:
                Player.nitroLevel += 7;
                break;
            case 12:
                Player.notes += 50;
                Player.carsOpen[3] = true;
                break;
        }
        if (day != 5)
            Feedback.Play(UiSound.PaymentAccepted);
        LocalDataManager.Instance.Save();
    }
}
