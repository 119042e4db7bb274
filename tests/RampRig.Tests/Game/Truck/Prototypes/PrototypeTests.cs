/*
 * Exercises two prototypes: a controller that drives a truck on wheel colliders, and a component
 * whose buttons spin one body and kick another. The truck tests build a box on four wheels, let it
 * settle on a flat road and then hold the gas, once as a player and once as a ghost. The button
 * test needs no road: it calls the button methods directly and reads the bodies as the game runs.
 */
using RampRig.Content.Courses;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck.Prototypes;

public sealed class PrototypeTests
{
    /// <summary>A box of a truck on four wheel colliders, driven by the second controller.</summary>
    static CarControllerV2 WheelColliderTruck()
    {
        var truck = new SceneObject("V2Truck");
        truck.Transform.SetPose(new Vector3(0, 1.5f, 0), Rotations.Euler(0, 90, 0));
        truck.Add(new Body { Mass = 1500, Constraints = Freeze.PositionZ | Freeze.RotationY | Freeze.RotationZ });
        truck.AddChild("Frame", new Vector3(0, 0.6f, 0)).Add(new BoxCollider { Size = new Vector3(2, 0.8f, 4) });
        var colliders = new List<WheelCollider>();
        var models = new List<Transform>();
        // The order matters: the models are handed to the controller by index below. Positive x is
        // right and positive z is front, so the corners come as front right, front left, back
        // right, back left, and (1, 1.5) becomes models[0], wheelFR.
        foreach (var (x, z) in new[] { (1f, 1.5f), (-1f, 1.5f), (1f, -1.5f), (-1f, -1.5f) })
        {
            var hub = truck.AddChild($"Wheel{colliders.Count}", new Vector3(x, 0, z));
            colliders.Add(hub.Add(new WheelCollider()));
            models.Add(truck.AddChild($"Model{models.Count}", new Vector3(x, -0.3f, z)).Transform);
        }
        // The controller goes on last, when the body, the wheels and the models it refers to
        // exist.
        return truck.Add(
            new CarControllerV2
            {
                colliders = [.. colliders],
                wheelFR = models[0],
                wheelFL = models[1],
                wheelBR = models[2],
                wheelBL = models[3],
            }
        );
    }

    /// <summary>The wheel-collider truck on a flat road with the driving keys, settled on its wheels.</summary>
    static CarControllerV2 OnTheRoad(TestGame game, string tag = Tags.Untagged)
    {
        CarControllerV2? driver = null;
        game.Open(_ =>
        {
            new CourseBuilder(new SceneObject("Course"), new Vector2(-40, 0)).Flat(400).Build(-100, 500);
            ProvingGround.AddDrivingControls();
            driver = WheelColliderTruck();
            // The tag is set after the controller is added but while the level is still opening;
            // the ghost test relies on the controller reading it later than that.
            driver.Object.Tag = tag;
        });
        // The truck starts 1.5 m up and has to drop and come to rest before a test reads its
        // wheels or presses a key.
        game.Run(1.5f);
        return driver!;
    }

    [Fact]
    public void The_wheel_collider_truck_drives_along_the_course_held_in_its_plane()
    {
        using var game = new TestGame();
        var driver = OnTheRoad(game);
        var truck = driver.Transform;
        Assert.True(driver.isAnyWheelOnGround);
        game.SetKey(Key.Right, true);
        game.Run(4);
        Assert.True(game.Engine.raceStarted);
        Assert.True(truck.Position.X > 5 && driver.body.Velocity.X > 2, $"only reached x {truck.Position.X:F1}");
        Assert.Equal(0, truck.Position.Z, 0.001f);
        Assert.Equal(90, truck.Euler.Y, 0.5f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_replayed_wheel_collider_truck_is_not_pushed_but_still_held_facing_along_the_course()
    {
        using var game = new TestGame();
        var driver = OnTheRoad(game, Tags.GhostCar);
        Assert.True(driver.isItGhostCar);
        game.SetKey(Key.Right, true);
        // Turned 30° off course, so that ending at 90° proves the truck was brought back and had
        // not simply stayed put. The gas key is down throughout, yet its speed must stay under 0.5
        // m/s.
        driver.Transform.Rotation = Rotations.Euler(0, 60, 0);
        game.Run(2);
        Assert.Equal(90, driver.Transform.Euler.Y, 0.5f);
        Assert.True(MathF.Abs(driver.body.Velocity.X) < 0.5f, $"pushed to {driver.body.Velocity.X:F1} m/s");
    }

    [Fact]
    public void The_prototype_buttons_spin_the_player_and_kick_it_with_nitro()
    {
        using var game = new TestGame();
        rotator? buttons = null;
        Body? spun = null;
        Body? kicked = null;
        game.Open(_ =>
        {
            // Neither body has gravity, so with no road under them they stay where they are put
            // and only the buttons move them. The 20 m between them keeps their boxes apart.
            spun = new SceneObject("Spun") { Tag = rotator.SpunTag }.Add(new Body { UseGravity = false });
            spun.Object.Add(new BoxCollider());
            var player = new SceneObject("Kicked") { Tag = rotator.KickedTag };
            player.Transform.Position = new Vector3(0, 0, 20);
            kicked = player.Add(new Body { UseGravity = false });
            player.Add(new BoxCollider());
            player.AddChild("NitroFlame").SetActive(false);
            buttons = new SceneObject("Buttons").Add(new rotator());
        });
        buttons!.down(0);
        game.Run(0.5f);
        Assert.True(spun!.AngularVelocity.Length() > 0.5f, "holding a turn button did not spin the player");
        buttons.up(0);

        buttons.forcee();
        game.Step();
        // The flame is the player's only child and starts switched off, so Children[0] being
        // active after one step is the button's doing.
        Assert.True(kicked!.Object.Children[0].IsActiveSelf, "no flame");
        // The speed along z is read while the kick lasts, about 1.4 s after the press, and must be
        // 50 m/s. By 2 s the flame has to be off again.
        game.Run(1.4f);
        Assert.Equal(25 * 2, kicked.Velocity.Z, 0.5f);
        game.Run(0.6f);
        Assert.False(kicked.Object.Children[0].IsActiveSelf, "the flame stayed on");
    }
}
