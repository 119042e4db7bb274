using RampRig.Content.Screens;
using RampRig.Content.Screens.Garage;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// The garage's pages in the states that a player sees them: the carousel on an owned and on a locked truck, each part
/// shop, the chart, the paint, magnet, notes and list panels, the nitro tanks, and the close-up of each part type on
/// every truck side by side.
/// </summary>
public static class GarageSheets
{
    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    public static IEnumerable<Sheet> All =>
        [
            Garage("GarageCarousel", _ => { }, greeted: false),
            Garage("GarageLockedTruck", garage => garage.ChangeCarTo(5)),
            Garage("GarageTrialTruck", garage => Then(garage, g =>
                {
                    g.ChangeCarTo(5);
                    g.TryTruck();
                })),
            Garage("GarageEngineShop", garage => garage.garageShop!.ToggleShop(PartType.Engine)),
            Garage("GarageExhaustShop", garage => OpenShop(garage, PartType.Exhaust, select: 3)),
            Garage("GarageExhaustHint", ShowExhaustHint),
            Garage("GarageTireShop", garage => OpenShop(garage, PartType.Tires, select: 2)),
            Garage("GarageSuspensionShop", garage => OpenShop(garage, PartType.Suspension, select: 1)),
            Garage("GarageMaxedPart", garage => OpenShop(garage, PartType.Engine, select: 1)),
            Garage("GarageStats", garage =>
                Then(OpenShop(garage, PartType.Tires, select: 2), shop => shop.OpenStats())
            ),
            Garage("GaragePaint", garage => garage.ToggleShopItem(6)),
            Garage("GarageMagnet", garage => garage.ToggleShopItem(5)),
            Garage("GarageNotesDialog", garage => Then(garage, g =>
                {
                    g.ChangeCarTo(2);
                    g.LaunchBuyCarDialog();
                })),
            Garage("GarageList", garage => OpenList(garage, "EEngine list", row: 0)),
            Garage("GarageExhaustList", garage => OpenList(garage, "EExhaus list", row: 1)),
            Garage("GarageExhaustGraph", garage => OpenList(garage, "EExhaus list", row: -1)),
            Garage("GarageSuspensionList", garage => OpenList(garage, "Suspension list", row: -1)),
            Garage("GarageNitroTanks", _ => ShowNitroPage()),
            .. Enumerable
                .Range(0, PartType.Count)
                .Select(type => new Sheet(
                    $"GarageCloseUps{GarageShop.GivePartName(type).Replace(" ", "")}",
                    stage => CloseUps(stage, type),
                    BuildIndex.MainMenu
                )),
        ];

    /// <param name="greeted">Whether the assistant has greeted already, so that she keeps out of the picture.</param>
    static Sheet Garage(string name, Action<GarageHandlerScript> cue, bool greeted = true) =>
        new(
            name,
            stage =>
            {
                Stock();
                if (greeted)
                    stage.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
                var garage = GarageStage.Build(stage);
                new SceneObject("Cue").Add(new SheetCue(() => cue(garage)));
            },
            BuildIndex.MainMenu
        );

    /// <summary>A player some way in: coins and notes to spend, a few parts bought, one of them at its top level.</summary>
    static void Stock()
    {
        Player.coins = 59500;
        Player.notes = 64;
        Player.carsOpen[1] = true;
        Player.engineUpgradeStatus[0] = 6;
        Player.engineUpgradeStatus[1] = PartState.MaxLevel;
        Player.engineUpgradeStatus[2] = PartState.ForSale;
        Player.exhaustUpgradeStatus[0] = 3;
        Player.exhaustUpgradeStatus[1] = 2;
        Player.exhaustUpgradeStatus[2] = PartState.ForSale;
        Player.tireUpgradeStatus[1] = 4;
        Player.suspensionUpgradeStatus[1] = PartState.ForSale;
        Player.skinsAvailable[0][2] = true;
    }

    static GarageShop OpenShop(GarageHandlerScript garage, int type, int select)
    {
        var shop = garage.garageShop!;
        shop.ToggleShop(type);
        shop.SelectPart(select);
        return shop;
    }

