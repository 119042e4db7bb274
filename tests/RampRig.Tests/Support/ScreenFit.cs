using RampRig.Engine.Platform;
using RampRig.Engine.Ui;

namespace RampRig.Tests.Support;

/// <summary>
/// What every screen must hold to from 4:3 to 21:9 and in the smallest window: nothing cut off, nothing on top of
/// another, nothing too small to read.
/// </summary>
public static class ScreenFit
{
    /// <summary>Pixels: the least height of a letter that can still be read at a glance.</summary>
    public const float SmallestLetters = 14;

    /// <summary>Pixels: the least height of a letter in the smallest window, read from closer up.</summary>
    public const float SmallestLettersInSmallestWindow = 12;

    /// <summary>The smallest window that the game opens or lets the player shrink it to.</summary>
    public static (int Width, int Height) SmallestWindow =>
        ((int)RampRig.Desktop.PlayOptions.SmallestWindow.X, (int)RampRig.Desktop.PlayOptions.SmallestWindow.Y);

    /// <summary>The sizes that each screen is tried at: 4:3, 16:9, 21:9 and the smallest window.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1280, 720), (2560, 1080), SmallestWindow];

    /// <summary>The same sizes, for a theory.</summary>
    public static TheoryData<int, int> SizeCases()
    {
        var sizes = new TheoryData<int, int>();
        foreach (var (width, height) in Sizes)
            sizes.Add(width, height);
        return sizes;
    }

    /// <param name="withControls">Whether the screen must offer something to press.</param>
    public static void AssertFits(HeadlessHost game, bool withControls = true)
    {
        var screen = game.Stage.ScreenSize;
        var bounds = new Rect(Vector2.Zero, screen);
        var controls = game.ReachableControls();
        if (withControls)
            Assert.NotEmpty(controls);
        AssertControlsFit(game, bounds, controls);
        var labels = game.VisibleLabels();
        float smallest = (screen.X, screen.Y) == SmallestWindow ? SmallestLettersInSmallestWindow : SmallestLetters;
        AssertLabelsFit(bounds, labels, smallest);
        AssertLabelsClearOfControls(controls, labels);
        AssertKeysStandClear(controls, labels);
    }

    /// <summary>Every control, and every picture on one, lies on the screen, and no two controls overlap.</summary>
    static void AssertControlsFit(HeadlessHost game, Rect bounds, List<Control> controls)
    {
        foreach (var control in controls.Where(control => control is not ScrollView))
            Assert.True(Inside(bounds, control.Rect.ScreenBounds), $"{control.Object.Path} is cut off");
        // A badge or count that stands out of its button's edge is cut off too where the button nears the screen's.
        var drawn = game.DrawnWidgets();
        foreach (var control in controls.Where(control => control is not ScrollView && Scrolled(control) is null))
        foreach (var picture in drawn.Where(widget => widget is not Text && widget.Object.IsWithin(control.Object)))
            Assert.True(Inside(bounds, picture.Rect.ScreenBounds), $"{picture.Object.Path} is cut off");
        foreach (var (one, other) in Pairs(controls))
            Assert.False(
                one.Rect.ScreenBounds.Overlaps(other.Rect.ScreenBounds) && !Holds(one, other),
                $"{one.Object.Path} overlaps {other.Object.Path}"
            );
    }

    /// <summary>Every text lies on the screen and within its box, at a readable size, and clear of every other.</summary>
    static void AssertLabelsFit(Rect bounds, List<Text> labels, float smallest)
    {
        foreach (var label in labels)
        {
            Assert.True(Inside(bounds, Ink(label)), $"\"{label.Value}\" is cut off");
            Assert.True(
                label.UsedFontSize * label.Transform.Scale.X >= smallest - 0.01f,
                $"\"{label.Value}\" is too small"
            );
        }
        // A text that shrinks to fit its box stops at the smallest size, and would then spill over the box's edges.
        foreach (var label in labels.Where(label => label.BestFit))
            Assert.True(Inside(label.Rect.ScreenBounds, Ink(label)), $"\"{label.Value}\" spills out of its box");
        foreach (var (one, other) in Pairs(labels))
            Assert.False(Ink(one).Overlaps(Ink(other)), $"\"{one.Value}\" overlaps \"{other.Value}\"");
    }

    /// <summary>A text that runs partly under a button is cut by its face; one wholly on it is its caption.</summary>
    static void AssertLabelsClearOfControls(List<Control> controls, List<Text> labels)
    {
        foreach (var control in controls.Where(control => control is not ScrollView))
        foreach (
            var label in labels.Where(label =>
                !label.Object.IsWithin(control.Object) && !control.Object.IsWithin(label.Object)
            )
        )
            Assert.False(
                Scrolled(control) == label.Object.Parent?.FindInParents<ScrollView>()
                    && control.Rect.ScreenBounds.Overlaps(Ink(label))
                    && !Inside(control.Rect.ScreenBounds, Ink(label)),
                $"\"{label.Value}\" runs under {control.Object.Path}"
            );
    }

    /// <summary>The key shown on a button covers no other control and no text but its own.</summary>
    static void AssertKeysStandClear(List<Control> controls, List<Text> labels)
    {
        foreach (var button in controls.OfType<Button>())
        {
            if (button.KeyCap is not { IsActive: true } cap)
                continue;
            var bounds = cap.Get<UiRect>().ScreenBounds;
            foreach (var other in controls.Where(other => other != button && !Holds(button, other)))
                Assert.False(
                    bounds.Overlaps(other.Rect.ScreenBounds),
                    $"The key of {button.Object.Path} covers {other.Object.Path}"
                );
            foreach (var label in labels.Where(label => !label.Object.IsWithin(button.Object)))
                Assert.False(bounds.Overlaps(Ink(label)), $"The key of {button.Object.Path} covers \"{label.Value}\"");
        }
    }

    /// <summary>Where the letters of a text are, in pixels, as it aligns them in its box or beyond it.</summary>
    public static Rect Ink(Text text)
    {
        var box = text.Rect.ScreenBounds;
        var size = text.Extent * text.Transform.Scale.X;
        var min = box.Min + (box.Size - size) * text.Alignment;
        return new Rect(min, min + size);
    }

    public static bool Inside(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;

    public static IEnumerable<(T, T)> Pairs<T>(List<T> items) =>
        items.SelectMany((one, i) => items.Skip(i + 1).Select(other => (one, other)));

    /// <summary>
    /// A small button that sits on a larger one, as a card's video offer does, or controls of which one is clipped by a
    /// scroll view that the other is not in: only the view's own bounds matter then.
    /// </summary>
    static bool Holds(Control one, Control other) =>
        one.Object.IsWithin(other.Object) || other.Object.IsWithin(one.Object) || Scrolled(one) != Scrolled(other);

    /// <summary>The scroll view that clips a control, which shows only the part of it inside the view.</summary>
    static ScrollView? Scrolled(Control control) => control.Object.Parent?.FindInParents<ScrollView>();
}
