using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// The main menu's camera: it slowly circles the truck on its stand, and glides along its line of sight, closer or
/// further away, when the menu opens or leaves the garage.
/// </summary>
public sealed class MainMenuCamera : Component
{
    /// <summary>Degrees per second about the vertical; negative turns clockwise seen from above.</summary>
    const float OrbitSpeed = -5;

    /// <summary>The truck that is larger than the others, which the camera sees from a little closer.</summary>
    const int BigTruck = 7;

    /// <summary>The stand that the camera looks at.</summary>
    public Transform? target;

    /// <summary>Seconds that a glide takes.</summary>
    public float timeTakenDuringLerp = 0.5f;

    public bool _isLerping;
    public Vector3 _startPosition;
    public Vector3 _endPosition;
    public float _timeStartedLerping;

    /// <summary>Metres from the stand: near, for the big truck, and far.</summary>
    public float d1 = 10,
        d2 = 15,
        d3 = 20;

    public bool shouldCall_StartMonsterLerping_later;
    public bool shouldCall_StartMonsterLerpingBack_later;

    static int SelectedTruck => GameData.data.mPlayerDataManager.selectedCar;

    float Now => Clock.Time;

    protected override void OnWake()
    {
        _isLerping = false;
        GameData.data.mSettings.SetShadowDistance();
        LookAtTarget();
    }

    protected override void OnFrame()
    {
        if (_isLerping)
        {
            float t = (Now - _timeStartedLerping) / timeTakenDuringLerp;
            Transform.Position = Vector3.Lerp(_startPosition, _endPosition, Maths.Clamp01(t));
            if (t >= 1)
                _isLerping = false;
        }
        else if (target is not null)
            Orbit(OrbitSpeed * Clock.Delta);
        LookAtTarget();
        if (shouldCall_StartMonsterLerping_later)
            StartMonsterLerping();
        if (shouldCall_StartMonsterLerpingBack_later)
            StartMonsterLerpingBack();
    }

    public void StartLerping(bool startAsMonsterBusGarage)
    {
        if (!startAsMonsterBusGarage)
        {
            GlideTo(d1);
            return;
        }
        _startPosition = Transform.Position;
        _endPosition = PointAt(d3);
    }

    public void StartLerpingBack() => GlideTo(d1);

    public void StartMonsterLerping()
    {
        if (_isLerping)
        {
            if (shouldCall_StartMonsterLerpingBack_later)
                shouldCall_StartMonsterLerpingBack_later = false;
            else
                shouldCall_StartMonsterLerping_later = true;
            return;
        }
        shouldCall_StartMonsterLerping_later = false;
        GlideTo(d1);
    }

    public void StartMonsterLerpingBack()
    {
        if (_isLerping)
        {
            if (shouldCall_StartMonsterLerping_later)
                shouldCall_StartMonsterLerping_later = false;
            else
                shouldCall_StartMonsterLerpingBack_later = true;
            return;
        }
        shouldCall_StartMonsterLerpingBack_later = false;
        StartAsMonsterSoLerpBackABit();
    }

    public void StartAsMonsterSoLerpBackABit() => GlideTo(SelectedTruck == BigTruck ? d2 : d3);

    void GlideTo(float distance)
    {
        _isLerping = true;
        _timeStartedLerping = Now;
        _startPosition = Transform.Position;
        _endPosition = PointAt(distance);
    }

    /// <summary>The point at a distance from the stand along the line from it to the camera.</summary>
    Vector3 PointAt(float distance)
    {
        var centre = target?.Position ?? Vector3.Zero;
        var away = Transform.Position - centre;
        return centre + distance * (away == Vector3.Zero ? -Vector3.UnitZ : Vector3.Normalize(away));
    }

    void Orbit(float degrees)
    {
        var centre = target!.Position;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);
        Transform.Position = centre + Vector3.Transform(Transform.Position - centre, turn);
    }

    void LookAtTarget()
    {
        if (target is not null)
            Transform.Rotation = Rotations.Looking(target.Position - Transform.Position);
    }
}
