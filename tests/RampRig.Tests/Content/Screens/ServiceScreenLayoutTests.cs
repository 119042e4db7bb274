using RampRig.Game.Services;
using RampRig.Tools.Sheets;

namespace RampRig.Tests.Content.Screens;

/// <summary>The ad cards, the banner, the daily reward, the rate prompt and the Shop's exchange, from 4:3 to 21:9.</summary>
public sealed class ServiceScreenLayoutTests
{
    public static TheoryData<int, int, string> Cases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in ScreenFit.Sizes)
        foreach (var sheet in ServiceSheets.All)
            cases.Add(width, height, sheet.Name);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_service_screen_fits_and_keeps_its_parts_apart(int width, int height, string screen)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        var sheet = ServiceSheets.All.First(sheet => sheet.Name == screen);
        game.Open(sheet.Build, sheet.BuildIndex, sheet.Name);
        game.Run(1);
        ScreenFit.AssertFits(game);
        if (AdManager.instance?.Service is LocalAdService { IsShowing: true })
        {
            // The video's card once it has run, with its collect button under the countdown.
            game.Run(AdCard.VideoSeconds);
            ScreenFit.AssertFits(game);
        }
        Assert.Empty(game.Errors);
    }
}
