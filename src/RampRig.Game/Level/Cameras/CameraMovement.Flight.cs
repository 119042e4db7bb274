namespace RampRig.Game.Level;

// The flight over the course: from the start, through each way-point in turn without stopping, to where the follow
// begins behind the waiting truck.
public sealed partial class CameraMovement
{
    /// <summary>Lays the flight's line from where the camera stands now through the way-points to the follow's start.</summary>
    void PlanFlight()
    {
        if (target is null)
            return;
        prevVelocity = currentVelocity = new Vector3(0.05f, 0, 0);
        var start = Transform.Position;
        var end = GetTheBasicPosition();
        flight = new FlightPath([start, .. runThroughPositions.Select(point => point.Position), end]);
        lookPoints =
        [
            start + Transform.Forward * FirstLook,
            .. runThroughPositions.Select((_, i) => LookAtOf(i)),
            GetTheDriveTargetPosition(),
        ];
        view?.FieldOfView = flightFieldOfView;
        flightSeconds = 0;
    }

    Vector3 LookAtOf(int wayPoint) =>
        lookAtPositions.ElementAtOrDefault(wayPoint)?.Position ?? runThroughPositions[wayPoint].Position;

    /// <summary>
    /// The way-point being approached moves on as the camera reaches each; after the last, the camera makes for the
    /// follow's start. After a skip the index runs on, one a step, to the last.
    /// </summary>
    void ChooseNextPoint(Vector3 follow)
    {
        int last = runThroughPositions.Count - 1;
        if (wasAtTheFirstPos || flight is null)
        {
            if (currentTarget < last)
                currentTarget++;
            wasAtTheFirstPos = true;
            newPos = OnTheLine ? flight!.At(flightSeconds) : follow;
            return;
        }
        int leg = flight.LegAt(flightSeconds);
        if (leg > last)
        {
            wasAtTheFirstPos = true;
            currentTarget = Math.Max(last, 0);
        }
        else
            currentTarget = leg;
        newPos = flight.At(flightSeconds);
    }

    /// <summary>
    /// The camera keeps to the flight's line until its end, unless the flight was skipped. The line ends at the
    /// follow's start, so the hand-over waits for its end rather than jump the last metre.
    /// </summary>
    bool OnTheLine => flight is not null && !skipped && !startCarFollow && flightSeconds <= flight.Duration;

    /// <summary>
    /// Along the line, the camera is where the line is; off it, as when the truck has moved from where the line
    /// ends, it closes on its point by a share of the way that is smaller when the point is far.
    /// </summary>
    void Move(float distance, float dt)
    {
        if (OnTheLine)
        {
            Transform.Position = newPos;
            return;
        }
        float share = Maths.Clamp01(smooth * 8 * dt / (8 + 0.0001f * distance * distance));
        Transform.Position = Vector3.Lerp(Transform.Position, newPos, share);
    }

    /// <summary>
    /// Along the line, the camera looks at a point that glides from one way-point's look point to the next; on the
    /// last leg it comes round to the point ahead of the truck, and its field of view to the driving one. Off the
    /// line it looks straight at the point ahead of the truck.
    /// </summary>
    void Turn()
    {
        if (OnTheLine)
        {
            LookAlongTheLine();
            return;
        }
        var ahead = GetTheDriveTargetPosition();
        if (player is not null)
            player.Position = ahead;
        if (ahead != Transform.Position)
            Transform.LookAt(ahead);
    }

    void LookAlongTheLine()
    {
        var (leg, along) = flight!.Locate(flightSeconds);
        lookPoints[^1] = DriveTarget();
        float eased = Maths.SmoothStep(along);
        Transform.LookAt(Vector3.Lerp(lookPoints[leg], lookPoints[leg + 1], eased));
        bool lastLeg = leg == flight.Legs - 1;
        view?.FieldOfView = lastLeg ? Maths.Lerp(flightFieldOfView, DrivingFieldOfView, eased) : flightFieldOfView;
    }

    float DrivingFieldOfView => Maths.Lerp(55, 72, SpeedFraction);

    /// <summary>The point ahead of the truck that the camera looks at, by the truck's speed.</summary>
    Vector3 DriveTarget()
    {
        var look = LookPoint;
        return new Vector3(look.X + 4 * (SpeedFraction + 0.5f), look.Y, look.Z);
    }
}
