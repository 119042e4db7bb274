using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Level;
using RampRig.Game.Services;

namespace RampRig.Game.Menu;

/// <summary>
/// Tour's part of the menu: three themes whose buttons open as the player gets on, each with its level list, the coin
/// labels and the coins for a video. Its garage, shop and main panels are pages of the tab bar, so showing one selects
/// that tab.
/// </summary>
public sealed class MainMenu : Component
{
    /// <summary>Coins that a watched video pays.</summary>
    public const int VideoCoins = 20;

    /// <summary>The tyres that the menu fits where there is no part shop to choose them.</summary>
    const int MenuTyres = 7;

    static readonly StageLocal<MainMenu?> newest = new();

    /// <summary>The level lists of themes 0, 2 and 1.</summary>
    public SceneObject? levelpanel1,
        levelpanel2,
        levelpanel3;

    /// <summary>The tab bar, whose tabs stand for the garage, shop and main panels.</summary>
    public ControlCanvasHandler? tabs;
    public SettingsScript? settingPanel;
    public SceneObject? dailyRewardPanel;

    /// <summary>The buttons of themes 0, 1 and 2, and the locks on the last two.</summary>
    public Button? theme1,
        theme2,
        theme3;
    public SceneObject? lockImageTheme2,
        lockImageTheme3;
    public SceneObject? get100CoinsAnim;

    /// <summary>Labels that show the coin total.</summary>
    public Text?[] carPriceText = [];
    public ScrollView? slider;

    /// <summary>The page that the store link opens.</summary>
    public string storeLink = "";

    public static MainMenu? instance => newest.Value;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    protected override void OnWake()
    {
        newest.Value = this;
        // A truck on trial, or Tour's Next after an even course, brings the player back to the garage. Tour's runs
        // leave the menu no tab of their own, so these ask for it; after a Career run its routed tab stands.
        if ((GarageHandlerScript.Try || GameSucceededScript.isThisModulousLevel) && Hub.mGameEngine.levelsShowTour)
            Hub.mGameEngine.mainMenuLaunchTo = MenuItems.Garage;
    }

    protected override void OnStart()
    {
        int opened = Preferences.GetInt(PreferenceKeys.ThemeNo);
        theme1?.Interactable = true;
        if (opened >= 1)
        {
            theme2?.Interactable = true;
            lockImageTheme2?.SetActive(false);
        }
        if (opened >= 2)
        {
            theme3?.Interactable = true;
            lockImageTheme3?.SetActive(false);
        }
        ShowCoins();
        // With no part shop here, the tyres that the player bought and chose would be lost. The garage's shop
        // is hidden until a part button opens it, so hidden ones count.
        if (Stage.FindAllComponents<IPartShop>(includeHidden: true).Count == 0)
            Player.selectedTires = MenuTyres;
    }

    protected override void OnEnabled()
    {
        Analytics.MainMenuOpened();
        if (AdManager.instance is { } ads)
            ads.ShowBanner(true);
    }

    protected override void OnDisabled() => Analytics.MainMenuClosed();

    public void StartBtn() => Feedback.ClickAndTap();

    public void GarageBtn() => ShowTab(MenuItems.Garage);

    public void SettingBtn()
    {
        settingPanel?.OpenSettings();
        Feedback.ClickAndTap();
    }

    public void ShopBtn() => ShowTab(MenuItems.Shop);

    /// <summary>Back to the main panel, which is Tour's page of the Levels tab.</summary>
    public void BackBtn() => ShowTab(MenuItems.Levels);

    public void BackBtnListner() => SoundManager.PlaySound(SoundManager.NameOfSounds.ButtonClick, 1);

    public void TotalCoinBtn() => get100CoinsAnim?.SetActive(true);

    public void AddCoinsBtnListener()
    {
        Feedback.ClickAndTap();
        AdManager.instance?.ShowRewardedVideoAd(RewardType.Coins);
    }

    /// <summary>The reward of a watched video.</summary>
    public void AddCoins()
    {
        Feedback.ClickAndTap();
        Player.coins += VideoCoins;
        LocalDataManager.Instance.Save();
        ShowCoins();
    }

    public void ThemeSelection(int t)
    {
        Feedback.ClickAndTap();
        Preferences.SetInt(PreferenceKeys.CurrentTheme, t);
        if (t is < 0 or > 2)
            return;
        levelpanel1?.SetActive(t == 0);
        levelpanel3?.SetActive(t == 1);
        levelpanel2?.SetActive(t == 2);
    }

    /// <summary>Opens the page about the game that stands where a store page would.</summary>
    public void Rateus() => Stage.Device.OpenLink(storeLink);

    /// <summary>Races in the player's own first truck: a trial ends here.</summary>
    public void RaceBtnListner()
    {
        if (GarageHandlerScript.Try)
        {
            Player.selectedCar = 0;
            GarageHandlerScript.Try = false;
        }
        Preferences.SetInt(PreferenceKeys.SelectedPlayer, 0);
        Feedback.ClickAndTap();
    }

    /// <summary>Scrolls the theme row by one step of a held arrow.</summary>
    public void LeftMove() => Scroll(-1);

    public void RightMove() => Scroll(1);

    /// <summary>Counts coins up one at a time, saving each.</summary>
    public IEnumerable<Wait> CountCoins(int coinsToAdd, float wait)
    {
        Preferences.SetInt(PreferenceKeys.TotalCoins, Player.coins + coinsToAdd);
        for (int i = 0; i < coinsToAdd; i++)
        {
            Player.coins++;
            LocalDataManager.Instance.Save();
            ShowCoins();
            yield return Wait.Seconds(wait);
        }
    }

    void ShowTab(MenuItems tab)
    {
        tabs?.SelectControl(tab);
        Feedback.ClickAndTap();
    }

    void Scroll(int direction)
    {
        if (slider is not null)
            slider.HorizontalPosition += direction * 5 * Clock.Delta;
    }

    void ShowCoins()
    {
        foreach (var label in carPriceText)
            label?.Show($"{Player.coins}");
    }
}
