using RampRig.Content.Art;
using RampRig.Content.Screens.Arena;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Menu;
using RampRig.Game.Services;

namespace RampRig.Content.Screens.Menu;

/// <summary>The screens before the menu: the consent question, the splash with its loader, and the loading scene.</summary>
public static class BootScreens
{
    const string PrivacyText =
        "Ramp Rig keeps your progress and settings in its data folder on this computer, and notes the names of game "
        + "events there too. No advertising partner is told anything and nothing is sent anywhere, so either answer "
        + "plays the same game. Read more in our";

    /// <summary>The ground behind the consent question and the analytics start: the logo on the game's blue.</summary>
    public static void BootBackdrop()
    {
        var canvas = Canvas.Create("Backdrop");
        canvas.Backdrop("Ground", Hue.Blue);
        GameLogo.Build(canvas, 0.8f).Pin(Anchor.Top, 0, -200);
    }

    public static ConsentScreenManager Consent(Template screen) =>
        new SceneObject("ConsentScreenManager").Add(
            new ConsentScreenManager
            {
                consentScreenTemplate = screen,
                privacyText = PrivacyText,
                privacyPolicyLink = ShippedPages.PrivacyPolicy,
            }
        );

    /// <summary>The consent question, with its two answers and the policy's link.</summary>
    public static SceneObject ConsentScreen()
    {
        var canvas = Canvas.Create("ConsentScreen", sortOrder: 5);
        var screen = canvas.Object.Add(new ConsentScreen());
        var dialog = canvas.Dialog("Consent", "Before you play", 760, 500);
        screen.detailsText = dialog.Panel.Paragraph("", 660, 160, Styles.Body).At(Anchor.Top, 0, -100);
        var manager = () => ConsentScreenManager.instance;
        dialog
            .Panel.Button(
                "Privacy Policy",
                Hue.Slate,
                () => manager()?.PrivacyPolicyBtnListener(),
                300,
                Symbols.Info,
                60
            )
            .At(Anchor.Top, 0, -296);
        var row = dialog.Buttons();
        row.Button("Decline", Hue.Red, () => manager()?.DeclineBtnListener(), 250, Symbols.Close);
        row.Button("Accept", Hue.Green, () => manager()?.AcceptBtnListener(), 250, Symbols.Check).Keys(Key.Enter);
        return canvas.Object;
    }

    /// <summary>The splash: the logo, and the loader that goes on to the menu.</summary>
    public static SplashScript Splash()
    {
        var canvas = Canvas.Create("Splash");
        canvas.Backdrop("Ground", Hue.Blue);
        GameLogo.Build(canvas).Pin(Anchor.Centre, 0, 80);
        var panel = canvas.Area("LoadingPanel").Hidden();
        panel.Object.Add(LoadingBar(panel));
        return new SceneObject("Splash").Add(new SplashScript { loadingPanel = panel.Object });
    }

    /// <summary>A bar with its percentage and a label above, at the foot of the screen.</summary>
    public static LoadingBarScript LoadingBar(Widget panel)
    {
        var bar = panel.Bar("Bar", 620, 34, Hue.Gold).Pin(Anchor.Bottom, 0, 96);
        bar.Max = 100;
        var percent = bar.Label("0%", Styles.Caption).At(0, 1);
        var label = panel.Label("Starting.", Styles.Label).Sized(620, 44).Pin(Anchor.Bottom, 0, 150).Fit();
        return new LoadingBarScript
        {
            loadingslider = bar,
            loadingText = percent,
            loadingLabelText = label,
        };
    }

    /// <summary>The loading scene: the theme's picture, a caption, a hint and the progress.</summary>
    public static LoadingScreen Loading()
    {
        var canvas = Canvas.Create("Loading");
        canvas.Backdrop("Ground", Hue.Navy);
        var screen = canvas.Object.Add(new LoadingScreen());
        for (int theme = 0; theme < screen.themeBackgrounds.Length; theme++)
            screen.themeBackgrounds[theme] = Landscape(canvas, $"Theme{theme}", ThemePictures.For(theme));
        screen.ArenaBGBackGround = Landscape(canvas, "ArenaBackdrop", ThemePictures.Arena);
        // The arena's own picture, framed as the Online page frames it, above the caption.
        var frame = canvas.Well("Arena", 560, 315).At(0, 150);
        screen.ArenaBG = frame.Object;
        screen.arenaImage = frame.Surface("ArenaPicture", ArenaPictures.All[0]).Stretch(8);
        screen.arenaSprites = [.. ArenaPictures.All];
        canvas.Decoration("Dim", Skins.Fade).Tinted(Palette.Ink with { A = 0.55f }).Turned(180);

        var plate = canvas.Plate("Caption", 720, 220).Pin(Anchor.Bottom, 0, 150);
        screen.loadingLevelText = plate.Label("Loading", Styles.Title).Sized(660, 60).Pin(Anchor.Top, 0, -42).Fit();
        screen.hintText = plate.Paragraph("", 640, 90, Styles.Body).At(0, -8);
        var bar = plate.Bar("Progress", 560, 24, Hue.Gold).Pin(Anchor.Bottom, 0, 30);
        screen.progressSlider = bar;
        screen.rotatingImage = canvas.Icon(Symbols.Spinner, 64).Named("Spinner").Pin(Anchor.BottomRight, -60, 60).Rect;
        return screen;
    }

    /// <summary>A landscape that covers the screen whatever its shape.</summary>
    static SceneObject Landscape(Widget parent, string name, Picture picture) =>
        parent.Surface(name, picture, 960, 540).At(0, 0).With(new CoversParent(16f / 9)).Object;
}
