/*
 * Widgets are placed on a canvas and their rectangles checked in canvas units or in screen pixels,
 * with y growing upwards. The tests resize the window, move transforms, spawn a template, hide a
 * row's child or change a grid's cells. Rows and grids are given a frame to arrange their children
 * before they are measured. One test measures text that picks its own font size.
 */
using RampRig.Content.Screens;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;

namespace RampRig.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    readonly TestStage host = new();
    readonly Canvas canvas = Canvas.Create("Screen");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The canvas sizes fit a scale that is the smaller of x / 960 and y / 720: 2520 by 1080 gives
    /// 1.5 and so 1680 by 720.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(2520, 1080, 1680, 720)]
    [InlineData(480, 800, 960, 1600)]
    public void A_corner_widget_keeps_its_margin_when_the_window_changes(int x, int y, float width, float height)
    {
        var corner = canvas.Area("Frame").Area("Corner", 100, 50).At(Anchor.TopRight, -20, -10);

        host.Send(InputEvent.Resized(new Vector2(x, y)));

        AssertNear(new Vector2(width, height), canvas.Rect.Size);
        // The margin is fixed in canvas units, so on screen it grows with the scale: at 1.5 the 20
        // and 10 become 30 and 15.
        AssertNear(new Vector2(x, y) - new Vector2(20, 10) * x / width, corner.ScreenBounds.Max);
    }

    [Fact]
    public void Moving_the_transform_moves_the_rectangle_and_survives_a_resize()
    {
        var page = canvas.Area("Page", 100, 100).At(Anchor.BottomLeft);

        page.Transform.Position = new Vector3(300, 40, 0);
        host.Send(InputEvent.Resized(new Vector2(2560, 1440)));

        AssertNear(new Vector2(300, 40), page.AnchoredPosition);
        // From 1280 by 720 to 2560 by 1440 the scale doubles, and so do the screen coordinates,
        // while the anchored position stays as it was.
        AssertNear(new Vector2(600, 80), page.ScreenBounds.Min);
    }

    [Fact]
    public void A_template_fits_the_parent_it_is_spawned_under()
    {
        // The template is stretched while it has no parent, so its size can only come from the
        // canvas it ends up under.
        var spawned = host.Stage.Spawn(() => UiRect.Create("Cover", null).Stretch(10).Object, parent: canvas.Object);

        Assert.Equal(new Rect(new Vector2(10, 10), new Vector2(1270, 710)), spawned.Get<UiRect>().ScreenBounds);
    }

    [Fact]
    public void A_row_closes_the_gap_of_a_hidden_child()
    {
        var row = canvas.Row("Row", spacing: 20);
        UiRect[] items = [row.Area("A", 100, 40), row.Area("B", 300, 40), row.Area("C", 60, 40)];

        items[1].Hidden();
        host.Step();

        // Without B the row is 100 + 20 + 60 = 180 wide and runs from 550 to 730 around the
        // centre, which puts A at 600 and C at 700.
        AssertNear(new Vector2(600, 360), items[0].ScreenBounds.Centre);
        AssertNear(new Vector2(700, 360), items[2].ScreenBounds.Centre);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_follows_its_cell_size()
    {
        var grid = canvas.Grid("Grid", columns: 2, 100, 50, spacing: 10).At(Anchor.TopLeft);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Area("Cell")).ToList();

        grid.CellSize = new Vector2(100, 80);
        host.Step();

        // Three cells in two columns make two rows: 80 + 10 + 80 = 170. The second row's bottom is
        // therefore at 720 - 170 = 550.
        Assert.Equal(170, grid.Rect.Height);
        AssertNear(new Vector2(110, 640), cells[1].ScreenBounds.Min);
        AssertNear(new Vector2(0, 550), cells[2].ScreenBounds.Min);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_stays_in_the_box()
    {
        var text = canvas.Paragraph("Land on all four wheels to keep your speed", 220, 90, Styles.Body.Sized(80));

        float used = text.UsedFontSize;
        Assert.True(text.Extent is { X: <= 220, Y: <= 90 } && text.Extent.Y > 2 * used, "It should wrap and fit.");

        (text.BestFit, text.FontSize) = (false, used + 1);
        // With fitting off and the size raised by one, the text must break out of the box in at
        // least one direction, which shows that the size found was the largest.
        Assert.True(text.Extent.X > 220 || text.Extent.Y > 90, "One size up should no longer fit.");
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
