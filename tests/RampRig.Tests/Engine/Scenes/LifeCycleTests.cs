/*
 * Checks when objects wake, start, stop and end, and how stages keep their state, errors and
 * messages apart. Traced builds an object whose Probe hooks, made by Note, append to `calls`, so a
 * test can compare the whole order of events with a list. Each test makes its own stage, and xUnit
 * gives it a new instance with an empty `calls`.
 */
using RampRig.Engine.Platform;

namespace RampRig.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_and_in_order_before_anything_starts()
    {
        using var host = new TestStage(new Scene(0, "Only", _ =>
            {
                Traced("hub");
                // Hidden while the scene is still being built, this object never wakes and leaves
                // no calls.
                Traced("hidden").SetActive(false);
                Traced("built").Name = "truck";
            }));
        host.Stage.Scenes.Load(0);
        host.Step();

        Assert.Equal(["hub wakes", "hub on", "truck wakes", "truck on", "hub starts", "truck starts"], calls);
        Assert.Null(host.Stage.Find("hidden"));
    }

    [Fact]
    public void An_object_wakes_and_starts_once_however_often_it_is_shown()
    {
        using var host = new TestStage();
        var panel = new SceneObject("panel");
        panel.SetActive(false);
        // The panel must be inactive before the child is added, so that the child first wakes when
        // the panel is shown.
        Traced("child", panel);

        for (int i = 0; i < 2; i++)
        {
            panel.SetActive(true);
            host.Step();
            panel.SetActive(false);
        }
        // The panel is already hidden, so the child ends without a second "off".
        panel.Destroy();

        Assert.Equal(
            ["child wakes", "child on", "child starts", "child off", "child on", "child off", "child ends"],
            calls
        );
    }

    [Fact]
    public void A_spawned_object_is_placed_before_it_wakes()
    {
        using var host = new TestStage();
        Vector3 seen = default;
        // The factory gives the object no position; the hook must see the one passed to Spawn,
        // which means waking waits until the factory has returned and the object is placed.
        host.Stage.Spawn(
            () => new SceneObject("spark").With(new Probe { Wake = p => seen = p.Transform.Position }),
            new(1, 2, 3)
        );
        Assert.Equal(new(1, 2, 3), seen);
    }

    [Fact]
    public void A_destroyed_object_reads_as_absent_and_leaves_its_parent()
    {
        using var host = new TestStage();
        var parent = new SceneObject("parent");
        var instance = new StageLocal<Probe?> { Value = parent.AddChild("child").Add(new Probe()) };
        // Taken now because `instance.Value` reads as null once the probe's object is destroyed.
        var child = instance.Value.Object;

        child.DestroyAfter(0.5f);
        // Half a second is 30 frames at 60 a second, so the child outlives 29 steps and goes in
        // the next.
        host.Step(29);
        Assert.True(child.Exists());
        host.Step();

        Assert.False(child.Exists());
        Assert.Null(instance.Value);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Stages_share_no_stage_locals()
    {
        var coins = new StageLocal<int>(5);
        using var first = new TestStage();
        coins.Value = 9;
        // A new stage becomes the current one, so `coins` reads its default of 5 here. Stepping
        // the first stage makes that current again and brings back its 9.
        using var second = new TestStage();
        Assert.Equal(5, coins.Value);
        first.Step();
        Assert.Equal(9, coins.Value);
    }

    [Fact]
    public void A_failing_component_is_logged_for_the_player_but_fails_a_test()
    {
        var failing = (Action<Probe>)(_ => throw new InvalidOperationException("flat tyre"));
        // This stage logs the failure and continues, so both entries come from a single step:
        // first the error with the object's path, then the other probe's note. The stage made
        // after it keeps the default setting, and there the exception leaves Step.
        using (
            var player = new TestStage(options =>
                options with
                {
                    FailOnError = false,
                    Log = new LogSink { Error = calls.Add },
                }
            )
        )
        {
            new SceneObject("truck").AddChild("wheel").Add(new Probe { Frame = failing });
            new SceneObject("other").Add(new Probe { Frame = _ => calls.Add("went on") });
            player.Step();
        }
        Assert.Matches("truck/wheel.*flat tyre", calls[0]);
        Assert.Equal("went on", calls[1]);

        using var test = new TestStage();
        new SceneObject("truck").Add(new Probe { Frame = failing });
        Assert.Throws<InvalidOperationException>(() => test.Step());
    }

    [Fact]
    public void A_named_message_reaches_every_receiver_of_an_active_object_and_no_one_else()
    {
        using var host = new TestStage();
        var text = new SceneObject("checkpointtext").With(new Receiver(calls, "first"));
        text.Add(new Probe());
        // Disabling the component doesn't stop the message; an inactive object does. The child
        // hears nothing even while active, since Send doesn't go down to children.
        text.Add(new Receiver(calls, "second")).Enabled = false;
        var child = text.AddChild("child").With(new Receiver(calls, "child"));

        text.Send<IFlipText>(receiver => receiver.ShowFrontFlipText(2));
        text.SetActive(false);
        text.Send<IFlipText>(receiver => receiver.ShowFrontFlipText(3));

        Assert.Equal(["first 2", "second 2"], calls);
        // Hiding the parent leaves the child's own flag set, so its silence isn't due to that
        // flag.
        Assert.True(child.IsActiveSelf);
    }

    interface IFlipText
    {
        void ShowFrontFlipText(int flips);
    }

    /// <summary>Writes down the messages that reach it.</summary>
    sealed class Receiver(List<string> calls, string name) : Component, IFlipText
    {
        public void ShowFrontFlipText(int flips) => calls.Add($"{name} {flips}");
    }

    SceneObject Traced(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).With(
            new Probe
            {
                Wake = Note("wakes"),
                Enable = Note("on"),
                Start = Note("starts"),
                Disable = Note("off"),
                Destroyed = Note("ends"),
            }
        );

    /// <summary>
    /// The name is read when the hook runs, not when it is made, so the object built as "built" and
    /// then renamed is logged as "truck".
    /// </summary>
    Action<Probe> Note(string what) => probe => calls.Add($"{probe.Object.Name} {what}");
}
