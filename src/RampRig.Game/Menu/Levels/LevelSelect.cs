using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// Career's level select, the page of the Levels tab: a tab per theme, the selected theme's levels with their stars and
/// locks, a panel that tells how many stars open a locked theme, and for racing the seven opponents and their races.
/// Choosing an open level makes it current and goes to its scene through the loading scene.
/// </summary>
public sealed partial class LevelSelect : Component
{
    /// <summary>Seconds after a theme change before only the chosen panel stays.</summary>
    const float SettleSeconds = 0.4f;

    /// <summary>Shade of a locked opponent's portrait.</summary>
    static readonly Engine.Graphics.Color LockedGrey = new(0.66f, 0.66f, 0.66f, 1);

    static readonly StageLocal<LevelSelect?> newest = new();

    /// <summary>One panel of level items per theme, in theme order; racing's holds its seven races.</summary>
    public SceneObject?[] themes = new SceneObject?[ThemeCount];

    /// <summary>The theme tab buttons, in theme order.</summary>
    public Button?[] buttons = new Button?[ThemeCount];

    /// <summary>The opponent buttons of the racing theme, and their portraits.</summary>
    public Button?[] carButtons = new Button?[OpponentCount];
    public Image?[] carPortraits = new Image?[OpponentCount];
    public Image?[] buttonImages = [];

    /// <summary>Lock panels and tab locks of Port, City, Golden Gate, Wasteland and cop chase, in this order.</summary>
    public ThemeLockPanel?[] lockedThemes = new ThemeLockPanel?[LockableThemes.Length];
    public SceneObject?[] buttonLocks = new SceneObject?[LockableThemes.Length];

    /// <summary>Lock icons on opponents 1 to 6.</summary>
    public SceneObject?[] carButtonLocks = new SceneObject?[OpponentCount - 1];

    /// <summary>The racing panel's header: the chosen opponent's portrait and name.</summary>
    public Image? opponentHeaderImage;
    public Text? opponentHeaderText;

    /// <summary>The parent of the opponent buttons.</summary>
    public SceneObject? opponentRow;

    /// <summary>The level select's frame, whose top is lowered on very wide screens.</summary>
    public UiRect? levelSelectParent;

    /// <summary>The slide of each theme's panel and, at the end, of the opponent row when it slides on its own.</summary>
    public Animator?[] levelAnimators = new Animator?[ThemeCount + 1];

    // The triggers of the panels' slides: the old theme's panel leaves as the new one comes in from the other side.
    public const string ToLeft = "toLeft",
        FromRight = "fromRight",
        ToRight = "toRight",
        FromLeft = "fromLeft";

    public int selectedTheme;
    public int selectedOpponent;
    public float ratio;
    public string themeKey = PreferenceKeys.Theme;
    public string opponentKey = PreferenceKeys.Opponent;
    public string[] opponentNames =
    [
        "Tarvell",
        "Dervant",
        "Quillon",
        "Pellimore",
        "Kranzhofer",
        "Lindqvast",
        "Haverbrook",
    ];

    /// <summary>The opponent buttons' faces when chosen and when not.</summary>
    public Picture? selected,
        normal;

    public static LevelSelect? Instance => newest.Value;

    const int ThemeCount = (int)Theme.ENumberOfThemes;
    const int OpponentCount = 7;
    const int Racing = (int)Theme.ERacing;

    /// <summary>The themes that open by stars, with the words of their lock panels.</summary>
    static readonly (Theme Theme, int Stars, string Name)[] LockableThemes =
    [
        (Theme.EPort, LevelDataManager.StarsAmountToOpenPortLevels, "Port"),
        (Theme.ECity, LevelDataManager.StarsAmountToOpenStreetLevels, "Street"),
        (Theme.EGoldenGate, LevelDataManager.StarsAmountToOpenGateLevels, "Golden Gate"),
        (Theme.EApocalypse, LevelDataManager.StarsAmountToOpenWastelandLevels, "Wasteland"),
        (Theme.ECopChase, LevelDataManager.StarsAmountToOpenCopLevels, "Cop Chase"),
    ];

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;
    static LevelDataManager Levels => Hub.mLevelDataManager;

