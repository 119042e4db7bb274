using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Keeps the truck's name and story at the page's top left, in the room that the truck on its stand leaves beside it:
/// as wide as that room allows, up to its full width, and as tall as the story's lines then need, its foot above the
/// arrows. On a 4:3 screen the truck takes the middle of the page, and the card grows narrow and tall.
/// </summary>
public sealed class CardBesideTruck(Text name, Text story) : Component
{
    /// <summary>Canvas units from the page's middle out to the far end of the longest truck, as the stand shows it.</summary>
    const float TruckReach = 250;

    /// <summary>Canvas units kept free between the card and the truck or the arrows.</summary>
    const float Gap = 10;

    const float Widest = 400,
        Narrowest = 180;

    /// <summary>Units between the card's edges and its name or story; the story is never lower than three lines.</summary>
    const float TopMargin = 5,
        NameHeight = 50,
        NameGap = 6,
        BottomMargin = 11,
        FewestStoryHeight = 78;

    /// <summary>The story's letters on the widest card, and on narrower ones, where they take fewer lines.</summary>
    const float StoryLetters = 21,
        NarrowStoryLetters = Styles.Smallest;

    /// <summary>Units from the page's left edge to the card's, and from its top to the card's where there is room.</summary>
    public required float Left { get; init; }

    public required float Top { get; init; }

    /// <summary>Units above the page's middle where the arrows' tops are, which the card's foot keeps above.</summary>
    public required float ArrowsTop { get; init; }

    Vector2 laidOutFor;
    string? storyLaidOut;

    protected override void OnLateFrame()
    {
        if (Object.Parent?.TryGet<UiRect>() is not { } page)
            return;
        if (page.Size == laidOutFor && ReferenceEquals(story.Value, storyLaidOut))
            return;
        (laidOutFor, storyLaidOut) = (page.Size, story.Value);
        Lay(page.Size);
    }

    void Lay(Vector2 page)
    {
        float width = Math.Clamp(page.X / 2 - TruckReach - Gap - Left, Narrowest, Widest);
        bool narrow = width < Widest;
        float inner = width - (narrow ? 24 : 40);
        story.FontSize = narrow ? NarrowStoryLetters : StoryLetters;
        story.Rect.Size = new Vector2(inner, page.Y);
        float storyHeight = MathF.Max(FewestStoryHeight, MathF.Ceiling(story.Extent.Y));
        story.Rect.Size = new Vector2(inner, storyHeight);
        story.Rect.AnchoredPosition = new Vector2(0, BottomMargin + storyHeight / 2);
        name.Rect.Size = new Vector2(width - 30, NameHeight);

        float height = TopMargin + NameHeight + NameGap + storyHeight + BottomMargin;
        float lowest = page.Y / 2 - ArrowsTop - Gap;
        float top = MathF.Max(TopMargin, MathF.Min(Top, lowest - height));
        var card = Get<UiRect>();
        card.Size = new Vector2(width, height);
        card.AnchoredPosition = new Vector2(Left + width / 2, -top - height / 2);
    }
}
