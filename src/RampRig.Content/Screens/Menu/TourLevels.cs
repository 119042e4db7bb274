using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>Tour: three themes, each with its fifteen courses, played one after another.</summary>
public static class TourLevels
{
    static readonly (string Name, Picture Picture)[] Themes =
    [
        ("Arizona", ThemePictures.Arizona),
        ("Port", ThemePictures.Port),
        ("City", ThemePictures.City),
    ];

    public static UiRect Build(UiRect area, MainMenu tour)
    {
        var row = area.Row("Themes", spacing: 18, height: 92).At(Anchor.Top, 0, -4);
        var buttons = new Button[Themes.Length];
        var locks = new SceneObject?[Themes.Length];
        for (int t = 0; t < Themes.Length; t++)
        {
            int theme = t;
            var button = row.BlankButton(
                Themes[t].Name,
                Skins.Card(Hue.Slate),
                () => tour.ThemeSelection(theme),
                230,
                92
            );
            button.Surface("Picture", Themes[t].Picture).Stretch(8, 8, 8, 30);
            button.Label(Themes[t].Name, Styles.Caption.Sized(20)).Sized(200, 26).Pin(Anchor.Bottom, 0, 17).Fit();
            if (t > 0)
            {
                button.Interactable = false;
                locks[t] = button.Icon(Icons.Lock, 48).Named("Lock").At(0, 10).Object;
            }
            buttons[t] = button;
        }
        (tour.theme1, tour.theme2, tour.theme3) = (buttons[0], buttons[1], buttons[2]);
        (tour.lockImageTheme2, tour.lockImageTheme3) = (locks[1], locks[2]);

        var loading = LoadingPanel();
        var lists = area.Area("Lists").Stretch(0, 106, 0, 0);
        int shown = Math.Clamp(Stage.Current.Preferences.GetInt(PreferenceKeys.CurrentTheme), 0, 2);
        var panels = new SceneObject[Themes.Length];
        for (int t = 0; t < Themes.Length; t++)
            panels[t] = List(lists, t, loading, shown == t);
        // The panels are named by the themes they show: 0, 2 and 1.
        (tour.levelpanel1, tour.levelpanel3, tour.levelpanel2) = (panels[0], panels[1], panels[2]);
        return area;
    }

    static SceneObject List(Widget lists, int theme, SceneObject loading, bool shown)
    {
        var panel = lists.Area($"TourTheme{theme}");
        var grid = panel.Grid("Levels", 5, CardWidth, CardHeight, spacing: 12).At(Anchor.Top, 0, -4);
        var controller = new LevelsController { theme = theme, loadingPanel = loading };
        var buttons = new SceneObject[GameManager.LevelsPerTheme];
        var names = ThemeInfo.Of((Theme)theme).LevelNames;
        for (int level = 0; level < buttons.Length; level++)
            buttons[level] = Button(grid, controller, level, names[level]);
        controller.levelsList = buttons;
        panel.Object.Add(controller);
        panel.Object.SetActive(shown);
        return panel.Object;
    }

    const float CardWidth = 150,
        CardHeight = 96;

    /// <summary>
    /// A course's button, its number over its name, with the marks that the list switches: lock, current, played and
    /// the video offer.
    /// </summary>
    static SceneObject Button(Widget grid, LevelsController controller, int level, string name)
    {
        var button = grid.BlankButton(
            $"Course{level + 1}",
            Skins.Card(Hue.Blue),
            () => controller.LevelSelectionFun(level),
            CardWidth,
            CardHeight
        );
        button.Decoration(LevelsController.Green, Skins.Card(Hue.Orange)).Hidden();
        button.Label($"{level + 1}", Styles.Label.Sized(36)).Sized(90, 40).Pin(Anchor.Top, 0, -24).Fit();
        // A long name takes two lines.
        button
            .Label(name, Styles.Caption.Sized(Styles.Smallest))
            .Named("Name")
            .Sized(CardWidth - 16, Styles.TwoSmallestLines)
            .Pin(Anchor.Bottom, 0, 8 + Styles.TwoSmallestLines / 2)
            .Wrapped()
            .Fit();
        button.Icon(Icons.Tick, 30).Named(LevelsController.Yellow).Pin(Anchor.TopRight, -22, -22).Hidden();
        var veil = button.Decoration(LevelsController.LockImage, Skins.Card(Hue.Navy)).Faded(0.6f);
        veil.Icon(Icons.Lock, 32).Pin(Anchor.TopRight, -24, -26);
        VideoOffer(button, controller, level);
        return button.Object;
    }

    /// <summary>
    /// The offer of the next course for a video, over the whole of its locked button, so that a click anywhere on the
    /// course starts the video. It keeps the course's number, so that the player sees which course it opens.
    /// </summary>
    static void VideoOffer(Widget button, LevelsController controller, int level)
    {
        var offer = button.BlankButton(
            LevelsController.WatchAdButton,
            Skins.Card(Hue.Purple),
            controller.WatchAdToUnlockLevelBtnListner,
            CardWidth,
            CardHeight
        );
        offer.Label($"{level + 1}", Styles.Label.Sized(36)).Sized(90, 40).Pin(Anchor.Top, 0, -24).Fit();
        offer.Icon(Symbols.Video, 30).At(-34, -22);
        offer.Label("Unlock", Styles.Label.Sized(24)).Sized(80, 34).At(22, -22).Fit();
        offer.Object.SetActive(false);
    }

    /// <summary>The cover with its progress bar that shows while a course loads.</summary>
    static SceneObject LoadingPanel()
    {
        var canvas = Canvas.Create("TourLoading", sortOrder: 6);
        var cover = canvas.Backdrop("LoadingPanel", Hue.Blue);
        GameLogo.Build(cover, 0.7f).Pin(Anchor.Centre, 0, 90);
        cover.Object.Add(BootScreens.LoadingBar(cover));
        cover.Object.SetActive(false);
        return cover.Object;
    }
}
