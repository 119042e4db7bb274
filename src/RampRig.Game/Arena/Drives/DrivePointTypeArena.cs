namespace RampRig.Game.Arenas;

/// <summary>One sample of a drive as it is stored. The names and their order are those of the stored forms.</summary>
public struct DrivePointTypeArena
{
    /// <summary>Gas held.</summary>
    public bool g;

    /// <summary>Brake held.</summary>
    public bool b;

    /// <summary>Nitro held.</summary>
    public bool n;

    /// <summary>Millimetres from the previous sample; for the first sample, from the world's origin.</summary>
    public int x;
    public int y;

    /// <summary>Pitch in hundredths of a degree.</summary>
    public int a;

    /// <summary>Ten-thousandths of a second since the race started.</summary>
    public int t;
}
