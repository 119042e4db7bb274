/*
 * Feeds window events to a stage and checks the input state that its frames then show. Post queues
 * an event, while the state can be read straight after Send; every test starts with its own stage.
 */
using RampRig.Engine.Input;

namespace RampRig.Tests.Engine.Input;

public sealed class InputStateTests : IDisposable
{
    readonly TestStage host = new();

    InputState Input => host.Stage.Input;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_click_within_one_frame_is_seen_where_it_happened()
    {
        Input.Post(InputEvent.PointerMoved(new(10, 20)));
        Input.Post(InputEvent.PointerDown);
        Input.Post(InputEvent.PointerUp);
        // Four events wait here, yet this frame stops at the press and the next at the release, so
        // the move to (500, 500) disturbs neither position.
        host.Send(InputEvent.PointerMoved(new(500, 500)));
        Assert.Equal((true, new Vector2(10, 20)), (Input.PointerWentDown, Input.Pointer));
        host.Step();
        Assert.Equal((true, new Vector2(10, 20)), (Input.PointerWentUp, Input.Pointer));
    }

    [Fact]
    public void Losing_focus_releases_keys_and_levels_the_tilt()
    {
        host.SetKey(Key.Right, true);
        host.SetKey(Key.A, true);
        host.Run(1);
        Assert.True(Input.Tilt < -0.3f);

        host.Send(InputEvent.FocusLost);
        Assert.True(Input.WentUp(Key.Right));
        host.Run(1);
        Assert.Equal(0, Input.Tilt);
    }

    [Fact]
    public void A_minimised_window_keeps_its_last_size()
    {
        host.Send(InputEvent.Resized(new(800, 600)));
        // A size of zero is ignored.
        host.Send(InputEvent.Resized(Vector2.Zero));
        Assert.Equal(new(800, 600), host.Stage.ScreenSize);
    }
}
