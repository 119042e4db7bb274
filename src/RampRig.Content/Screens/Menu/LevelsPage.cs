using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>The Levels tab: a switch between Career's seven themes and Tour's three.</summary>
public static class LevelsPage
{
    public static UiRect Build(Widget frame, MainMenu tour)
    {
        var page = frame.Area("LevelsPage");
        var career = CareerLevels.Build(page.Area("Career").Stretch(0, 70, 0, 0));
        var tourView = TourLevels.Build(page.Area("Tour").Stretch(0, 70, 0, 0), tour).Hidden();

        var row = page.Row("Modes", spacing: 12).At(Anchor.Top, 0, -8);
        Button? careerButton = null,
            tourButton = null;
        void Show(bool showCareer)
        {
            MenuScreens.Click(() => { });
            career.Object.SetActive(showCareer);
            tourView.Object.SetActive(!showCareer);
            careerButton!.Image.Picture = Skins.Button(showCareer ? Hue.Orange : Hue.Slate);
            tourButton!.Image.Picture = Skins.Button(showCareer ? Hue.Slate : Hue.Orange);
        }
        careerButton = row.Button("Career", Hue.Orange, () => Show(true), width: 200, icon: Icons.Star, height: 58);
        tourButton = row.Button("Tour", Hue.Slate, () => Show(false), width: 200, icon: Icons.Map, height: 58);
        return page.Rect;
    }
}
