using RampRig.Content.Art;
using RampRig.Content.Screens.Garage;
using RampRig.Content.Screens.Services;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>The Garage, Online and Shop pages, each a card beside the truck with the ways that lead on from it.</summary>
public static class TabPages
{
    /// <summary>The garage: the carousel of trucks with both ways to pay, the part shops, the lists, paint and magnet.</summary>
    public static UiRect Garage(Widget frame, MainMenu tour, SceneObject[] trucks)
    {
        var page = frame.Area("GaragePage");
        GaragePage.Mount(page, trucks, () => Race(tour));
        return page.Rect;
    }

    /// <summary>Race leads to the level lists; a truck lent for one run goes to Tour's.</summary>
    static void Race(MainMenu tour)
    {
        tour.BackBtn();
        if (GarageHandlerScript.Try)
            Stage.Current.FindComponent<LevelsModes>()?.Show(showCareer: false);
    }

    /// <summary>The nitro tanks on the left, and the notes exchange with its coins-for-a-video offer beside them.</summary>
    public static UiRect Shop(Widget frame)
    {
        var page = frame.Area("ShopPage");
        NitroPage.Mount(page);
        var side = page.Area("ExchangeSide").Stretch(28 + 440 + 20, 0, 20, 0);
        ExchangePage.Build(side);
        // The offers show coins and a price in notes; the heading says which way the trade goes.
        side.Label("Trade notes for coins", Styles.Label.Sized(30)).Fit(440, 40).Pin(Anchor.Top, 0, -22);
        return page.Rect;
    }
}
