/*
 * Draws the chart that compares the ten parts of the open type, with a fill for the present figure
 * and a bar for the figure at the top level. OpenStats fixes one scale, has ShowBar place each
 * part on it and ShowScale label it. Positions are fractions of the parent, which Span turns into
 * anchors. The chart is filled only on opening; UpdateShop does not redraw it.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using static RampRig.Game.Garage.PartTables;

namespace RampRig.Game.Garage;

// The bar chart of all ten parts of the open type: what each gives now, and at its top level.
public sealed partial class GarageShop
{
    /// <summary>The chart's horsepower scale: engine 0 at level 0 up to engine 9 at the top.</summary>
    static float ChartMin(int type) => Min(type)[0];

    /// <summary>
    /// The step is not cut to whole units here as it is in MaxValue. For tyres 9 it counts 16.5 per
    /// level against 16, so their bar ends a little below the top of the chart.
    /// </summary>
    static float ChartMax(int type) => Min(type)[NUMBER_OF_PARTS - 1] + Step(type)[NUMBER_OF_PARTS - 1] * MAX_LEVEL;

    /// <summary>The stats button: opens the chart.</summary>
    public void OpenStats()
    {
        Feedback.Click();
        if (statsPanel is null)
            return;
        // Pushed so that the back key can close the chart before the shop beneath it.
        Hub.mGameEngine.backStack.Push(statsPanel);
        statsPanel.SetActive(true);
        // Exhausts are drawn on the engines' scale, so that the fitted engine's power can be
        // marked among them.
        int scale = shopType == PartType.Exhaust ? PartType.Engine : shopType;
        float min = ChartMin(scale),
            max = ChartMax(scale);
        for (int part = 0; part < NUMBER_OF_PARTS; part++)
        {
            statIcons
                ?.Children.ElementAtOrDefault(part)
                ?.TryGet<Image>()
                ?.Picture = Sprites(shopType).ElementAtOrDefault(part);
            ShowBar(part, min, max);
        }
        statEngineIcon?.SetActive(shopType == PartType.Exhaust);
        ShowScale(min, max);
    }

    void ShowBar(int part, float min, float max)
    {
        bool shown = part == selectedPart;
        // Each part has a tenth of the width, less a margin of 0.005 on both sides: part 3 runs
        // from 0.305 to 0.395.
        float left = 0.1f * part + 0.005f,
            right = 0.1f * part + 0.095f;
        // Height is the place between min and max, so engine 0 at level 0 has a fill of no height.
        float now = Maths.InverseLerp(min, max, Value(shopType, part, Player.UpgradeStatus(shopType, part)));
        float top = Maths.InverseLerp(min, max, MaxValue(shopType, part));
        if (statFills?.Children.ElementAtOrDefault(part)?.TryGet<Image>() is { } fill)
        {
            fill.Picture = statSprites[shown ? 2 : 0];
            Span(fill.Rect, left, 0, right, now);
        }
        if (statBars?.Children.ElementAtOrDefault(part)?.TryGet<Image>() is { } bar)
        {
            bar.Picture = statSprites[shown ? 3 : 1];
            Span(bar.Rect, left, 0, right, top);
        }
        if (statBG?.Children.ElementAtOrDefault(part)?.TryGet<UiRect>() is { } ground)
            Span(ground, left, 0, right, 1);
    }

    void ShowScale(float min, float max)
    {
        if (statHPImages.Length < 3)
            return;
        string unit = shopType == PartType.Tires ? "F" : "HP";
        // An exhaust helps or hurts only in relation to the engine, so one marker stands at the
        // engine's power, where the effect is 0: bars that rise above it add horsepower.
        if (shopType == PartType.Exhaust)
        {
            statEngineIcon?.TryGet<Image>()?.Picture = engineSprites.ElementAtOrDefault(Player.selectedEngine);
            statHPImages[0].SetActive(false);
            statHPImages[2].SetActive(false);
            float E = Value(PartType.Engine, Player.selectedEngine, Player.EquippedLevel(PartType.Engine));
            float a = (E - min) / (max - min);
            Marker(1, "+0 HP", a);
            return;
        }
        // An earlier opening for exhausts may have hidden these two.
        statHPImages[0].SetActive(true);
        statHPImages[2].SetActive(true);
        MarkerText(0, $"{min} {unit}");
        MarkerText(2, $"{max} {unit}");
        Marker(1, $"{(min + max) / 2} {unit}", 0.5f);
    }

    void Marker(int index, string text, float height)
    {
        MarkerText(index, text);
        // The marker's lower edge lies at the given height: at 0.5 with a width of 0.06 it covers
        // 0.5 to 0.56.
        if (statHPImages[index].TryGet<UiRect>() is { } rect)
            Span(rect, 0, height, 1, height + statHPImageWidth);
    }

    void MarkerText(int index, string text) =>
        statHPImages[index].Children.ElementAtOrDefault(0)?.TryGet<Text>()?.Show($"{text}");

    /// <summary>Stretches a rectangle between two corners of its parent, given as fractions.</summary>
    static void Span(UiRect rect, float left, float bottom, float right, float top)
    {
        rect.SetAnchors(new(left, bottom), new(right, top));
        // Size and offset are cleared so that the anchors alone decide the rectangle.
        rect.ExtraSize = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
