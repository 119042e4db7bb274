using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Game.Truck;

/// <summary>
/// A raycast wheel. Each physics step it looks down the truck's up axis, turns the hit into a spring-damper force and
/// a tyre force from a magic-formula model with combined slip, spins itself in sub-steps under drive, brake and road
/// torques, and pushes the truck's body at the hub. It sizes itself from the equipped tyres and suspension.
/// </summary>
public sealed partial class Wheel : Component, ITireChanger
{
    /// <summary>The rolling radius, in metres, by which slip and spin are reckoned on every tyre size.</summary>
    const float RollingRadius = 0.35f;

    /// <summary>The step for which the forces are sized, in seconds.</summary>
    const float SizedStep = 0.02f;

    /// <summary>Metres below which nothing solid means the wheel is well in the air.</summary>
    const float WellInAirHeight = 10;

    /// <summary>Seconds between looks at the equipped tyres.</summary>
    const float TireCheckInterval = 0.25f;

    /// <summary>What the last ray met; each wheel has its own, as stages that run side by side share nothing.</summary>
    readonly List<RayHit> hits = new(8);

    /// <summary>A two-wheeler's wheel, which a lent tyre leaves alone.</summary>
    public bool amIBikeWheel;

    /// <summary>Metres a second below which a driven wheel on the ground lays skid marks.</summary>
    public float maxSkidSpeed = 25;

    /// <summary>Whether the wheel takes the three tyre size classes.</summary>
    public bool isThisChangingTire;

    /// <summary>With exactly three entries: the radius and the travel for each size class, in metres.</summary>
    public float[]? wheelModelRadius;
    public float[]? wheelModelSuspensionTravel;

    /// <summary>Metres, for the ray and the compression.</summary>
    public float radius = 0.34f;

    /// <summary>Metres.</summary>
    public float suspensionTravel = 0.2f;

    /// <summary>Newton-seconds per metre.</summary>
    public float damping = 5000;

    /// <summary>kg·m².</summary>
    public float inertia = 2.2f;

    /// <summary>Factor on the tyre force.</summary>
    public float grip = 10;

    /// <summary>Newton-metres at full brake, at full handbrake, and of rolling friction.</summary>
    public float brakeFrictionTorque = 40000;
    public float handbrakeFrictionTorque;
    public float frictionTorque = 100;

    /// <summary>Degrees at steering 1.</summary>
    public float maxSteeringAngle = 28;

    /// <summary>The visual wheel, turned with the spin and moved with the suspension.</summary>
    public SceneObject? model;

    /// <summary>The share of the truck's mass that rests on this wheel.</summary>
    public float massFraction = 0.25f;

    /// <summary>Lateral coefficients a0 to a14.</summary>
    public float[] a = [1, -60, 1688, 4140, 6.026f, 0, -0.3589f, 1, 0, -0.006111f, -0.03244f, 0, 0, 0, 0];

    /// <summary>Longitudinal coefficients b0 to b10.</summary>
    public float[] b = [1, -60, 1588, 0, 229, 0, 0, 0, -10, 0, 0];

    // Written by the drivetrain: newton-metres, and kg·m² of the engine seen through the gears.
    public float driveTorque;
    public float driveFrictionTorque;
    public float drivetrainInertia;

    // Written by the truck controller, 0 to 1.
    public float brake;
    public float handbrake;
    public float steering;

    /// <summary>Newtons added to the suspension force, as by an anti-roll bar.</summary>
    public float suspensionForceInput;

    /// <summary>Radians a second.</summary>
    public float angularVelocity;
    public float slipRatio;

    /// <summary>Metres a second between the tyre's surface and the road.</summary>
    public float slipVelo;

    /// <summary>1 at full compression, 0 at full extension.</summary>
    public float compression;

    /// <summary>Leaves the size that the template gave.</summary>
    public bool dontChangeTireSize;

