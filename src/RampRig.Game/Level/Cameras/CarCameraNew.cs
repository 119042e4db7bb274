using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A chase camera that looks at the truck from behind and above, set off to its side, after a five-second fly-in over
/// the course. It waits for <see cref="initCamera"/>, which a scene that wants it calls.
/// </summary>
public sealed class CarCameraNew : Component
{
    /// <summary>Metres a second at which the speed fraction is full, before the speed factor.</summary>
    const float FullSpeed = 70;

    /// <summary>Metres a second below which the smoothed speed across the road does not fall.</summary>
    const float LeastSpeed = 2;

    /// <summary>Where the fly-in of the first level starts.</summary>
    static readonly Vector3 firstLevelOverview = new(145, 12, 99);

    /// <summary>The truck.</summary>
    public Transform? target;

    /// <summary>Metres above the truck at rest.</summary>
    public float height = 2;
    public float toSideSpeed = 6;

    /// <summary>Metres to the side, along +x.</summary>
    public float toSideMax = 7;
    public float toSide;
    public float toBack;
    public float velocityY;
    public float magnitude;

    /// <summary>Keeps the camera where it is.</summary>
    public bool holdPosition;
    public bool levelStarted;
    public bool overViewingDone = true;
    public Vector3 overViewCameraDirection;

    /// <summary>Seconds of the fly-in so far, and in all.</summary>
    public float overViewElapsed;
    public float overViewTime = 5;

    /// <summary>Per second: how fast the smoothed velocity follows the truck's.</summary>
    public float velocityDamping = 3;

    /// <summary>Layers that the pull-in ray ignores; the ray hits the rest.</summary>
    public int ignoreLayers = PhysicsWorld.AllLayers;
    public int raycastLayers;
    public Vector3 prevVelocity;
    public Vector3 currentVelocity;
    public float speedAdjusterForCameraDistance = 0.5f;

    /// <summary>How many colliders have entered the camera's trigger.</summary>
    public int collides;

    Camera? view;

    Body? TargetBody => target is { IsDestroyed: false } truck ? truck.Object.TryGet<Body>() : null;

    protected override void OnWake()
    {
        view = TryGet<Camera>();
        raycastLayers = ~ignoreLayers;
        overViewTime = 5;
        GameData.data.mSettings.SetShadowDistance();
    }

    /// <summary>Starts the fly-in and the chase; only the first level has a fly-in laid out.</summary>
    public void initCamera(int levelNr)
    {
        if (levelNr != 1 || target is null)
            return;
        Transform.Position = firstLevelOverview;
        Transform.LookAt(target.Position);
        overViewCameraDirection = (target.Position - Transform.Position) with { Y = 0 };
        overViewElapsed = 0;
        levelStarted = true;
        overViewingDone = false;
    }

    protected override void OnPhysicsStep()
    {
        float velocityZ = TargetBody?.Velocity.Z ?? 0;
        float smoothed =
            prevVelocity.Z + (velocityZ - prevVelocity.Z) * Maths.Clamp01(velocityDamping * Clock.PhysicsStep);
        prevVelocity = currentVelocity = new Vector3(LeastSpeed, 0, MathF.Max(smoothed, LeastSpeed));
        velocityY = 0;
    }

    protected override void OnLateFrame()
    {
        if (holdPosition || !levelStarted || target is not { IsDestroyed: false })
            return;
        if (!overViewingDone)
        {
            FlyIn();
            return;
        }
        Follow();
    }

    /// <summary>Glides in a straight line towards the truck, until the time is up or the player touches the screen.</summary>
    void FlyIn()
    {
        bool touching = Input.PointerHeld && !Input.PointerWentDown;
        if (touching || overViewElapsed + Clock.Delta >= overViewTime)
        {
            overViewingDone = true;
            return;
        }
        overViewElapsed += Clock.Delta;
        Transform.Position += overViewCameraDirection * Clock.Delta / overViewTime;
    }

    void Follow()
    {
        var truck = target!.Position;
        float s = Maths.Clamp01((TargetBody?.Velocity.Length() ?? 0) * speedAdjusterForCameraDistance / FullSpeed);
        view?.FieldOfView = Maths.Lerp(55, 69, s);
        float pullBack = Maths.Lerp(7.5f, 6.5f, s);
        var u = currentVelocity.Normalized();
        toBack = s + velocityY;
        toSide = toSideMax;
        var wanted =
            truck
            - pullBack * new Vector3(u.X, 0, u.Z)
            + Vector3.UnitY * (height + 3 * (s + velocityY))
            + Vector3.UnitX * toSide;
        var toWanted = wanted - truck;
        var from =
            toWanted != Vector3.Zero
            && Stage.Physics.Raycast(truck, toWanted, pullBack, out var hit, layers: raycastLayers)
                ? hit.Point
                : wanted;
        Transform.Position = from + toWanted * toBack;
        Transform.LookAt(truck);
    }

    protected override void OnTriggerEntered(Collider other) => collides++;
}
