using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// An older level list: a list of themes, and one panel of levels per theme over it. Back closes the theme's panel
/// and shows the list again. The panel of a theme whose levels could not be downloaded closes with its error.
/// </summary>
public sealed class SelectLevelUIHandler : Component
{
    const int WastelandPanel = (int)Theme.EApocalypse;

    /// <summary>One panel of levels per theme, in theme order.</summary>
    public SceneObject?[] themeLevelsPanel = [];
    public SceneObject? selectThemeCanvas;
    public SceneObject? downloadingLevelsPanel;
    public Slider? downloadAssetsSlider;

    static GameEngine Run => GameData.data.mGameEngine;

    protected override void OnWake()
    {
        Run.isTestDriveGame = false;
        HideThemePanels();
        downloadAssetsSlider = downloadingLevelsPanel?.FindInChildren<Slider>(includeHidden: true);
        downloadingLevelsPanel?.SetActive(false);
    }

    /// <summary>Closes the theme panel on show and goes back to the list of themes; with none on show, nothing.</summary>
    public void BackBtnPressed()
    {
        if (!themeLevelsPanel.Any(panel => panel is { IsActive: true }))
            return;
        HideThemePanels();
        selectThemeCanvas?.SetActive(true);
    }

    public void ReturnToMainMenu()
    {
        Run.mainMenuLaunchToGarage = true;
        Run.GoToScene(BuildIndex.MainMenu);
    }

    public void DismissErrorDownloadPanel()
    {
        themeLevelsPanel.ElementAtOrDefault(WastelandPanel)?.SetActive(false);
        selectThemeCanvas?.SetActive(true);
        downloadingLevelsPanel?.SetActive(false);
    }

    /// <summary>Tells which level a button asks for; the level select of the Levels tab is the one that starts levels.</summary>
    public void LaunchLevel(LevelButtonScript button) =>
        Log.Line($"LaunchLevel: {button.levelNumber} Theme: {(int)button.levelTheme}");

    /// <summary>The theme whose panel is on show, or 0.</summary>
    public int LevelThemeNumber() =>
        Math.Max(0, Array.FindIndex(themeLevelsPanel, panel => panel is { IsActive: true }));

    void HideThemePanels()
    {
        foreach (var panel in themeLevelsPanel)
            panel?.SetActive(false);
    }
}