    /// <summary>The wheel belongs to the replayed opponent, whose parts come from its drive record.</summary>
    public bool useGhostOpponentImprovements;

    public float tiresSetting;

    /// <summary>Nothing solid within 10 m straight down.</summary>
    public bool wellInAir;

    /// <summary>Newtons at full compression: twice the wheel's share of the truck's weight.</summary>
    public float fullCompressionSpringForce;

    public Vector3 wheelVelo;
    public Vector3 localVelo;
    public Vector3 groundNormal;

    /// <summary>Radians that the model has turned.</summary>
    public float rotation;

    /// <summary>The spring's part of the load, in newtons.</summary>
    public float normalForce;
    public Vector3 suspensionForce;
    public Vector3 roadForce;
    public Vector3 up;
    public Vector3 right;
    public Vector3 forward;
    public Quaternion localRotation = Quaternion.Identity;
    public Quaternion inverseLocalRotation = Quaternion.Identity;
    public float slipAngle;

    /// <summary>The last skid-mark section laid, −1 for none.</summary>
    public int lastSkid = -1;
    public bool noSkidMarks;
    public bool isWheelSkidding;
    public Body? body;
    public CarController? car;

    /// <summary>The slip ratio and the slip angle at which the tyre gives most.</summary>
    public float maxSlip;
    public float maxAngle;
    public float oldAngle;
    public Skidmarks? skid;
    public bool isOnGround;
    public bool isRampHit;
    public bool isPowerrampHit;
    public bool isSpikeHit;

    /// <summary>The tyre size class, 0 to 2.</summary>
    public int currentWheel;
    public Vector3 baseWheelPosition;

    /// <summary>The pickup handler on the truck, which shatters the boxes that spiked tyres roll onto.</summary>
    public CoinCollisionHandler? collisionHandler;

    /// <summary>Factor on the suspension force, from the suspension part.</summary>
    public float suspensioForceScaler = 1;
    public SceneObject? policeCar;
    public CarController? policeControl;
    public CarHealthHandler? policeHealth;

    /// <summary>Applied to the radius, travel and inertia on every pass of the size classes.</summary>
    public float testikerroin = 1;

    static GameData Hub => GameData.data;

    public bool IsWheelOnGround() => isOnGround;

    public bool IsRampHit() => isRampHit;

    public bool IsPowerRampHit() => isPowerrampHit;

    protected override void OnEnabled()
    {
        if (body is not null)
            return;
        SetUp();
        StartRoutine(onCheckTiresRoutine());
    }

    IEnumerable<Wait> onCheckTiresRoutine()
    {
        while (true)
        {
            setWheelParameters();
            yield return Wait.Seconds(TireCheckInterval);
        }
    }

    void SetUp()
    {
        wellInAir = false;
        body = FindBody();
        car = body?.TryGet<CarController>();
        isSpikeHit = false;
        InitSlipMaxima();

        noSkidMarks = Object.Root.Tag == Tags.PoliceCar;
        if (!noSkidMarks)
            skid = Skidmarks.InScene(Stage);

        float mass = body?.Mass ?? 0;
        fullCompressionSpringForce = Stage.Physics.Gravity.Y * (mass * massFraction * -2);

        if (IsOpponentWheel())
            useGhostOpponentImprovements = true;
        SizeFromParts();

        currentWheel = 0;
        baseWheelPosition = Transform.LocalPosition;
        collisionHandler = Object.Parent?.TryGet<CoinCollisionHandler>();
        if (Object.Parent is { Tag: Tags.PoliceCar } police)
        {
            policeCar = police;
            policeControl = police.TryGet<CarController>();
            policeHealth = police.TryGet<CarHealthHandler>();
        }
    }

    Body? FindBody()
    {
        for (var at = Object; at is not null; at = at.Parent)
            if (at.TryGet<Body>() is { } found)
                return found;
        return null;
    }

