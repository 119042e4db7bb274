using RampRig.Content.Art;
using RampRig.Content.Courses;
using RampRig.Engine.Graphics;
using RampRig.Game.Level;

namespace RampRig.Content.Scenes;

/// <summary>
/// The camera of a Tour course: it flies in from high beyond the finish, back along the road over each place worth
/// seeing, to the truck waiting at the start, and then two follow cameras film the drive: a near one, and a wide one
/// for long jumps.
/// </summary>
public static class FlyThroughCamera
{
    /// <summary>Metres from the finish's way-point at which the flight begins: beyond it, higher and further out.</summary>
    static readonly Vector3 Opening = new(70, 16, -40);

    /// <summary>Metres above the truck's placeholder at which the truck is put down.</summary>
    const float SpawnHeight = 1.25f;

    /// <summary>Degrees of the field of view in flight.</summary>
    const float FlightFieldOfView = 58;

    /// <summary>Adds the camera to a course that its builder has laid, with the spawn point of its truck.</summary>
    /// <returns>The camera's movement, to be given the level's interface.</returns>
    public static CameraMovement AddTo(SceneObject course)
    {
        var wayPoints = course.FindChild("WayPoints")?.Children.Reverse().ToList() ?? [];
        var camera = course.AddChild("Main Camera").With(new Camera { FieldOfView = FlightFieldOfView });
        var movement = camera.Add(
            new CameraMovement
            {
                startFromPosition = OpeningOf(course, wayPoints),
                runThroughPositions = [.. wayPoints.Select(point => point.Transform)],
                lookAtPositions = [.. wayPoints.Select(LookPointOf)],
                vCam = [NearCamera(course), WideCamera(course)],
            }
        );
        camera.Add(new ViewDirector());
        SpeedBlur.AddTo(camera);
        return movement;
    }

    /// <summary>Where the truck of a course is put down: above its placeholder.</summary>
    public static SceneObject SpawnPointOf(SceneObject course)
    {
        var placeholder = course.FindChild(CourseBuilder.PlaceholderName)!;
        return placeholder.FindChild("SpawnPoint")
            ?? placeholder.AddChild("SpawnPoint", new Vector3(0, SpawnHeight, 0));
    }

    static Transform OpeningOf(SceneObject course, List<SceneObject> wayPoints)
    {
        var first = wayPoints.FirstOrDefault();
        var place = (first?.Transform.Position ?? Vector3.Zero) + Opening;
        var start = course.AddChild("FlightStart", place);
        if (first is not null)
            start.Transform.LookAt(LookPointOf(first).Position);
        return start.Transform;
    }

    static Transform LookPointOf(SceneObject wayPoint) =>
        (wayPoint.FindChild(CourseBuilder.LookPointName) ?? wayPoint).Transform;

    /// <summary>Beside and a little behind the truck, widening and looking further ahead with speed.</summary>
    static VirtualCamera NearCamera(SceneObject course)
    {
        var near = course.AddChild("NearCamera");
        near.Add(
            new FollowBody
            {
                offset = new(-7, 2.75f, -7),
                speedOffset = new(2, 3.5f, -14),
                fullSpeed = 140,
            }
        );
        var camera = near.Add(
            new VirtualCamera
            {
                lookOffset = new(2, 1, 0),
                speedLookOffset = new(4, 0, 0),
                fieldOfView = 55,
                speedFieldOfView = 17,
            }
        );
        near.SetActive(false);
        return camera;
    }

    /// <summary>Far out and ahead of the truck, looking straight across the road: the whole of a long jump fits.</summary>
    static VirtualCamera WideCamera(SceneObject course)
    {
        var wide = course.AddChild("WideCamera");
        wide.Transform.Rotation = Rotations.Euler(6, 0, 0);
        wide.Add(
            new FollowBody
            {
                offset = new(10, 3, -36),
                yDamping = 1.5f,
                zDamping = 0,
            }
        );
        var camera = wide.Add(new VirtualCamera { fieldOfView = 60 });
        wide.SetActive(false);
        return camera;
    }
}
