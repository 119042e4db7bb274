namespace RampRig.Game.Arenas;

/// <summary>One sample of a drive, as it is recorded and replayed.</summary>
public struct driveData
{
    /// <summary>World position of the truck's origin, in metres.</summary>
    public float x;
    public float y;

    /// <summary>Seconds since the race started.</summary>
    public float t;

    /// <summary>Pitch in degrees from −180 to 180, positive with the nose up.</summary>
    public float a;

    /// <summary>Gas held.</summary>
    public bool g;

    /// <summary>Nitro held.</summary>
    public bool n;

    /// <summary>Brake held.</summary>
    public bool b;
}
