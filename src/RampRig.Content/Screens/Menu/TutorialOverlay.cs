using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>
/// The first-run overlay: the assistant in three places with her speech bubbles, the arrows she points with, the
/// "next" and "finish" buttons and the name entry. It opens only when the game backend has sent what it needs.
/// </summary>
public static class TutorialOverlay
{
    /// <summary>The buttons that the upgrade tutorial holds: 0 the Garage tab, 9 the Levels tab, the rest between.</summary>
    const int UpgradeButtons = 10;

    /// <summary>The buttons that the arena tutorial holds: 0 the way to race, 11 the first safe.</summary>
    const int ArenaButtons = 12;

    public static Tutorial Build(ControlCanvasHandler tabs)
    {
        var canvas = Canvas.Create(ObjectNames.TutorialCanvas, sortOrder: 7);
        var tutorial = canvas.Object.Add(
            new Tutorial { sprites = [Assistant.Waving, Assistant.Pointing, null, null, Assistant.Waving] }
        );
        var (girl, bubble) = Assistant.WithBubble(canvas, "Girl", Assistant.Waving, figureSize: 200, bubbleRaised: 10);
        // Between the part buttons, where her arrow points, and the truck's plate, right of the carousel's arrow and its
        // key. Placed from her right edge, she stands there at every width, which leaves all of them in view.
        girl.Object.Parent!.TryGet<UiRect>()!.Pin(Anchor.BottomLeft, 425, 335);
        var (girl3, bubble3) = Assistant.WithBubble(
            canvas,
            "Girl3",
            Assistant.Pointing,
            bubbleRight: false,
            figureSize: 150,
            bubbleWidth: 290,
            bubbleRaised: 0
        );
        // Over the part shop's close-up of the truck, which holds no control, pointing across at its buy button.
        girl3.Object.Parent!.TryGet<UiRect>()!.Pin(Anchor.Centre, -288, 74);
        var (girl4, bubble4) = Assistant.WithBubble(canvas, "Girl4", Assistant.Waving, figureSize: 200);
        // Over the truck, below its plate and above the part buttons.
        girl4.Object.Parent!.TryGet<UiRect>()!.Pin(Anchor.Centre, 80, -20);
        (tutorial.girl, tutorial.girl3, tutorial.girl4) = (
            girl.Object.Parent,
            girl3.Object.Parent,
            girl4.Object.Parent
        );
        (tutorial.bubbleText, tutorial.bubbleText3, tutorial.bubbleText4) = (bubble, bubble3, bubble4);

        var next = canvas
            .Button("Next", Hue.Green, tutorial.Next, width: 200, icon: Symbols.Play)
            .Pin(Anchor.BottomRight, -140, 170);
        tutorial.nextButton = next.Object;
        // On the first bubble's lower edge, as the greeting's OK is: it goes when she does, and covers nothing.
        tutorial.finishButton = bubble
            .Object.Parent!.Get<Image>()
            .Button("Got It", Hue.Blue, tutorial.Skip, width: 170, icon: Symbols.Check, height: 48)
            .Pin(Anchor.Bottom, 0, 4)
            .Object;
        tutorial.changeNamePanel = NamePanel(canvas, tutorial);

        var garageTab = tabs.controlButtons[(int)MenuItems.Garage];
        var levelsTab = tabs.controlButtons[(int)MenuItems.Levels];
        var onlineTab = tabs.controlButtons[(int)MenuItems.Online];
        var garagePage = PageOf(garageTab);
        var onlinePage = PageOf(onlineTab);
        var engine = Named(garagePage, "Engine");
        var shop = garagePage?.TryGet<GarageHandlerScript>()?.garageShop;
        var buy = shop?.buyButton?.TryGet<UiRect>();
        // The garage has one part shop, with or without nitro on offer: the steps follow it opening and closing.
        tutorial.garage = tutorial.garage_nonitro = shop?.Object;
        var firstSafe = Named(onlinePage, "Safe1");
        // The shop's buy button has its level and gain written above it: its arrow points from the side.
        tutorial.arrows = [Arrow(canvas, "EngineArrow", engine), Arrow(canvas, "ShopArrow", buy, fromLeft: true)];
        tutorial.EngineArrow_nonitro = Arrow(canvas, "EngineArrowNoNitro", engine);
        tutorial.arrows2 =
        [
            Arrow(canvas, "BattleArrow", Named(onlinePage, "Battle")),
            Arrow(canvas, "SafeArrow", firstSafe),
            Arrow(canvas, "SafeArrowToo", firstSafe),
            Arrow(canvas, "FreeSafeArrow", Named(onlinePage, "FreeSafe")),
            Arrow(canvas, "VictorySafeArrow", Named(onlinePage, "VictorySafe")),
            Arrow(canvas, "OpeningSafeArrow", firstSafe),
        ];
        tutorial.playArrow = Arrow(canvas, "PlayArrow", levelsTab.TryGet<UiRect>());

        var held = new Control?[UpgradeButtons];
        held[0] = garageTab.TryGet<Button>();
        held[1] = onlineTab.TryGet<Button>();
        held[2] = tabs.controlButtons[(int)MenuItems.Shop].TryGet<Button>();
        held[9] = levelsTab.TryGet<Button>();
        tutorial.buttons = held;
        var arena = new Control?[ArenaButtons];
        arena[0] = levelsTab.TryGet<Button>();
        tutorial.buttons2 = arena;
        foreach (var tab in tabs.controlButtons)
            tab.TryGet<AdjustElementPlace>()!.tutorialScript = tutorial;
        levelsTab.TryGet<AdjustElementPlace>()!.tutorialArrow = tutorial.playArrow;
        // Hidden, but in the scene, where the run state looks for it by name.
        tutorial.Enabled = false;
        canvas.Enabled = false;
        return tutorial;
    }

    /// <summary>
    /// A bouncing arrow that points down at a control of the menu, or right at it, hidden until a step shows it.
    /// </summary>
    static SceneObject Arrow(Widget canvas, string name, UiRect? target, bool fromLeft = false)
    {
        var holder = canvas.Area(name, 80, 80).Pin(Anchor.Bottom, 0, 170).Hidden();
        if (fromLeft)
            holder.Turned(90);
        holder.Icon(Icons.Pointer, 80).Bobbing(16);
        if (target is not null)
            holder.Object.Add(new PointsAt(target, fromLeft));
        return holder.Object;
    }

    static SceneObject? PageOf(SceneObject tab) => tab.TryGet<AdjustElementPlace>()?.theCanvasToOpen?.Object;

    static UiRect? Named(SceneObject? page, string name) =>
        page?.FindAllInChildren<UiRect>(includeHidden: true).Find(rect => rect.Object.Name == name);

    /// <summary>The name entry, at the top, leaving the assistant's answer in view below it.</summary>
    static SceneObject NamePanel(Canvas canvas, Tutorial tutorial)
    {
        var panel = canvas.Panel("ChangeNamePanel", 620, 230).Pin(Anchor.Top, 0, -150);
        panel.Label("Your Name", Styles.Title).Sized(500, 56).Pin(Anchor.Top, 0, -44).Fit();
        tutorial.nameField = panel.Field("Name", 360).Pin(Anchor.Bottom, -100, 70);
        panel
            .Button("OK", Hue.Green, tutorial.SetName, 160, Symbols.Check)
            .Pin(Anchor.Bottom, 190, 74)
            .Keys(Engine.Input.Key.Enter);
        panel.Object.SetActive(false);
        return panel.Object;
    }
}
