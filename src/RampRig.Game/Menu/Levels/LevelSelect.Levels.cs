/*
 * Turns star and lock data into what the panels show, and a click into a loaded scene.
 * SetLevelData writes each LevelItem and gives it a click action that holds its level number. The
 * click runs OpenLevel, which records the choice in the game engine and level data before the lock
 * decides whether the scene loads. OnFrame separately polls the locks, the request for the next
 * theme and the screen's shape.
 */
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

// Filling a theme's panel, starting a level, and the locks that follow the stars.
public sealed partial class LevelSelect
{
    /// <summary>Fills the panel of a theme; for racing, the races of the chosen opponent.</summary>
    public void SetLevelData(int theme)
    {
        if (themes.ElementAtOrDefault(theme) is not { } panel)
            return;
        var items = panel.FindAllInChildren<LevelItem>(includeHidden: true);
        // The test reads selectedTheme, not the parameter, so OpenTheme assigns selectedTheme
        // before it calls this.
        if (selectedTheme == Racing)
            FillRaces(items);
        else
            FillLevels((Theme)theme, items);
    }

    void FillLevels(Theme theme, List<LevelItem> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // A copy for each pass: the click action would otherwise share the loop's i and see
            // its final value.
            int level = i;
            bool open = Levels.GetLevelOpen(theme, level);
            int stars = Levels.GetLevelStars(theme, level);
            item.nameText?.Value = NameOf(theme, level);
            item.lockIcon?.SetActive(!open);
            // Star k shows when stars exceed k, so 2 stars light items 0 and 1.
            for (int k = 0; k < item.stars.Length; k++)
                item.stars[k]?.Object.SetActive(stars > k);
            // OnClick replaces the previous action, so refilling a panel never stacks up clicks.
            item.OnClick(() =>
            {
                // A theme's panel still slides out for a moment after another is chosen: a click on it then misses.
                if (selectedTheme != (int)theme)
                    return;
                OpenLevel(level);
                ResetButtons();
            });
            item.numberText?.Value = $"{level + 1}";
        }
    }

    void FillRaces(List<LevelItem> items)
    {
        int opponent = selectedOpponent;
        for (int i = 0; i < items.Count && i < LevelDataManager.RacesPerOpponent; i++)
        {
            var item = items[i];
            // Races are numbered through all opponents: with seven each, race 3 of opponent 2 is
            // level 17, counting from zero. OpenLevel divides to get the opponent back.
            int level = i + LevelDataManager.RacesPerOpponent * opponent;
            item.OnClick(() =>
            {
                if (selectedTheme != Racing)
                    return;
                OpenLevel(level);
                ResetButtons();
            });
            item.numberText?.Value = $"{level + 1}";
            item.nameText?.Value = RaceNames.All[i];
            item.lockIcon?.SetActive(!Levels.GetLevelOpen(Theme.ERacing, level));
            bool won = Levels.GetLevelStars(Theme.ERacing, level) >= 1;
            item.stars.FirstOrDefault()?.Color = won ? Engine.Graphics.Color.White : new(0, 0, 0, 0.5f);
        }
        opponentHeaderImage?.Picture = carPortraits.ElementAtOrDefault(opponent)?.Picture;
        opponentHeaderText?.Value = $"VS\n{opponentNames[opponent]}";
    }

    /// <summary>
    /// Themes without a case here index LevelNames directly, so their panels must not hold more
    /// items than there are names.
    /// </summary>
    static string NameOf(Theme theme, int level) =>
        theme switch
        {
            Theme.EApocalypse => $"Wasteland {level + 1}",
            Theme.ECopChase => $"Cop chase {level + 1}",
            _ => ThemeInfo.Of(theme).LevelNames[level],
        };

    /// <summary>Makes a level of the chosen theme current and, when it is open, goes to its scene.</summary>
    public void OpenLevel(int index)
    {
        var theme = (Theme)selectedTheme;
        if (index < 0 || index >= ThemeInfo.Of(theme).LevelCount)
            return;
        Feedback.Play(UiSound.LevelStart);
        // Recorded before the lock check, so choosing a locked level still makes it current but
        // loads nothing.
        Run.currentThemeToOpen = theme;
        Levels.CurrentLevel = index;
        Levels.CurrentTheme = theme;
        Run.currentSceneToLoad = Levels.GetSceneNumberToLoad();
        if (!Levels.GetLevelOpen(theme, index))
            return;
        if (theme == Theme.ECopChase)
            Log.Line($"Trying to open: TheCopChaseLevel{index + 1:000}");
        if (theme == Theme.ERacing)
            Run.opponentCar = (OpponentCarType)(index / LevelDataManager.RacesPerOpponent);
        Run.GoToScene(Levels.GetSceneNumberToLoad());
    }

    protected override void OnFrame()
    {
        if (Run.nextTheme)
        {
            // Cleared before the theme opens, so one request advances one theme.
            Run.nextTheme = false;
            if (selectedTheme <= Racing)
                OpenTheme(selectedTheme + 1);
        }
        for (int k = 0; k < LockableThemes.Length; k++)
            buttonLocks[k]?.SetActive(!Levels.GetLevelOpen(LockableThemes[k].Theme, 0));
        for (int k = 0; k < carButtonLocks.Length; k++)
        {
            // Entry k belongs to opponent k + 1, whose first race decides the lock; opponent 0 has
            // none. buttonImages skips the first portrait to match.
            bool open = Levels.GetLevelOpen(Theme.ERacing, LevelDataManager.RacesPerOpponent * (k + 1));
            carButtonLocks[k]?.SetActive(!open);
            buttonImages.ElementAtOrDefault(k)?.Color = open ? Engine.Graphics.Color.White : LockedGrey;
        }
        FitToAspect();
    }

    /// <summary>Lowers the frame's top a little on screens wider than 16:9, down to 85 % at 19.5:9.</summary>
    void FitToAspect()
    {
        float aspect = Stage.ScreenSize.X / Stage.ScreenSize.Y;
        // Skips the work until the aspect changes noticeably; ratio is stored only once there is a
        // frame to adjust.
        if (MathF.Abs(ratio - aspect) <= 0.01f || levelSelectParent is null)
            return;
        ratio = aspect;
        // At 2:1 the inverse lerp gives about 0.57, so the top lands near 0.871; 16:9 and narrower
        // stay at 0.9.
        float top = float.Lerp(0.85f, 0.9f, 1 - Maths.Clamp01(Maths.InverseLerp(16f / 9f, 2.1653333f, ratio)));
        levelSelectParent.SetAnchors(levelSelectParent.AnchorMin, levelSelectParent.AnchorMax with { Y = top });
    }
}
