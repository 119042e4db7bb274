/*
 * Shows the ad, reward and rating overlays on top of the main menu. The sheets share Menu, whose
 * flags decide through preferences whether the daily reward or the rate prompt is due when the
 * scene is built. Overlays that need a click or a request are opened by a cue afterwards.
 */
using RampRig.Content.Scenes;
using RampRig.Content.Screens.Services;
using RampRig.Game.Core;
using RampRig.Game.Services;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>The ad cards, the banner, the daily reward, the rate prompt and the Shop's exchange, over the menu.</summary>
public static class ServiceSheets
{
    public static IEnumerable<Sheet> All =>
        [
            new("AdsDailyReward", stage => Menu(stage, MenuItems.Garage, firstDay: true), BuildIndex.MainMenu),
            new(
                "AdsDailyRewardShower",
                stage =>
                    Menu(stage, MenuItems.Garage, firstDay: true, cue: () => DailyReward.instance?.RewardClicked()),
                BuildIndex.MainMenu
            ),
            new("AdsShop", stage => Menu(stage, MenuItems.Shop), BuildIndex.MainMenu),
            new("AdsBanner", stage => Menu(stage, MenuItems.Levels), BuildIndex.MainMenu),
            new(
                "AdsVideoCard",
                stage =>
                    Menu(stage, MenuItems.Shop, cue: () => AdManager.instance?.ShowRewardedVideoAd(RewardType.Coins)),
                BuildIndex.MainMenu
            ),
            new(
                "AdsInterstitialCard",
                stage => Menu(stage, MenuItems.Levels, cue: () => AdCards.Card(AdFormat.Interstitial).Begin(_ => { })),
                BuildIndex.MainMenu
            ),
            new("AdsRatePrompt", stage => Menu(stage, MenuItems.Garage, rateNow: true), BuildIndex.MainMenu),
        ];

    static GameData Hub => GameData.data;

    static void Menu(Stage stage, MenuItems tab, bool firstDay = false, bool rateNow = false, Action? cue = null)
    {
        Hub.mPlayerDataManager.coins = 1250;
        Hub.mPlayerDataManager.notes = 64;
        Hub.mGameEngine.mainMenuLaunchTo = tab;
        if (!firstDay)
        {
            stage.Preferences.SetString(PreferenceKeys.Timer, "00:00:00");
            // Packs the stage's day into one number, year × 10000 + month × 100 + day, so 7 March
            // ends in 0307. On a first day neither key is written here, which leaves the reward to
            // be offered.
            stage.Preferences.SetInt(PreferenceKeys.Date, int.Parse($"{stage.Now:yyyyMMdd}"));
        }
        // Written in both cases, so the prompt is held back by an explicit 0. The settings are
        // refreshed from the preferences only after this.
        stage.Preferences.SetInt(PreferenceKeys.ShowRateItSince, rateNow ? 10 : 0);
        Hub.mSettings.UpdateFromPreferences();
        // Makes a manager only when there is none, and before the scene is built, so that the
        // video cue has an instance to call.
        if (AdManager.instance is null)
            AdCards.Manager();
        MainMenuScene.Build(stage);
        if (cue is not null)
            new SceneObject("Cue").Add(new SheetCue(cue));
    }
}
