using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>
/// The bar of four tabs along the foot of the menu. Its object is the "ControlCanvas" whose children 2 and 3 are the
/// Garage and Online tabs, where the first-run tutorials open; the tabs are shown in their own order, left to right.
/// </summary>
public static class TabBar
{
    public const float Height = 112;

    const float TabHeight = 96;
    const float NarrowWidth = 170;
    const float WideWidth = 250;
    const float IconSize = 50;

    /// <summary>Canvas units: the letters of an unselected tab's own caption, smaller than the selected one's.</summary>
    const float NarrowCaptionSize = 20;
    const float Gap = 8;

    /// <summary>The order of the bar's children, which the tutorials count on.</summary>
    static readonly MenuItems[] ChildOrder = [MenuItems.Levels, MenuItems.Shop, MenuItems.Garage, MenuItems.Online];

    static readonly Picture[] TabIcons = [Icons.Wrench, Icons.Map, Icons.Globe, Icons.Cart];

    public static ControlCanvasHandler Build(Widget canvas, IReadOnlyList<UiRect> pages)
    {
        // The glow lies under the tabs, in a layer of the bar's own shape.
        var glowLayer = canvas.Area("TabGlow").Across(Anchor.Bottom, Height);
        var bar = canvas.Area(ObjectNames.ControlCanvas).Across(Anchor.Bottom, Height);
        var tabs = new AdjustElementPlace[pages.Count];
        var objects = new SceneObject[pages.Count];
        foreach (var item in ChildOrder)
            (tabs[(int)item], objects[(int)item]) = Tab(bar, item, pages[(int)item]);

        var highlight = glowLayer
            .Decoration("Highlight", Skins.Glow)
            .Tinted(Palette.Gold)
            .Sized(WideWidth + 40, TabHeight + 30);
        highlight.Pin(Anchor.Bottom, 0, TabHeight / 2 + 8);
        highlight.Object.Add(new SelectedButtonHighlight { theButtons = objects, theImg = highlight });
        var caption = bar.Label("", Styles.Caption.Sized(22)).Named("TabCaption").Sized(WideWidth, 28);
        caption.Pin(Anchor.Bottom, 0, 24);
        caption.Object.Add(new SetSelectedButtonText { theButtons = objects, theText = caption });
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].theHighlight = highlight.Object;
            tabs[i].leftAttachment = i > 0 ? objects[i - 1] : null;
            tabs[i].rightAttachment = i < tabs.Length - 1 ? objects[i + 1] : null;
        }
        return bar.Object.Add(new ControlCanvasHandler { controlButtons = objects });
    }

    static (AdjustElementPlace, SceneObject) Tab(Widget bar, MenuItems item, UiRect page)
    {
        string name = SetSelectedButtonText.NameOf(item);
        int index = (int)item;
        // Laid out so that the bar stays centred whichever tab is the wide one.
        float x = -(3 * (NarrowWidth + Gap) + WideWidth) / 2 + index * (NarrowWidth + Gap) + WideWidth / 2;
        AdjustElementPlace? tab = null;
        var button = bar.BlankButton(
            name,
            Skins.Button(Hue.Slate),
            () => tab!.SelectThis(false),
            NarrowWidth,
            TabHeight
        );
        button.Pin(Anchor.Bottom, x, TabHeight / 2 + 8);
        var icon = button.Icon(TabIcons[index], IconSize).At(0, 20);
        var iconScript = icon.Object.Add(new AdjustMenuIcon { theParent = button.Object });
        tab = button.Object.Add(
            new AdjustElementPlace
            {
                myType = item,
                basicWidth = NarrowWidth,
                selectedWidth = WideWidth,
                gap = Gap,
                theIconScript = iconScript,
                theCanvasToOpen = page,
                baseImage = button.Image,
                wide = Skins.Button(Hue.Orange),
                narrow = Skins.Button(Hue.Slate),
                verticalScrollAreaParent = page.Object,
            }
        );
        var caption = button.Label(name, Styles.Caption.Sized(NarrowCaptionSize)).Named("Caption");
        caption.Pin(Anchor.Bottom, 0, 18);
        button.Object.Add(new CaptionWhileNarrow(tab, caption.Object));
        return (tab, button.Object);
    }
}
