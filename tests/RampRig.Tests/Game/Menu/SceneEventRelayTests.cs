/*
 * Checks SceneEventRelay on bare objects in otherwise empty scenes, outside the real menu. One
 * test writes each callback's name to the shared calls list, so that both the order and the number
 * of calls can be compared. The other links two buttons and uses the same list to see whose click
 * calls run.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Ui;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu;

/// <summary>The relay that lets a panel call, on its own life's moments, what the scene gives it.</summary>
public sealed class SceneEventRelayTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Delayed_calls_run_by_their_delays_a_delay_of_0_on_the_next_frame_and_again_on_each_showing()
    {
        game.Open(_ => { });
        var panel = new SceneObject("Panel");
        // The panel is active, so adding the relay runs onEnable at once, before any frame. The
        // delays are listed longest first to show that time, not position in the list, decides the
        // order.
        panel.Add(
            new SceneEventRelay
            {
                onEnable = () => calls.Add("shown"),
                onDisable = () => calls.Add("hidden"),
                delayedOnEnable =
                [
                    new(1, () => calls.Add("after 1 s")),
                    new(0.5f, () => calls.Add("after 0.5 s")),
                    new(0, () => calls.Add("next frame")),
                ],
            }
        );
        Assert.Equal(["shown"], calls);
        game.Step();
        Assert.Equal(["shown", "next frame"], calls);
        game.Run(1.1f);
        Assert.Equal(["shown", "next frame", "after 0.5 s", "after 1 s"], calls);

        // Hiding and showing starts the delays afresh: two "after" calls from the first showing
        // and two from the second make 4.
        panel.SetActive(false);
        panel.SetActive(true);
        game.Run(1.1f);
        Assert.Equal(4, calls.Count(call => call.StartsWith("after")));
        Assert.Contains("hidden", calls);
    }

    [Fact]
    public void A_button_linked_on_showing_shares_the_click_calls_of_the_other_both_ways()
    {
        game.Open(_ => { });
        var canvas = Canvas.Create("Relay", sortOrder: 5);
        var first = canvas.Button("First", Hue.Green, () => calls.Add("first"), width: 200).At(-150, 0);
        var second = canvas.Button("Second", Hue.Blue, () => calls.Add("second"), width: 200).At(150, 0);
        var panel = new SceneObject("Linker");
        // Hidden before the relay is added, so that the link is made by the later showing.
        panel.SetActive(false);
        panel.Add(
            new SceneEventRelay
            {
                buttonsToCopyOnEnable = [new(first.Object.Get<Button>(), second.Object.Get<Button>())],
            }
        );
        panel.SetActive(true);
        game.Step();

        // After the link, Second runs First's calls and no longer its own "second".
        game.Click("Second");
        Assert.Equal(["first"], calls);
        // A call added to one button afterwards reaches the other too, so the two share one set of
        // calls rather than hold equal copies.
        second.Object.Get<Button>().Clicked += () => calls.Add("added to the second");
        game.Click("First");
        Assert.Equal(["first", "first", "added to the second"], calls);
    }
}
