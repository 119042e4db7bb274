/*
 * Checks CarCameraNew against a kinematic truck that stays at (20, 1, 0), so each expected camera
 * position can be worked out by hand. The test goes through the camera's phases in order:
 * initCamera(2) leaves it where it was, initCamera(1) puts it at the fly-in's start, and after
 * five seconds it takes its place by the truck. The clock advances through TestGame, with no real
 * waiting.
 */
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level.Cameras;

/// <summary>The chase camera: idle until a scene starts it, a level-height fly-in, then the view from behind and aside.</summary>
public sealed class ChaseCameraTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_flies_in_level_for_five_seconds_then_looks_at_the_truck_from_behind_above_and_aside()
    {
        SceneObject truck = null!;
        CarCameraNew chase = null!;
        game.Open(_ =>
        {
            truck = new SceneObject("Truck").With(new Body { IsKinematic = true, UseGravity = false });
            truck.Transform.Position = new Vector3(20, 1, 0);
            chase = new SceneObject("Camera").With(new Camera()).Add(new CarCameraNew());
            chase.target = truck.Transform;
        });
        var before = chase.Transform.Position;
        chase.initCamera(2);
        game.Run(1);
        Assert.Equal(before, chase.Transform.Position);

        chase.initCamera(1);
        Assert.Equal(new Vector3(145, 12, 99), chase.Transform.Position);
        game.Run(2.5f);
        // Half of the five seconds gives the midpoint (82.5, 12, 49.5); height stays 12 because
        // the flight's end keeps the start's height.
        var halfWay = new Vector3(145, 12, 99) + 0.5f * (new Vector3(20, 12, 0) - new Vector3(145, 12, 99));
        Assert.True(Vector3.Distance(halfWay, chase.Transform.Position) < 1.5f, $"{chase.Transform.Position}");

        game.Run(3);
        Assert.True(chase.overViewingDone);
        var away = new Vector3(MathF.Sqrt(0.5f), 0, MathF.Sqrt(0.5f));
        // Works out to about (21.7, 3, -5.3): 7.5 m back along the diagonal, then 7 m along x and
        // 2 m up.
        var wanted = truck.Transform.Position - 7.5f * away + new Vector3(7, 2, 0);
        Assert.True(Vector3.Distance(wanted, chase.Transform.Position) < 0.01f, $"{chase.Transform.Position}");
        Assert.True(Vector3.Dot(chase.Transform.Forward, (truck.Transform.Position - wanted).Normalized()) > 0.999f);
    }
}
