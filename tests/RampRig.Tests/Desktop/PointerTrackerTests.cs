using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Desktop.Window;
using RampRig.Engine.Ui;

namespace RampRig.Tests.Desktop;

/// <summary>
/// The window's reports of the mouse button, as its input pump passes them on: all that came between two looks, then
/// the state as it stands.
/// </summary>
public sealed class PointerTrackerTests : IDisposable
{
    static readonly Vector2 OnTheButton = new(640, 360);
    static readonly Vector2 Aside = new(40, 40);

    readonly TestStage host = new();
    readonly PointerTracker pointer = new();
    int clicks;

    public PointerTrackerTests() => Canvas.Create("Screen").Button("Go", Hue.Green, () => clicks++);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Taps_that_came_within_one_frame_each_click_where_they_happened(int taps)
    {
        for (int tap = 0; tap < taps; tap++)
        {
            pointer.Press(host.Stage.Input, down: true, OnTheButton);
            pointer.Press(host.Stage.Input, down: false, OnTheButton);
        }
        // By the time the frame looks, the pointer has moved off the button.
        pointer.Press(host.Stage.Input, down: false, Aside);
        host.Step(2 * taps + 2);

        Assert.Equal(taps, clicks);
        Assert.Equal(Aside, host.Stage.Input.Pointer);
    }

    [Fact]
    public void A_press_heard_and_then_seen_held_is_one_press()
    {
        pointer.Press(host.Stage.Input, down: true, OnTheButton);
        pointer.Press(host.Stage.Input, down: true, OnTheButton);
        host.Step(3);
        Assert.Equal((true, 0), (host.Stage.Input.PointerHeld, clicks));

        pointer.Press(host.Stage.Input, down: false, OnTheButton);
        host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_window_library_s_file_names_the_functions_that_hear_its_buttons()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string library = Path.Combine(AppContext.BaseDirectory, "libraylib.so");
        var places = ElfSymbols.Functions(library, ["glfwSetMouseButtonCallback", "GetWindowHandle", "NoSuchThing"]);
        Assert.Equal(["GetWindowHandle", "glfwSetMouseButtonCallback"], places.Keys.Order(StringComparer.Ordinal));
        Assert.All(places.Values, place => Assert.InRange(place, 1, new FileInfo(library).Length));

        // A file that is no library names nothing.
        Assert.Empty(ElfSymbols.Functions(typeof(PointerTrackerTests).Assembly.Location, ["GetWindowHandle"]));
    }
}
