using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// The race camera of the older levels. It puts the player's truck (and in duels the replayed opponent) in place of
/// the scene's placeholders, glides in from high ahead, then follows from the side, pulled back and widened with
/// speed, and after an arena win swings round the truck.
/// </summary>
public sealed partial class CarCamera : Component
{
    /// <summary>Metres a second at which the speed fraction is full, before the speed factor.</summary>
    const float FullSpeed = 70;

    /// <summary>Steps over which the opening glide covers the way to its aim point.</summary>
    const int GlideSteps = 100;

    /// <summary>
    /// Steps of the countdown before a duel or a race, over which the glide comes in instead: it reaches the truck as
    /// the race starts, rather than waiting beside it in the follow's view of the street for the last second.
    /// </summary>
    const int CountdownGlideSteps = 150;

    static readonly Vector3 glideOffset = new(40, 10, -20);
    static readonly Vector3 narrowGlideOffset = new(20, 5, -15);

    /// <summary>The player's truck.</summary>
    public Transform? target;

    /// <summary>Metres above the truck's origin of the point the camera looks from and at.</summary>
    public float height = 1;

    /// <summary>Per second: how fast the smoothed velocity follows the truck's.</summary>
    public float velocityDamping = 3;

    /// <summary>Layers that the pull-in ray ignores; the ray hits the rest.</summary>
    public int ignoreLayers = PhysicsWorld.AllLayers;
    public int raycastLayers;
    public bool startWithCameraDrive = true;

    /// <summary>Degrees of field of view at rest and at full speed.</summary>
    public float mfovMin = 54;
    public float mfovMax = 69;

    /// <summary>Per second: how fast the camera follows the truck's height.</summary>
    public float timeToMoveCameraY = 4;
    public RayHit hit;
    public Vector3 prevVelocity;
    public Vector3 currentVelocity;
    public Vector3 startDrivePos;
    public Vector3 startDriveStep;

    /// <summary>The scene takes the wider view of the city by the bay.</summary>
    public bool isItSanFrancisco;

    /// <summary>The camera's offset from the pulled-back point, per unit of the speed factor.</summary>
    public Vector3 positionKerroin;
    public List<Light> lights = [];

    /// <summary>The arc after an arena win runs; the arena end screen sets and clears it.</summary>
    public bool endCameraRun;
    public Vector3 endCameraPosition = new(5, 4, 3);
    public Vector3 startCameraPosition;

    /// <summary>Seconds of real time: the arc's length and what is left of it.</summary>
    public float endRunTime = 1;
    public float timeleft = 1;
    public bool done;
    public Vector3 y;
    public float h = 25;

    /// <summary>Metres behind the look point at rest and at full speed.</summary>
    public float dist1 = 7.5f;
    public float dist2 = 6.5f;
    public float speedAdjusterForCameraDistance = 0.5f;

    Camera? view;
    Body? targetBody;
    ViewFloor? floor;

    static GameData Hub => GameData.data;

    protected override void OnWake()
    {
        view = TryGet<Camera>();
        Hub.mGameEngine.disableCarControl = false;
        LoadTheRightCar();
        if (Hub.mGameEngine.IsItArenaLevel())
            LoadArenaOpponentRaceCar();
        else if (Hub.mGameEngine.IsItRacingLevel())
            LoadRacingOpponentRaceCar();
        isItSanFrancisco = Stage.FindWithTag(Tags.SanFranciscoHouse) is not null;
        positionKerroin = isItSanFrancisco ? new Vector3(3, 3, -14) : new Vector3(1, 3.5f, -14);
        raycastLayers = ~ignoreLayers;
        if (startWithCameraDrive)
            SetUpGlide();
        SetLights();
        if (Hub.mPlayerDataManager.selectedCar == 4)
            endCameraPosition *= 1.5f;
        Hub.mSettings.SetShadowDistance();
    }

    protected override void OnStart() => floor = Stage.FindComponent<ViewFloor>();

    /// <summary>From 0 at rest to 1 at full speed.</summary>
    float SpeedFraction =>
        Maths.Clamp01((targetBody?.Velocity.Length() ?? 0) * speedAdjusterForCameraDistance / FullSpeed);

    /// <summary>The light of the desert sun, on every lamp of the scene.</summary>
    public void SetLights()
    {
        lights = Stage.FindAllComponents<Light>();
        var warm = new Color(1, 0.98f, 0.94f);
        foreach (var light in lights)
        {
            light.Color = warm;
            Log.Line($"The light: {light.Object.Name} and color: {warm}");
        }
    }

    void SetUpGlide()
    {
        var anchor = Stage.FindAllWithTag(Tags.Car).LastOrDefault();
        var offset = isItSanFrancisco ? narrowGlideOffset : glideOffset;
        if (anchor is null)
        {
            anchor = Stage.FindAllWithTag(Tags.FinishLine).LastOrDefault();
            offset = glideOffset;
        }
        startDrivePos = anchor is null ? Vector3.Zero : anchor.Transform.Position + offset;
        var engine = Hub.mGameEngine;
        int steps = engine.IsItArenaLevel() || engine.IsItRacingLevel() ? CountdownGlideSteps : GlideSteps;
        startDriveStep = (startDrivePos - RestingPlace()) / steps;
        Transform.Position = startDrivePos;
        Transform.LookAt(LookPoint());
    }

