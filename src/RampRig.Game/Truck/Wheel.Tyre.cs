namespace RampRig.Game.Truck;

// The tyre model, the suspension, the road force with the wheel's spin, and the tyre size classes.
public sealed partial class Wheel
{
    /// <summary>Newtons of the load at which the slip maxima are sought.</summary>
    const float ReferenceLoad = 4000;

    /// <summary>The slip grid on which the maxima are sought.</summary>
    const float SlipGrid = 0.001f;

    /// <summary>Degrees per radian, to the precision that the lateral formula takes.</summary>
    const float DegreesPerRadian = 57.2957763671875f;

    /// <summary>Tyre values up to these take the smaller classes.</summary>
    const float SmallTyres = 0.31f;
    const float MiddleTyres = 0.71f;

    /// <summary>By size class: how much lower the hub sits, the radius, the travel and the inertia.</summary>
    static readonly (float Drop, float Radius, float Travel, float Inertia)[] sizeClasses =
    [
        (0, 0.35f, 0.35f, 10),
        (0.25f, 0.57f, 0.5f, 15),
        (0.4f, 0.75f, 0.7f, 25),
    ];

    /// <summary>Newtons along the road for a load in newtons and a slip ratio.</summary>
    public float CalcLongitudinalForce(float Fz, float slip)
    {
        float z = Fz * 0.001f;
        float mu = b[1] * z + b[2];
        float d = z * mu;
        float bb = (b[3] * z + b[4]) * MathF.Exp(-b[5] * z) / (b[0] * mu);
        float s = 100 * slip + b[9] * z + b[10];
        float e = b[6] * z * z + b[7] * z + b[8];
        return d * MathF.Sin(b[0] * MathF.Atan(bb * s + e * (MathF.Atan(bb * s) - bb * s)));
    }

    /// <summary>Newtons across the road for a load in newtons and a slip angle in radians.</summary>
    public float CalcLateralForce(float Fz, float slipAngle)
    {
        float z = Fz * 0.001f;
        float mu = a[1] * z + a[2];
        float d = z * mu;
        float bb = a[3] * MathF.Sin(2 * MathF.Atan(z / a[4])) / (a[0] * mu * z);
        float s = slipAngle * DegreesPerRadian + a[9] * z + a[10];
        float e = a[6] * z + a[7];
        return d * MathF.Sin(a[0] * MathF.Atan(bb * s + e * (MathF.Atan(bb * s) - bb * s))) + a[12] * z + a[13];
    }

    public float CalcLongitudinalForceUnit(float Fz, float slip) => CalcLongitudinalForce(Fz, slip * maxSlip);

    /// <summary>Across the road too the longitudinal curve serves; the lateral one only finds the peak angle.</summary>
    public float CalcLateralForceUnit(float Fz, float slipAngle) => CalcLongitudinalForce(Fz, slipAngle * maxAngle);

    /// <summary>The tyre force in the wheel's steered axes, from slip ratio and slip angle together.</summary>
    public Vector3 CombinedForce(float Fz, float slip, float slipAngle)
    {
        float unitSlip = slip / maxSlip;
        float unitAngle = slipAngle / maxAngle;
        float p = MathF.Sqrt(unitSlip * unitSlip + unitAngle * unitAngle);
        if (!(p > float.Epsilon))
            return Vector3.Zero;
        if (slip < -0.8f)
            return -localVelo.Normalized()
                * (
                    MathF.Abs(unitAngle / p * CalcLateralForceUnit(Fz, p))
                    + MathF.Abs(unitSlip / p * CalcLongitudinalForceUnit(Fz, p))
                );
        var along = new Vector3(0, -groundNormal.Z, groundNormal.Y);
        return Vector3.UnitX * (unitAngle / p * CalcLateralForceUnit(Fz, p))
            + along * (unitSlip / p * CalcLongitudinalForceUnit(Fz, p));
    }

    /// <summary>Finds the first peak of each curve on a grid of 0.001.</summary>
    public void InitSlipMaxima()
    {
        maxSlip = FirstPeak(CalcLongitudinalForce);
        maxAngle = FirstPeak(CalcLateralForce);
    }

    static float FirstPeak(Func<float, float, float> force)
    {
        float previous = force(ReferenceLoad, SlipGrid);
        if (!(previous > 0))
            return 0;
        for (int step = 2; ; step++)
        {
            float current = force(ReferenceLoad, step * SlipGrid);
            if (!(current > previous))
                return (step - 1) * SlipGrid;
            previous = current;
        }
    }

