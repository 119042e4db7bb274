/*
 * Checks tweens and the Animator on one panel whose time moves only when a test runs or steps the
 * stage. Each test starts its animations, advances the host by a chosen time and reads the panel's
 * transform or the animator's state. Disposing of the host ends each test.
 */
using RampRig.Engine.Animation;

namespace RampRig.Tests.Engine.Animation;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the stage exists before the panel, which is not
    /// handed it, is made.
    /// </summary>
    readonly TestStage host = new();
    readonly SceneObject panel = new("panel");

    float X => panel.Transform.LocalPosition.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_move_from_waits_at_its_start_and_ends_at_home_once()
    {
        int completions = 0;
        // The delay ends at 0.5 s and the move at 1.5 s, so at 1 s it is half done and X is 50.
        panel.MoveFrom(new(100, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => completions++);
        host.Run(0.4f);
        Assert.Equal(100, X);
        host.Run(0.6f);
        Assert.Equal(50, X, 0.01f);
        host.Run(2);
        Assert.Equal((0, 1), (X, completions));
    }

    [Fact]
    public void A_new_move_replaces_the_old_and_only_real_time_ones_run_in_a_pause()
    {
        panel.MoveTo(new(100, 0, 0), 5);
        panel.MoveBy(new(-8, 0, 0), 1).Looped(TweenLoop.PingPong).OnRealTime();
        panel.ScaleTo(new(2));
        host.Stage.Clock.Scale = 0;
        // Three one-second legs go to -8, back to 0 and to -8 again. The scaling, left on the
        // stopped clock, must not begin.
        host.Run(3);
        Assert.Equal(-8, X, 0.01f);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    [Fact]
    public void Overlapping_punches_and_shakes_leave_nothing_behind()
    {
        for (int i = 0; i < 3; i++)
        {
            panel.PunchScale(new(0.5f), 1);
            panel.Shake(Vector3.One, 1);
            host.Step(4);
        }
        Assert.True(panel.Transform.LocalScale.X > 1.3f);
        // The last punch and shake also end within this second. Had a later one taken the
        // displaced panel as its rest, an offset would remain.
        host.Run(1);
        Assert.Equal(1, panel.Transform.LocalScale.X, 1e-4f);
        Assert.Equal(0, X, 1e-4f);
    }

    [Fact]
    public void An_animator_follows_triggers_and_bools_and_fires_each_event_once()
    {
        int clicks = 0;
        var animator = panel.Add(
            new Animator(
                new AnimatorState("idle"),
                new AnimatorState("pop", 0.5f)
                {
                    Trigger = "animate",
                    Next = "idle",
                    Events = [new(0, () => clicks++), new(0.5f, () => clicks++)],
                },
                new AnimatorState("spin", 1) { While = "busy", Loops = true }
            )
        );

        animator.SetTrigger("animate");
        host.Run(1);
        Assert.Equal(("idle", 2), (animator.State.Name, clicks));

        animator.SetBool("busy", true);
        panel.SetActive(false);
        panel.SetActive(true);
        host.Run(3);
        Assert.Equal("spin", animator.State.Name);
        animator.SetBool("busy", false);
        // No time is run after the bool changes, so the state must be left at once.
        Assert.Equal("idle", animator.State.Name);
    }
}
