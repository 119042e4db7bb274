using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Services;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>
/// The main camera of a Tour level. It puts the player's truck at the level's start, flies over the course past its
/// way-points while the truck waits, and then hands the view to the follow cameras as the player takes the wheel. The
/// player may skip the flight.
/// </summary>
public sealed partial class CameraMovement : Component
{
    /// <summary>Metres a second at which the speed fraction is full.</summary>
    const float FullSpeed = 70;

    /// <summary>Metres within which the camera counts as at a point.</summary>
    const float Reach = 1;

    /// <summary>Metres ahead of where the flight starts at which it first looks.</summary>
    const float FirstLook = 30;

    /// <summary>Where the camera starts, and the way it looks then.</summary>
    public Transform? startFromPosition;

    /// <summary>The way-points of the flight, in order, and the point that the camera turns to on the way to each.</summary>
    public List<Transform> runThroughPositions = [];
    public List<Transform> lookAtPositions = [];

    /// <summary>The index of the way-point being approached.</summary>
    public int currentTarget;

    /// <summary>The flight has passed its last way-point, or was skipped.</summary>
    public bool wasAtTheFirstPos;

    /// <summary>The follow cameras have the view.</summary>
    public bool startCarFollow;

    /// <summary>Where the camera moves this step.</summary>
    public Vector3 newPos;
    public float smooth = 1.5f;

    /// <summary>The truck's placeholder; after the flight, the point that the camera looks at.</summary>
    public Transform? player;

    /// <summary>The player's truck.</summary>
    public Transform? target;

    /// <summary>Metres above the truck of the point that the camera looks from and at.</summary>
    public float height = 1;

    /// <summary>Per second: how fast the smoothed velocity follows the truck's.</summary>
    public float velocityDamping = 3;

    /// <summary>Layers that the pull-in ray ignores; the ray hits the rest.</summary>
    public int ignoreLayers = PhysicsWorld.AllLayers;
    public int raycastLayers;
    public Vector3 prevVelocity;
    public Vector3 currentVelocity;

    /// <summary>Metres behind the look point of the place where the follow starts.</summary>
    public float num2 = 7.5f;

    /// <summary>The button that skips the flight, shown while it runs.</summary>
    public SceneObject? skipButton;

    /// <summary>The in-race interface, and its driving panel, which shows when the player takes the wheel.</summary>
    public SceneObject? gameCanvas;
    public SceneObject? GamePlayPanel;

    /// <summary>The follow cameras: [0] follows and looks at the truck; [1], wider, takes the view over long jumps.</summary>
    public List<VirtualCamera> vCam = [];

    Camera? view;
    Body? targetBody;
    FlightPath? flight;
    Vector3[] lookPoints = [];
    float flightSeconds;
    float flightFieldOfView;
    bool skipped;

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;

    /// <summary>From 0 at rest to 1 at full speed.</summary>
    float SpeedFraction => Maths.Clamp01((targetBody?.Velocity.Length() ?? 0) / FullSpeed);

    /// <summary>The look point: the truck, raised.</summary>
    Vector3 LookPoint => target!.Position + target.Up * height;

    /// <summary>
    /// Sets out once the Tour level's controller has chosen the level at its start, which comes before this camera's
    /// in the scene, so that the truck goes to that level's spawn point.
    /// </summary>
    protected override void OnStart()
    {
        view = TryGet<Camera>();
        player = Stage.FindWithTag(Tags.Car)?.Transform;
        if (startFromPosition is { } start)
            Transform.SetPose(start.Position, start.Rotation);
        (wasAtTheFirstPos, startCarFollow, currentTarget) = (false, false, 0);
        LoadTheRightCar();
        raycastLayers = ~ignoreLayers;
        Run.disableCarControl = true;
        GamePlayPanel?.SetActive(false);
        if (GameManager.instance is { } tour)
            skipButton ??= tour.SkipCameraButton.ElementAtOrDefault(tour.currentLevel);
        flightFieldOfView = view?.FieldOfView ?? 60;
        PlanFlight();
    }

    /// <summary>Places the chosen truck at the current level's spawn point, in place of the scene's placeholder.</summary>
    public void LoadTheRightCar()
    {
        var placeholder = Stage.FindWithTag(Tags.Car);
        if (placeholder is null)
            return;
        placeholder.SetActive(false);
        var tour = GameManager.instance;
        var spawn = tour?.spawnPoint.ElementAtOrDefault(tour.currentLevel)?.Transform ?? placeholder.Transform;
        var truck = PlayerTruck.Spawn(Stage, spawn.Position);
        target = truck.Transform;
        targetBody = truck.TryGet<Body>();
        Analytics.PlayerSelected(PlayerTruck.SelectedModel());
    }

    /// <summary>Ends the flight at once: the player takes the wheel and the follow cameras take the view.</summary>
    public void SkipCameraDrive()
    {
        wasAtTheFirstPos = true;
        skipped = true;
        if (GameManager.instance is { } tour)
            skipButton = tour.SkipCameraButton.ElementAtOrDefault(tour.currentLevel);
        startDriving();
    }

    /// <summary>Gives the player the wheel: the skip button goes, the driving panel comes.</summary>
    public void startDriving()
    {
        startCarFollow = true;
        if (skipButton is not null)
        {
            skipButton.SetActive(false);
            GamePlayPanel?.SetActive(true);
        }
        Run.disableCarControl = false;
    }