    protected override void OnWake() => newest.Value = this;

    protected override void OnDestroyed()
    {
        if (newest.Value == this)
            newest.Value = null;
    }

    protected override void OnStart()
    {
        if (Preferences.Has(themeKey))
            selectedTheme = Math.Clamp(Preferences.GetInt(themeKey), 0, ThemeCount - 1);
        if (Preferences.Has(opponentKey))
            selectedOpponent = Math.Clamp(Preferences.GetInt(opponentKey), 0, OpponentCount - 1);
        buttonImages = [.. carPortraits.Skip(1)];
        for (int t = 0; t < ThemeCount; t++)
            levelAnimators[t] = themes[t]?.TryGet<Animator>();
        levelAnimators[ThemeCount] = carButtons[0]?.Object.Parent?.TryGet<Animator>();
        OpenTheme(selectedTheme);
    }

    public void OpenTheme(int index)
    {
        Levels.GoThroughLevelsAndOpenIfNecessary();
        themes[index]?.SetActive(true);
        if (index == Racing)
            ShowOpponents(true);
        Slide(selectedTheme, index);
        selectedTheme = index;
        Preferences.SetInt(themeKey, index);
        SetLevelData(index);
        WriteLockPanels(index);
        StopRoutines();
        After(SettleSeconds, HideThemes);
        ScaleButtons();
    }

    /// <summary>Sends the old theme's panel out to one side and brings the new one in from the other.</summary>
    void Slide(int old, int index)
    {
        if (index == old)
            return;
        var (leaving, coming) = index > old ? (ToLeft, FromRight) : (ToRight, FromLeft);
        levelAnimators[old]?.SetTrigger(leaving);
        levelAnimators[index]?.SetTrigger(coming);
        if (old == Racing)
            levelAnimators[ThemeCount]?.SetTrigger(leaving);
        if (index == Racing)
            levelAnimators[ThemeCount]?.SetTrigger(coming);
    }

    public void ChangeOpponent(int index)
    {
        selectedOpponent = index;
        Preferences.SetInt(opponentKey, index);
        ScaleButtons();
        SetLevelData(Racing);
    }

    public void Refresh() => OpenTheme(selectedTheme);

    public void ResetButtons() => Run.ResetButtons();

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    /// <summary>Whether downloadable level content is loaded: there is none.</summary>
    public bool IsContentLoaded() => false;

    /// <summary>Enlarges the chosen theme's tab and marks the chosen opponent.</summary>
    public void ScaleButtons()
    {
        for (int i = 0; i < buttons.Length; i++)
            buttons[i]?.Transform.LocalScale = new Vector3(i == selectedTheme ? 1.2f : 1);
        if (selectedTheme != Racing)
            return;
        for (int i = 0; i < carButtons.Length; i++)
            if (carButtons[i]?.TryGet<Image>() is { } face && (i == selectedOpponent ? selected : normal) is { } look)
                face.Picture = look;
    }

    void HideThemes()
    {
        for (int t = 0; t < themes.Length; t++)
            themes[t]?.SetActive(t == selectedTheme);
        ShowOpponents(selectedTheme == Racing);
    }

    void ShowOpponents(bool show)
    {
        foreach (var button in carButtons)
            button?.Object.SetActive(show);
        opponentRow?.SetActive(show);
    }

    void WriteLockPanels(int index)
    {
        int stars = Levels.TotalStarsAchieved();
        for (int k = 0; k < LockableThemes.Length; k++)
        {
            var (theme, needed, name) = LockableThemes[k];
            var panel = lockedThemes[k];
            panel?.Object.SetActive((int)theme == index && !Levels.GetLevelOpen(theme, 0));
            if ((int)theme != index || panel is null)
                continue;
            panel.counterText?.Value = $"{stars}/{needed}";
            panel.hintText?.Value = $"Collect {needed - stars} more stars to unlock {name} levels.";
        }
    }
}
