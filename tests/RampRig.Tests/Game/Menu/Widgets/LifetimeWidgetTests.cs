/*
 * Checks when self-removing effects and a self-closing panel go, by running a scene to just before
 * and just after the moment. Object references are kept in locals, so IsDestroyed can still be
 * read once an object has left the scene.
 */
using RampRig.Engine.Graphics;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu.Widgets;

/// <summary>The widgets that close or remove their object when their time comes, each in a scene of its own.</summary>
public sealed class LifetimeWidgetTests : IDisposable
{
    readonly TestGame game = new(options => options with { ScreenSize = new Vector2(1920, 1080) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_remove_themselves_after_their_delay_or_once_their_particles_are_done()
    {
        SceneObject delayed = null!,
            stopped = null!,
            stoppedWithoutFix = null!;
        game.Open(_ =>
        {
            delayed = new SceneObject("Delayed").With(new AutoDestroyAfterDelay());
            stopped = new SceneObject("Stopped").With(new ParticleEmitter { Emits = false });
            // With isAliveFix set, an emitter that does not emit is enough for the object to go
            // within two frames.
            stopped.Add(new AutoDestroyParticleSystem { isAliveFix = true });
            stoppedWithoutFix = new SceneObject("Holder");
            stoppedWithoutFix.AddChild("Effect").Add(new ParticleEmitter { Emits = false });
            // Without the flag, and with the emitter on a child, Emits = false is not enough: the
            // holder stays until Stop is called on that emitter.
            stoppedWithoutFix.Add(new AutoDestroyParticleSystem());
        });
        game.Step(2);
        Assert.True(stopped.IsDestroyed);
        Assert.False(stoppedWithoutFix.IsDestroyed);
        stoppedWithoutFix.Children[0].Get<ParticleEmitter>().Stop();
        game.Step(2);
        Assert.True(stoppedWithoutFix.IsDestroyed);
        // The four frames stepped above count too, so at 60 frames a second the checks fall at
        // about 2.87 s and 3.17 s, on either side of three seconds.
        game.Run(2.8f);
        Assert.False(delayed.IsDestroyed);
        game.Run(0.3f);
        Assert.True(delayed.IsDestroyed);
    }

    [Fact]
    public void A_self_closing_panel_counts_its_three_seconds_from_its_last_showing()
    {
        SceneObject panel = null!;
        game.Open(_ => panel = new SceneObject("Panel").With(new ClosePanelAfterTime()));
        game.Run(1);
        panel.SetActive(false);
        // The count starts anew here: 2.5 s later the panel is still open, though 3.5 s have
        // passed since it first showed.
        panel.SetActive(true);
        game.Run(2.5f);
        Assert.True(panel.IsActive);
        game.Run(0.6f);
        Assert.False(panel.IsActive);
    }
}
