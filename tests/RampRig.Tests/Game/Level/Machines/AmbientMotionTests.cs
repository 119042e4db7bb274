/*
 * Checks scenery that moves by itself, on a bare stage without a level. Each test builds its
 * object, hangs a probe in the scene that samples positions or angles frame by frame, runs the
 * stage for a few seconds and then examines the samples. The slams of the bolt are messages, so
 * listeners on the tickers log them with their time and strength.
 */
using RampRig.Engine.Graphics;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level.Machines;

public sealed class AmbientMotionTests : IDisposable
{
    readonly TestStage game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Stands on a ticker beside its other components and logs the slams sent to that ticker, in
    /// order of arrival.
    /// </summary>
    sealed class Listener : Component, ISlam
    {
        public List<(float Time, int Amount)> Heard { get; } = [];

        public void Slam(int amount) => Heard.Add((Clock.Time, amount));
    }

    [Fact]
    public void A_bolt_slams_each_way_in_turn_swinging_its_tickers_and_shaking_the_camera()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var tickers = Enumerable.Range(1, 3).Select(i => new SceneObject($"Ticker {i}")).ToArray();
        var heard = tickers.Select(ticker => ticker.Add(new Listener())).ToArray();
        // Only the first ticker gets the component that swings; the other two just log what they
        // are sent.
        tickers[0].Add(new Ticker());
        new SceneObject("Bolt").Add(
            new Bolt
            {
                ticker1 = tickers[0],
                ticker2 = tickers[1],
                ticker3 = tickers[2],
            }
        );

        var shaken = new List<float>();
        var swing = new List<float>();
        camera.Object.Add(
            new Probe
            {
                Frame = _ =>
                {
                    shaken.Add(camera.Transform.Position.X);
                    // Taken as a signed difference from zero, so that a heading of 340° counts as
                    // −20 and the minimum below means the furthest swing to that side.
                    swing.Add(Maths.DeltaAngle(0, tickers[0].Transform.Euler.Y));
                },
            }
        );
        game.Run(1.8f);
        Assert.All(heard, listener => Assert.Empty(listener.Heard));
        // The total of 3.9 s takes in the slams at 1.9 and 3.8 s and ends well before a third, due
        // at 5.7 s.
        game.Run(2.1f);
        // A slide waits 0.5 s and takes 1.4 s; the first goes right, the next left.
        Assert.Equal([-25, 45], heard[0].Heard.Select(slam => slam.Amount));
        Assert.Equal([-35, 35], heard[1].Heard.Select(slam => slam.Amount));
        Assert.Equal([-45, 25], heard[2].Heard.Select(slam => slam.Amount));
        Assert.Equal(1.9f, heard[0].Heard[0].Time, 0.05f);
        Assert.Equal(3.8f, heard[0].Heard[1].Time, 0.05f);
        Assert.Contains(shaken, x => MathF.Abs(x) > 0.05f);
        Assert.InRange(swing.Min(), -30, -10);
    }

    [Fact]
    public void A_bobbing_object_rises_a_metre_and_sinks_back_after_its_delay()
    {
        var bob = new SceneObject("Bob").Add(new AmbientMovement { delay = 0.5f });
        var heights = new List<(float Time, float Y)>();
        bob.Object.Add(new Probe { Frame = p => heights.Add((p.Stage.Clock.Time, bob.Transform.Position.Y)) });
        game.Run(2.5f);
        Assert.All(heights.Where(h => h.Time < 0.5f), h => Assert.Equal(0, h.Y));
        Assert.Equal(1, heights.Max(h => h.Y), 0.01f);
        // A climb takes 0.6 s after the delay: 0.5 + 0.6 = 1.1 s at the top, and another 0.6 s
        // brings it down at 1.7 s, the middle of the window below.
        Assert.Equal(1.1f, heights.MaxBy(h => h.Y).Time, 0.05f);
        Assert.Equal(0, heights.Where(h => h.Time is > 1.6f and < 1.8f).Min(h => h.Y), 0.01f);
    }
}