    Vector3 LookPoint() => target is null ? Vector3.Zero : target.Position + target.Up * height;

    /// <summary>
    /// Where the follow puts the camera beside a standing truck, pulled back along the course: the glide ends there.
    /// Aimed short of it, at the look point's side, the glide would run on past its aim until level with the follow,
    /// down to the road's edge, and there look along the street at every house of a city's block.
    /// </summary>
    Vector3 RestingPlace() => LookPoint() - new Vector3(dist1, 0, 0) + 0.5f * positionKerroin;

    protected override void OnPhysicsStep()
    {
        if (endCameraRun || target is null || target.IsDestroyed)
            return;
        Follow(Clock.PhysicsStep);
    }

    void Follow(float dt)
    {
        prevVelocity = currentVelocity = SideFollow.SmoothedVelocity(
            prevVelocity,
            targetBody?.Velocity ?? Vector3.Zero,
            velocityDamping,
            dt
        );

        float s = SpeedFraction;
        float k = s + 0.5f;
        if (view is not null)
            view.FieldOfView = isItSanFrancisco ? Maths.Lerp(50, 69, s) : Maths.Lerp(mfovMin, mfovMax, s);
        float pullBack = Maths.Lerp(dist1, dist2, s);
        var u = currentVelocity.Normalized();
        currentVelocity = u = u with { X = MathF.Abs(u.X) };

        var look = LookPoint();
        var wanted = look - pullBack * new Vector3(u.X, 0, u.Z);
        var toWanted = wanted - look;
        if (toWanted != Vector3.Zero && Stage.Physics.Raycast(look, toWanted, pullBack, out hit, layers: raycastLayers))
            wanted = hit.Point;

        var aim = new Vector3(look.X + 4 * k, look.Y, look.Z);
        if (startWithCameraDrive)
        {
            Glide(wanted.X + k * positionKerroin.X, look, k);
            return;
        }
        float camX = wanted.X + k * positionKerroin.X;
        float camY = Maths.Lerp(Transform.Position.Y, wanted.Y + k * positionKerroin.Y, timeToMoveCameraY * dt);
        if (floor is not null)
            camY = MathF.Max(camY, floor.LeastHeight(camX, look));
        Transform.Position = new Vector3(camX, camY, wanted.Z + k * positionKerroin.Z);
        Transform.LookAt(aim);
    }

    /// <summary>A straight line at constant speed, until it reaches where the follow would be, to the nearest step.</summary>
    void Glide(float followX, Vector3 look, float k)
    {
        startDrivePos -= startDriveStep;
        Transform.Position = startDrivePos;
        Transform.LookAt(new Vector3(look.X + 4 * k, look.Y, look.Z));
        if (startDrivePos.X < followX + MathF.Abs(startDriveStep.X) / 2)
            startWithCameraDrive = false;
    }

    protected override void OnFrame()
    {
        if (endCameraRun && target is not null)
            RunEndArc();
    }

    /// <summary>One frame of the swing round the truck after an arena win, on real time.</summary>
    void RunEndArc()
    {
        float s = SpeedFraction;
        if (view is not null)
            view.FieldOfView = isItSanFrancisco ? Maths.Lerp(50, 69, s) : Maths.Lerp(mfovMin, mfovMax, s);
        var truck = target!.Position;
        if (startCameraPosition == Vector3.Zero)
        {
            startCameraPosition = Transform.Position - truck;
            y = (Maths.Lerp(startCameraPosition, endCameraPosition, 0.5f) - truck).Normalized();
        }
        timeleft -= Clock.RealDelta;
        if (float.IsNaN(timeleft))
            timeleft = -1;
        if (timeleft < 0)
        {
            timeleft = 0;
            if (!done)
            {
                done = true;
                Hub.arenaFinishedScript?.cameraAnimation = true;
            }
        }
        float f = Maths.Clamp01((endRunTime - timeleft) / endRunTime);
        Log.Line($"{f}");
        Transform.Position = truck + (1 - f) * startCameraPosition + f * endCameraPosition + f * (1 - f) * h * y;
        Transform.LookAt(truck);
    }

    /// <summary>Smooth approach of a moving target over one frame; nothing calls it.</summary>
    public Vector3 SmoothApproach(Vector3 pastPosition, Vector3 pastTargetPosition, Vector3 targetPosition, float speed)
    {
        float t = Clock.Delta * speed;
        var d = (targetPosition - pastTargetPosition) / t;
        return targetPosition - d + MathF.Exp(-t) * (pastPosition - pastTargetPosition + d);
    }

    /// <summary>A button's reset: one of two test scenes, at random, when the game has it.</summary>
    public void handleResetBtn()
    {
        string scene = Stage.Random.NextSingle() * 20 - 10 > 0 ? "Main" : "SimpleJumpsArizona";
        if (Stage.Scenes.BuildIndexOf(scene) >= 0)
            Stage.Scenes.Load(scene);
    }
}