    bool IsOpponentWheel()
    {
        var engine = Hub.mGameEngine;
        return (engine.IsItArenaLevel() || engine.IsItRacingLevel())
            && Hub.mTrackDataManager.currentOpponentDrive is { dp.Count: > 0 }
            && (Object.Parent?.Tag == Tags.GhostCar || Object.Tag == Tags.RaceOpponent);
    }

    /// <summary>The record of the opponent whose wheel this is, when it is one.</summary>
    Arenas.PlayerDriveDataArena? OpponentRecord =>
        useGhostOpponentImprovements ? Hub.mTrackDataManager.currentOpponentDrive : null;

    void SizeFromParts()
    {
        if (dontChangeTireSize)
        {
            suspensioForceScaler = 1;
            return;
        }
        var player = Hub.mPlayerDataManager;
        var record = OpponentRecord;
        FitParts(
            record is null ? player.GetTireValue() : player.GetTireValue(PartOf(record.w)),
            record is null ? player.GetSuspensionValue() : player.GetSuspensionValue(PartOf(record.s))
        );
    }

    /// <summary>
    /// Fits the parts' values: the tyre's grows the radius, the travel and the model by 30 % of it, and the
    /// suspension's adds half of itself to the factor on the suspension force.
    /// </summary>
    void FitParts(float tyre, float suspension)
    {
        radius *= 1 + 0.3f * tyre;
        suspensionTravel *= 1 + 0.3f * tyre;
        Transform.LocalScale += new Vector3(0.3f * tyre);
        suspensioForceScaler = 1 + 0.5f * suspension;
    }

    /// <summary>A recorded part number, or part 0 for one that the game does not have.</summary>
    static int PartOf(int recorded) => recorded is >= 0 and < PlayerDataManager.numberOfCarParts ? recorded : 0;

    /// <summary>A lent tyre: bigger and springier for the run, except on a two-wheeler.</summary>
    public void ChangeTire()
    {
        if (amIBikeWheel)
            return;
        var player = Hub.mPlayerDataManager;
        FitParts(player.GetTireValue(), player.GetSuspensionValue());
    }

    /// <summary>With neither pedal, the wheel reports no slip and stops turning at walking pace.</summary>
    public void ControlsStatus(bool accelKey, bool brakeKey)
    {
        if (accelKey || brakeKey)
            return;
        slipRatio = slipVelo = 0;
        if (body is not null && body.Velocity.Length() < 1)
            angularVelocity = 0;
    }

    /// <summary>Whether the biggest tyre, on its full travel, would still reach the ground.</summary>
    public bool WouldBiggerWheelBeOnGround()
    {
        bool sized = wheelModelRadius is { Length: 3 };
        float reach =
            (sized ? wheelModelRadius![2] : 0.35f)
            + (wheelModelSuspensionTravel is { Length: 3 } travel ? travel[2] : suspensionTravel);
        return Stage.Physics.Raycast(Transform.Position, -Transform.Up, reach, out _, body);
    }

    protected override void OnPhysicsStep()
    {
        if (IsIdlePoliceWheel() || Hub.mGameEngine.failreason != FailReason.ENone)
            return;
        float dt = StepTime;
        up = Transform.Up;
        wellInAir = !Stage.Physics.Raycast(
            Transform.Position,
            -Vector3.UnitY,
            WellInAirHeight,
            out _,
            body,
            hitTriggers: false
        );

        bool hasHit = Stage.Physics.Raycast(Transform.Position, -up, radius + suspensionTravel, out var hit, body);
        string tag = hasHit ? hit.Collider.Tag : Tags.Untagged;
        SenseSpikes(hasHit && tag == Tags.Spikes);
        if (hasHit && tag == Tags.Box)
            ShatterWithSpikedTyres(hit);
        if (hasHit && hit.Collider.IsTrigger)
            hasHit = NearestSolid(radius + suspensionTravel, out hit);

        if (hasHit)
            Touch(hit, dt);
        else
            SpinFree(dt);
        isRampHit = tag is Tags.Ramp or Tags.PowerRamp;
        isPowerrampHit = false;
        LaySkidMarks(hasHit, hit);

        compression = Maths.Clamp01(compression);
        if (body is not null && body.Velocity.Length() > 0.1f)
            rotation += angularVelocity * dt;
        MoveModel();
    }