    protected override void OnPhysicsStep()
    {
        if (GuardInterface() || !FindTruck())
            return;
        float dt = Clock.PhysicsStep;
        if (!startCarFollow && skipButton is { IsActiveSelf: false })
            skipButton.SetActive(true);
        SmoothVelocity(dt);
        var follow = GetTheBasicPosition();
        if (flight is not null)
            flight.End = follow;
        flightSeconds += dt;
        ChooseNextPoint(follow);
        smooth = 2;
        float distance = Vector3.Distance(Transform.Position, newPos);
        if (wasAtTheFirstPos)
        {
            if (startCarFollow)
                FollowTruck();
            else if (!OnTheLine && Vector3.Distance(Transform.Position, follow) <= Reach)
            {
                Transform.Position = follow;
                startDriving();
                DoSmoothDriveCamera();
                return;
            }
        }
        Move(distance, dt);
        Turn();
    }

    /// <summary>
    /// Shows the in-race interface again if something hid it before the race got going, and then leaves the view
    /// alone for good.
    /// </summary>
    bool GuardInterface()
    {
        if (gameCanvas is not { IsActiveSelf: false } || Run.levelFinished || Run.secondsSinceRaceStart >= 1)
            return false;
        gameCanvas.SetActive(true);
        Enabled = false;
        return true;
    }

    /// <summary>The truck that the camera watches: the one it placed, or whatever truck has since taken its place.</summary>
    bool FindTruck()
    {
        if (target is { IsDestroyed: false })
            return true;
        var truck = Stage.FindWithTag(Tags.Car);
        target = truck?.Transform;
        targetBody = truck?.TryGet<Body>();
        return truck is not null;
    }

    void SmoothVelocity(float dt) =>
        prevVelocity = currentVelocity = SideFollow.SmoothedVelocity(
            prevVelocity,
            targetBody?.Velocity ?? Vector3.Zero,
            velocityDamping,
            dt
        );

    /// <summary>Where the follow starts: behind the truck and out from it by its speed, pulled in by what is between.</summary>
    public Vector3 GetTheBasicPosition()
    {
        var u = currentVelocity.Normalized();
        currentVelocity = u = u with { X = MathF.Abs(u.X) };
        return FollowPlace(u, num2);
    }

    /// <summary>The point ahead of the truck that the camera looks at, with the field of view that its speed gives.</summary>
    public Vector3 GetTheDriveTargetPosition()
    {
        view?.FieldOfView = DrivingFieldOfView;
        return DriveTarget();
    }

    /// <summary>Puts the camera once where the follow begins, as the player takes the wheel.</summary>
    public void DoSmoothDriveCamera()
    {
        float s = SpeedFraction;
        float blend = 100 * Clock.PhysicsStep;
        if (target!.Object.TryGet<CarController>() is { enableSideViewCamera: true })
        {
            if (view is { FieldOfView: < 100 })
                view.FieldOfView = Maths.Lerp(view.FieldOfView, 100, blend);
            num2 = Maths.Lerp(7.5f, 0, blend);
        }
        else
        {
            if (view is not null)
                view.FieldOfView =
                    view.FieldOfView > 72 ? Maths.Lerp(view.FieldOfView, 72, blend) : Maths.Lerp(55, 72, s);
            num2 = num2 < 6.5f ? Maths.Lerp(num2, 6.5f, blend) : Maths.Lerp(7.5f, 6.5f, s);
        }
        PlaceBehind(lookHeight: height, pullBack: num2);
    }

    /// <summary>A side view from further out, looking at a point twice as high; nothing calls it.</summary>
    public void DoSideViewDriveCamera() =>
        PlaceBehind(lookHeight: 2 * height, pullBack: Maths.Lerp(7.5f, -10, SpeedFraction));

    /// <summary>Turns the camera towards a point as the flight turns it; nothing calls it.</summary>
    public void SmoothLookAt(Vector3 targetPosition) =>
        Transform.Rotation = Rotations.Lerp(
            Transform.Rotation,
            Rotations.Looking(targetPosition - Transform.Position),
            smooth * Clock.PhysicsStep
        );

    void PlaceBehind(float lookHeight, float pullBack)
    {
        float k = SpeedFraction + 0.5f;
        var look = target!.Position + target.Up * lookHeight;
        Transform.Position = FollowPlace(currentVelocity.Normalized(), pullBack, look);
        Transform.LookAt(new Vector3(look.X + 4 * k, look.Y, look.Z));
    }

    /// <summary>Out from the point behind the look point along the truck's way, by the speed factor.</summary>
    Vector3 FollowPlace(Vector3 direction, float pullBack, Vector3? from = null)
    {
        float k = SpeedFraction + 0.5f;
        var look = from ?? LookPoint;
        var behind = look - pullBack * new Vector3(direction.X, 0, direction.Z);
        var toBehind = behind - look;
        if (
            toBehind != Vector3.Zero
            && Stage.Physics.Raycast(look, toBehind, MathF.Abs(pullBack), out var hit, layers: raycastLayers)
        )
            behind = hit.Point;
        return new Vector3(behind.X + k, behind.Y + 3.5f * k, behind.Z - 14 * k);
    }

    void FollowTruck()
    {
        if (vCam.ElementAtOrDefault(0) is { } main)
        {
            if (!main.Object.IsActiveSelf)
                main.Object.SetActive(true);
            (main.Follow, main.LookAt) = (target, target);
        }
        if (vCam.ElementAtOrDefault(1) is { } wide)
            wide.Follow = target;
    }
}
