using RampRig.Engine.Ui;
using RampRig.Game.Services;
using RampRig.Tools.Sheets;

namespace RampRig.Tests.Content.Screens;

/// <summary>
/// Every page and panel of the menu, the ad cards, daily reward and rate prompt over it, the loading scene and the boot
/// screens, from 4:3 to 21:9.
/// </summary>
public sealed class MenuScreenLayoutTests
{
    static IEnumerable<RampRig.Tools.Shots.Sheet> Sheets => MenuSheets.All.Concat(ServiceSheets.All);

    public static TheoryData<int, int, string> Cases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in ScreenFit.Sizes)
        foreach (var sheet in Sheets)
            cases.Add(width, height, sheet.Name);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_menu_screen_fits_and_keeps_its_parts_apart(int width, int height, string screen)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        var sheet = Sheets.First(sheet => sheet.Name == screen);
        game.Open(sheet.Build, sheet.BuildIndex, sheet.Name);
        game.Run(1);
        ScreenFit.AssertFits(game, withControls: !screen.StartsWith("MenusLoading"));
        if (AdManager.instance?.Service is LocalAdService { IsShowing: true })
        {
            // A video's card once it has run, with its collect button under the countdown.
            game.Run(AdCard.VideoSeconds);
            ScreenFit.AssertFits(game);
        }
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_consent_question_fits(int width, int height)
    {
        using var game = new TestGame(
            options => options with { ScreenSize = new Vector2(width, height) },
            asNewPlayer: true
        );
        game.Run(0.5f);
        ScreenFit.AssertFits(game);
    }

    /// <summary>
    /// What the Levels tab shows lies on the page's ground, and its lists scroll within it, so that no row peeks out
    /// under its edge.
    /// </summary>
    [Theory]
    [InlineData("MenusCareer")]
    [InlineData("MenusRacing")]
    [InlineData("MenusTour")]
    public void The_level_lists_scroll_within_the_ground_of_their_page(string screen)
    {
        foreach (var (width, height) in ScreenFit.Sizes)
        {
            using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
            var sheet = Sheets.First(sheet => sheet.Name == screen);
            game.Open(sheet.Build, sheet.BuildIndex, sheet.Name);
            game.Run(1);
            var ground = game
                .Stage.FindAllComponents<UiRect>()
                .Single(rect => rect.Object.Name == "Ground" && rect.Object.Parent?.Name == "LevelsPage")
                .ScreenBounds;
            // A list's rows are clipped by their view, which must itself lie on the ground.
            var shown = game.DrawnWidgets()
                .Where(widget => widget.Object.Path.Contains("/LevelsPage/"))
                .Where(widget => widget.Object.Parent?.FindInParents<ScrollView>() is null)
                .ToList();
            Assert.NotEmpty(shown);
            Assert.All(shown, widget =>
                Assert.True(
                    ScreenFit.Inside(ground, widget.Rect.ScreenBounds),
                    $"{widget.Object.Path} at {width}x{height}"
                )
            );
        }
    }
}
