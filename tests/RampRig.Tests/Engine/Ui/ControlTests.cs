/*
 * Buttons, pedals, scroll views, sliders, switches and text fields are driven through simulated
 * pointer and keyboard input. Each test builds its controls on a canvas, sends input through the
 * host and compares the outcome with what it expects. Buttons made by AddButton write their names
 * to one shared list, so that list shows which control answered and in what order.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;

namespace RampRig.Tests.Engine.Ui;

public sealed class ControlTests : IDisposable
{
    static readonly Vector2 Middle = new(640, 360);

    readonly TestStage host = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the stage above exists before this canvas, which is
    /// created without naming a stage.
    /// </summary>
    readonly Canvas canvas = Canvas.Create("Screen");
    readonly List<string> clicks = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_the_topmost_button_answers_the_pointer_and_a_shared_key()
    {
        // Both buttons lie in the middle and share Enter. The higher sort order has to win
        // although the other canvas is created later, and once this canvas is disabled the key
        // passes to the one beneath.
        var above = Canvas.Create("Above", sortOrder: 1);
        AddButton(above, "Front").Keys(Key.Enter);
        AddButton(Canvas.Create("Younger"), "Back").Keys(Key.Enter);

        host.Click(Middle);
        host.Press(Key.Enter);
        above.Enabled = false;
        host.Press(Key.Enter);

        Assert.Equal(["Front", "Front", "Back"], clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("hidden")]
    [InlineData("off the screen")]
    public void A_button_out_of_reach_answers_nothing(string how)
    {
        // The middle is at x 640, so 900 further right is 1540, well past the screen's edge at
        // 1280.
        var button = AddButton(canvas, "Go").Keys(Key.Enter).At(how == "off the screen" ? 900 : 0, 0);
        button.Interactable = how != "disabled";
        button.Object.SetActive(how != "hidden");
        // The shade is added after the button and so lies over it; in the other cases it is
        // switched off.
        canvas.Shade().Object.SetActive(how == "covered");

        host.Click(Middle);
        host.Press(Key.Enter);

        Assert.Throws<InvalidOperationException>(() => host.Click("Go"));
        // Shows is stricter than being active: a covered button does not count as shown, while a
        // disabled one does.
        Assert.Equal(how == "disabled", host.Shows("Go"));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_loses_the_focus_is_released_but_not_clicked()
    {
        List<bool> presses = [];
        var button = AddButton(canvas, "Go").Held(presses.Add);

        // The drag lets go 400 to the right of the button, and the focus is lost in the middle of
        // a second press. Each gives one true and one false, and neither a click.
        host.Drag("Go", new Vector2(400, 0));
        host.PressDown(button);
        host.Send(InputEvent.FocusLost);

        Assert.Equal([true, false, true, false], presses);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_pedal_follows_its_held_keys_while_it_is_within_reach()
    {
        var pedal = AddButton(canvas, "Gas").Keys(Key.Right, Key.Up).Held(_ => { }).Hidden();
        var shade = canvas.Shade().Hidden();
        // The key goes down while the pedal is still hidden, so the pedal must read the key's
        // state when it appears and not wait for a new press.
        host.SetKey(Key.Up, true);

        Assert.False(After(() => { }));
        Assert.True(After(() => pedal.Object.SetActive(true)));
        // Right goes down and up again while Up stays held, so releasing one of two keys must not
        // release the pedal.
        Assert.True(After(() => host.Press(Key.Right)));
        Assert.False(After(() => shade.Object.SetActive(true)));
        Assert.True(After(() => shade.Object.SetActive(false)));
        Assert.False(After(() => host.SetKey(Key.Up, false)));

        bool After(Action change)
        {
            change();
            host.Run(0.15f);
            return pedal.IsPressed;
        }
    }

    [Fact]
    public void A_key_held_from_one_screen_does_not_click_the_next()
    {
        var second = AddButton(canvas, "Second").Keys(Key.Enter).Hidden();
        // The click shows a second button with the same key while that key is still down. Unlike a
        // pedal, a button needs a fresh press to be clicked.
        AddButton(canvas, "First").Keys(Key.Enter).At(0, 200).Clicked += () => second.Object.SetActive(true);

        host.Hold(Key.Enter, 1);

        Assert.Equal(["First"], clicks);
    }

    [Fact]
    public void A_scroll_view_clips_its_rows_takes_drags_from_them_and_stops_at_its_ends()
    {
        var view = canvas.Area("List", 300, 300).Scroll("View", Direction.Vertical);
        for (int i = 0; i < 8; i++)
            AddButton(view.Content, $"Row {i}");
        host.Step();
        Assert.False(host.CanReach("Row 4"));

        host.Drag("Row 2", new Vector2(0, 600));
        host.Run(1);
        // Position 0 is the bottom end and 1 the top. Dragging 600 upwards asks for more than
        // there is to scroll, and the second of running lets the view come to rest.
        Assert.Equal(0, view.VerticalPosition, 3);
        host.Click("Row 7");

        host.Send(InputEvent.Scrolled(20));
        host.Run(1);
        Assert.Equal(1, view.VerticalPosition, 3);
        // The drag began on Row 2, which must not count it as a click.
        Assert.Equal(["Row 7"], clicks);
    }

    [Fact]
    public void A_slider_is_dragged_and_a_switch_is_flipped()
    {
        var slider = canvas.Slider("Volume", 400);
        var toggle = canvas.Switch("Music").At(0, 200);

        host.Drag("Volume", new Vector2(100, 30));
        host.Click("Music");

        // The drag starts at the slider's centre, x 640, and ends at 740. On a track from 440 to
        // 840 that is 300 of 400, or 0.75; the 30 upwards has no effect.
        Assert.Equal(0.75f, slider.Value, 3);
        Assert.Equal(740, slider.Handle!.ScreenBounds.Centre.X, 1);
        Assert.True(toggle.IsOn);
        Assert.Equal(["ON"], host.VisibleTexts());
    }

    [Fact]
    public void Typing_in_a_field_sets_off_no_shortcut()
    {
        var field = canvas.Field("Name", 400);
        AddButton(canvas, "Restart").Keys(Key.R).At(0, 200);
        field.EditEnded += clicks.Add;

        host.Click("Name");
        // This press comes while the field has the focus and must not click Restart; the same key
        // does so once Enter has ended the edit.
        host.Press(Key.R);
        host.Type("Rigg");
        host.Press(Key.Backspace);
        host.Press(Key.Enter);
        host.Press(Key.R);

        Assert.Equal(["Rig", "Restart"], clicks);
    }

    [Fact]
    public void Clear_pixels_let_the_pointer_through_above_a_threshold()
    {
        AddButton(canvas, "Behind").Sized(400, 400);
        canvas.BlankButton("Disc", Skins.Disc, () => clicks.Add("Disc"), 200, 200).Image.HitAlphaThreshold = 0.001f;

        host.Click(Middle + new Vector2(90, 0));
        // The point (90, 90) is inside the 200 by 200 square but about 127 from its centre,
        // outside the disc's radius of 100, so the button behind gets the click.
        host.Click(Middle + new Vector2(90, 90));

        Assert.Equal(["Disc", "Behind"], clicks);
    }

    Button AddButton(Widget parent, string name) => parent.Button(name, Hue.Green, () => clicks.Add(name));
}
