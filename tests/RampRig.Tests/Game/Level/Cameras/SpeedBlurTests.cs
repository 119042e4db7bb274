using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level.Cameras;

/// <summary>The speed blur's measure of the camera's speed, and the switch that runs it on the better quality levels.</summary>
public sealed class SpeedBlurTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Each row: the camera's speed in metres a second, and which way it moves: along its view or across it.</summary>
    [Theory]
    [InlineData(5, true, 0)]
    [InlineData(10, true, 0)]
    [InlineData(35, true, 0.5f)]
    [InlineData(60, true, 1)]
    [InlineData(90, true, 1)]
    [InlineData(-35, true, 0.5f)]
    [InlineData(90, false, 0)]
    public void The_blur_grows_from_10_to_60_metres_a_second_along_the_view(float speed, bool along, float factor)
    {
        var (camera, blur) = Camera(quality: 3);
        var way = along ? camera.Transform.Forward : camera.Transform.Right;
        camera.Add(new Mover { velocity = way * speed });
        game.Run(0.5f);
        Assert.True(blur.Enabled);
        Assert.Equal(factor, blur.speedFactor, 0.05f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_blur_runs_only_above_quality_level_2(int quality, bool runs)
    {
        var (_, blur) = Camera(quality);
        Assert.Equal(runs, blur.Enabled);
        RenderSettings.Current.QualityLevel = runs ? 0 : 3;
        game.Step();
        Assert.Equal(!runs, blur.Enabled);
    }

    /// <summary>Moves its object at a steady velocity, in metres a second, as a camera that follows a truck does.</summary>
    sealed class Mover : Component
    {
        public Vector3 velocity;

        protected override void OnPhysicsStep() => Transform.Position += velocity * Clock.PhysicsStep;
    }

    (SceneObject Camera, MotionBlurEdge Blur) Camera(int quality)
    {
        SceneObject camera = null!;
        game.Open(_ => camera = SpeedBlur.AddTo(new SceneObject("Camera").With(new Camera())));
        RenderSettings.Current.QualityLevel = quality;
        game.Step();
        return (camera, camera.Get<MotionBlurEdge>());
    }
}