    public Vector3 SuspensionForce()
    {
        normalForce = compression * fullCompressionSpringForce;
        return up
            * (suspensionForceInput + normalForce - damping * Vector3.Dot(localVelo, groundNormal))
            * suspensioForceScaler;
    }

    public float SlipRatio()
    {
        float along = Vector3.Dot(wheelVelo, forward);
        if (along == 0)
            return 0;
        float speed = MathF.Abs(along);
        return Maths.Clamp01(speed * 0.25f) * (angularVelocity * RollingRadius - along) / speed;
    }

    public float SlipAngle()
    {
        var level = localVelo with { Y = 0 };
        if (level.LengthSquared() < float.Epsilon)
            return 0;
        float k = Maths.Clamp01(localVelo.Length() * 0.5f);
        return -k * k * MathF.Asin(Math.Clamp(level.Normalized().X, -1, 1));
    }

    /// <summary>The tyre's push on the road in newtons, summed over sub-steps in which the wheel's spin is integrated.</summary>
    public Vector3 RoadForce()
    {
        float dt = StepTime;
        int steps = Math.Max(1, (int)((100 - MathF.Abs(angularVelocity)) / 10));
        float totalInertia = inertia + drivetrainInertia;
        float driveStep = driveTorque * dt / (steps * totalInertia);
        float frictionStep =
            (brakeFrictionTorque * brake + handbrakeFrictionTorque * handbrake + frictionTorque + driveFrictionTorque)
            * dt
            / (steps * totalInertia);
        float targetAngle = maxSteeringAngle * steering;
        float mass = body!.Mass;
        var sum = Vector3.Zero;
        for (int i = 0; i < steps; i++)
        {
            Steer(oldAngle + (float)i / steps * (targetAngle - oldAngle));
            slipRatio = SlipRatio();
            slipAngle = SlipAngle();
            var force = CombinedForce(normalForce, slipRatio, slipAngle) * grip / steps;
            var worldForce = Transform.TransformDirection(localRotation.Rotate(force));

            angularVelocity += driveStep - force.Z * RollingRadius * dt / totalInertia;
            angularVelocity =
                MathF.Abs(angularVelocity) > frictionStep
                    ? angularVelocity - frictionStep * MathF.Sign(angularVelocity)
                    : 0;
            wheelVelo += worldForce / mass * dt / steps;
            sum += worldForce;
        }
        float rolling = angularVelocity * RollingRadius - Vector3.Dot(wheelVelo, forward);
        float across = Vector3.Dot(wheelVelo, right);
        slipVelo = MathF.Sqrt(rolling * rolling + across * across);
        oldAngle = targetAngle;
        return sum;
    }

    void Steer(float degrees)
    {
        localRotation = Rotations.About(Vector3.UnitY, degrees);
        inverseLocalRotation = localRotation.Inverse();
        forward = Transform.TransformDirection(localRotation.Rotate(Vector3.UnitZ));
        right = Transform.TransformDirection(localRotation.Rotate(Vector3.UnitX));
    }

    /// <summary>Takes the size class of the equipped tyres, or of the tyre that the part shop shows.</summary>
    public void setWheelParameters()
    {
        if (!isThisChangingTire)
            return;
        tiresSetting = ShownTyreValue();
        int size =
            tiresSetting <= SmallTyres ? 0
            : tiresSetting <= MiddleTyres ? 1
            : 2;
        if (size != currentWheel)
        {
            currentWheel = size;
            var shape = sizeClasses[size];
            Transform.LocalPosition = baseWheelPosition - new Vector3(0, shape.Drop, 0);
            (radius, suspensionTravel, inertia) = (shape.Radius, shape.Travel, shape.Inertia);
        }
        radius *= testikerroin;
        suspensionTravel *= testikerroin;
        inertia *= testikerroin;
        if (wheelModelRadius is { Length: 3 })
            radius = wheelModelRadius[size];
        if (wheelModelSuspensionTravel is { Length: 3 })
            suspensionTravel = wheelModelSuspensionTravel[size];
    }

    float ShownTyreValue()
    {
        var player = Hub.mPlayerDataManager;
        float value = OpponentRecord is { } record ? player.GetTireValue(PartOf(record.w)) : player.GetTireValue();
        if (
            Stage.Scenes.Active.BuildIndex == Core.BuildIndex.MainMenu
            && Hub.garageLevels is { Length: > 2 } shown
            && shown[Core.PartType.Tires] >= 0
        )
            value = (shown[Core.PartType.Tires] + 1f) / Core.PlayerDataManager.numberOfCarParts;
        return value;
    }
}
