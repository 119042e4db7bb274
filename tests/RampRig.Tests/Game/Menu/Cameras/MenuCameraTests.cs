/*
 * Runs the menu's camera scripts in small scenes and compares positions and rotations after a set
 * number of frames or seconds. Each test assigns its objects inside the callback given to Open,
 * then steps the game so the scripts move them. Expected values are end points or known moments of
 * a motion, compared with a tolerance where it is gradual.
 */
using RampRig.Engine.Graphics;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu.Cameras;

/// <summary>
/// The menu's cameras, each in a scene of its own: the main camera's glides, the garage's, the level select's sway,
/// and the backdrop that keeps under the camera.
/// </summary>
public sealed class MenuCameraTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no camera carries over.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Glides_of_the_menu_camera_that_are_asked_for_during_a_glide_cancel_or_wait_their_turn()
    {
        MainMenuCamera camera = null!;
        game.Open(_ =>
        {
            var stand = new SceneObject("Stand");
            camera = new SceneObject("Camera") { Transform = { Position = new(0, 0, -30) } }.Add(
                new MainMenuCamera { target = stand.Transform }
            );
        });
        camera.StartLerping(false);
        // No frame runs between these calls, so the later two arrive while the first glide is
        // still under way.
        camera.StartMonsterLerping();
        camera.StartMonsterLerpingBack();
        game.Run(1);
        // The length is the distance from the origin, which starts at 30 and must be 10 after this
        // set of glides.
        Assert.Equal(10, camera.Transform.Position.Length(), 1);

        camera.StartLerpingBack();
        camera.StartMonsterLerpingBack();
        game.Run(1.2f);
        Assert.Equal(20, camera.Transform.Position.Length(), 1);
    }

    [Fact]
    public void The_garage_camera_takes_its_place_once_its_glide_crosses_its_mark()
    {
        GarageCamera camera = null!;
        game.Open(_ =>
            camera = new SceneObject("Camera") { Transform = { Position = new(3, 2, -6) } }.Add(new GarageCamera())
        );
        // The flag still stands after 20 frames and is down after 80. One more frame is run before
        // the exact resting place is compared.
        game.Step(20);
        Assert.True(camera.startWithCameraDrive);
        game.Step(60);
        Assert.False(camera.startWithCameraDrive);
        game.Step();
        Assert.Equal(new Vector3(-1.8f, 1.8f, -4.03f), camera.Transform.Position);
    }

    [Fact]
    public void A_backdrop_keeps_under_the_moving_camera_at_its_own_height_and_the_level_select_camera_sways()
    {
        SceneObject camera = null!,
            backdrop = null!;
        game.Open(_ =>
        {
            camera = new SceneObject("Camera").With(new Camera());
            camera.Add(new CameraLevelSelectScript());
            backdrop = new SceneObject("Backdrop") { Transform = { Position = new(0, -5, 0) } }.With(
                new FollowCamera { doFollow = true }
            );
        });
        var start = camera.Transform.Rotation;
        // The backdrop must take X and Z from the camera but keep its own height of -5, not the
        // camera's 3.
        camera.Transform.Position = new Vector3(12, 3, -40);
        game.Step();
        Assert.Equal(new Vector3(12, -5, -40), backdrop.Transform.Position);

        // A quarter of the sway, which takes 2π / 0.2 s, turns the camera furthest to one side, and a whole one back.
        const float Sway = 2 * MathF.PI / 0.2f;
        // A whole sway takes about 31.4 s, so a quarter is about 7.85 s. One frame is taken off
        // because the step above has already run it.
        game.Run(Sway / 4 - Clock.RealDelta);
        // The 0.1 is added to the quaternion's Y component, not to an angle, so the expected value
        // is normalised before comparing.
        Assert.Equal(Quaternion.Normalize(start with { Y = start.Y + 0.1f }).Y, camera.Transform.Rotation.Y, 3);
        // With the quarter already run, this completes one whole sway.
        game.Run(Sway * 3 / 4);
        Assert.Equal(start.Y, camera.Transform.Rotation.Y, 3);
    }
}