    bool IsIdlePoliceWheel() =>
        policeCar is not null
        && policeControl is not null
        && policeHealth is not null
        && ((policeControl.policeSideways && !policeControl.isChasingCar) || policeHealth.carHealth <= 0.01f);

    /// <summary>The physics step, or while time runs slow, the real length of the last frame.</summary>
    float StepTime => Clock.Scale < 1 ? Clock.RealDelta : Clock.PhysicsStep;

    void SenseSpikes(bool onSpikes)
    {
        if (!onSpikes || isSpikeHit)
        {
            isSpikeHit = false;
            return;
        }
        isSpikeHit = true;
        Object.Parent?.Send<ISpikesHit>(truck => truck.SpikesHit());
    }

    void ShatterWithSpikedTyres(RayHit hit)
    {
        var player = Hub.mPlayerDataManager;
        bool lent = player.useTemporaryPart && player.temporaryPartType == Core.PartType.Tires;
        int tyre = lent ? player.temporaryPart : player.selectedTires;
        if (tyre is 5 or 6 or 9)
        {
            collisionHandler?.ShatterTheBox(hit.Collider.Owner, body?.Velocity.Length() ?? 0);
        }
    }

    bool NearestSolid(float length, out RayHit solid)
    {
        Stage.Physics.RaycastAll(Transform.Position, -up, length, hits, body);
        foreach (var candidate in hits)
            if (!candidate.Collider.IsTrigger && candidate.Distance <= length)
            {
                solid = candidate;
                return true;
            }
        solid = default;
        return false;
    }

    void Touch(RayHit hit, float dt)
    {
        groundNormal = Transform.InverseTransformDirection(inverseLocalRotation.Rotate(hit.Normal));
        compression = 1 - (hit.Distance - radius) / suspensionTravel;
        wheelVelo = body!.VelocityAt(Transform.Position);
        localVelo = Transform.InverseTransformDirection(inverseLocalRotation.Rotate(wheelVelo));
        suspensionForce = SuspensionForce();
        roadForce = RoadForce();

        var push = (roadForce + suspensionForce) * (dt / SizedStep);
        body.AddForceAt(push, Transform.Position);
        if (hit.Collider.Tag == Tags.Seesaw && hit.Collider.Body is { } seesaw)
            seesaw.AddForceAt(-push, Transform.Position);
        isOnGround = true;
    }

    void SpinFree(float dt)
    {
        compression = 0;
        suspensionForce = roadForce = Vector3.Zero;
        float totalInertia = inertia + drivetrainInertia;
        angularVelocity += driveTorque * dt / totalInertia;
        float friction =
            (brakeFrictionTorque * brake + handbrakeFrictionTorque * handbrake + frictionTorque + driveFrictionTorque)
            * dt
            / totalInertia;
        angularVelocity =
            MathF.Abs(angularVelocity) > friction ? angularVelocity - friction * MathF.Sign(angularVelocity) : 0;
        slipRatio = slipVelo = 0;
        isOnGround = false;
    }

    void MoveModel()
    {
        if (model is null)
            return;
        model.Transform.LocalPosition = Vector3.UnitY * ((compression - 1) * suspensionTravel);
        if (Hub.mGameEngine.secondsSinceRaceStart > 0 && Stage.Scenes.Active.BuildIndex != BuildIndex.MainMenu)
            model.Transform.LocalRotation = Rotations.Euler(
                rotation * Maths.RadiansToDegrees,
                maxSteeringAngle * steering,
                0
            );
    }
}