    /// <summary>An exhaust far weaker than a raised engine, with the note on why its next level gains nothing.</summary>
    static void ShowExhaustHint(GarageHandlerScript garage)
    {
        Player.engineUpgradeStatus[3] = 10;
        Player.selectedEngine = 3;
        Player.exhaustUpgradeStatus[0] = 0;
        OpenShop(garage, PartType.Exhaust, select: 0);
        garage.canvas!.Object.FindChild("ExhaustWarningPanel")?.SetActive(true);
    }

    /// <summary>Opens the lists on one page, and the details of one row when asked.</summary>
    static void OpenList(GarageHandlerScript garage, string page, int row)
    {
        var lists = garage.canvas!.Object.FindChild(ListPanels.Name)!;
        ListPanels.Open(lists);
        var tabs = lists.FindAllInChildren<Button>().Where(button => button.Object.Name.EndsWith("Tab"));
        string[] pages = ["EEngine list", "EExhaus list", "ETires list", "Suspension list"];
        tabs.ElementAt(Array.IndexOf(pages, page)).ClickHandlers.Invoke();
        if (row >= 0)
            garage.After(0.2f, () => lists.Child("Panel").Child(page).Get<CarUpgradePanel>().OpenDetailsPanel(row));
    }

    static T Then<T>(T thing, Action<T> action)
    {
        action(thing);
        return thing;
    }

    static void ShowNitroPage()
    {
        Stage.Current.Find(GaragePage.CanvasName)!.Get<Canvas>().Enabled = false;
        Stage.Current.Find(NitroPage.CanvasName)!.Get<Canvas>().Enabled = true;
    }

    /// <summary>Every truck on a stand of its own, with the part shop's close-up of one part type of each in a grid.</summary>
    static void CloseUps(Stage stage, int type)
    {
        const float apart = 60;
        Atmosphere.Create(Sky.Day);
        var floor = new SceneObject("Floor");
        floor.Add(new BoxCollider { Size = new Vector3(2000, 1, 200), Center = new Vector3(700, -0.5f, 0) });
        var canvas = Canvas.Create("CloseUps");
        canvas.Backdrop("Ground");
        var grid = canvas.Grid("Grid", 4, 220, 140, spacing: 8).At(0, 0);
        for (int truck = 0; truck < PlayerDataManager.KNumberOfCars; truck++)
        {
            var car = stage.Spawn(
                Hub.mResources.cars[Res.ModelOf(truck)],
                GarageStage.StandPosition + new Vector3(apart * truck, 0, 0),
                Rotations.Euler(0, GarageStage.Heading, 0)
            );
            car.Get<Body>().Constraints = Freeze.All;
            var picture = new RenderTexture(472, 300);
            var cell = grid.Surface($"Truck {truck}", Picture.Of(picture));
            cell.Label($"{truck}", Styles.Caption).Pin(Anchor.TopLeft, 16, -14);
            var camera = new SceneObject($"CloseUp {truck}").With(new Camera { Target = picture, FieldOfView = 38 });
            var carousel = new SceneObject($"Carousel {truck}").Add(new GarageHandlerScript { carObjects = [car] });
            var shop = new SceneObject($"Shop {truck}").Add(
                new GarageShop
                {
                    garageHandler = carousel,
                    rtCamera = camera,
                    CameraTransforms = CloseUpPoses.Build(),
                    shopType = PartType.None,
                }
            );
            int shown = truck;
            new SceneObject("Cue").Add(new SheetCue(() => FrameTruck(shop, shown, type)));
        }
        var main = new SceneObject("Camera");
        main.Transform.Position = new Vector3(0, 50, -50);
        main.Add(new Camera());
    }

    /// <summary>Points a close-up at a truck as the shop does when it opens on a part type.</summary>
    static void FrameTruck(GarageShop shop, int truck, int type)
    {
        Player.selectedCar = truck;
        shop.ToggleShop(type);
    }
}
