using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>The Levels tab: a switch between Career's seven themes and Tour's three.</summary>
public static class LevelsPage
{
    /// <summary>Units between the page's ground and the page's sides, and its foot.</summary>
    const float GroundSide = 24,
        GroundFoot = 6;

    public static UiRect Build(Widget frame, MainMenu tour)
    {
        var page = frame.Area("LevelsPage");
        page.Plate("Ground", 100, 100).Stretch(GroundSide, 6, GroundSide, GroundFoot).Faded(0.5f);
        // On the ground, under the switch, so that the lists scroll within its edges.
        var career = CareerLevels.Build(page.Area("Career").Stretch(GroundSide, 70, GroundSide, GroundFoot));
        var tourView = TourLevels.Build(page.Area("Tour").Stretch(GroundSide, 70, GroundSide, GroundFoot), tour);

        var row = page.Row("Modes", spacing: 12, height: 58).At(Anchor.Top, 0, -12);
        LevelsModes? modes = null;
        var careerButton = row.Button(
            "Career",
            Hue.Orange,
            () => modes!.Choose(true),
            width: 200,
            icon: Icons.Star,
            height: 58
        );
        var tourButton = row.Button(
            "Tour",
            Hue.Slate,
            () => modes!.Choose(false),
            width: 200,
            icon: Icons.Map,
            height: 58
        );
        modes = page.Object.Add(
            new LevelsModes
            {
                career = career.Object,
                tour = tourView.Object,
                careerButton = careerButton,
                tourButton = tourButton,
            }
        );
        modes.Show(showCareer: !GameData.data.mGameEngine.levelsShowTour);
        return page.Rect;
    }
}
