namespace RampRig.Content.Trucks.Looks;

/// <summary>Pieces that a body may carry besides its paint, its glass and its lamps.</summary>
[Flags]
public enum BodyFeature
{
    None = 0,

    /// <summary>An open load bed behind the cab.</summary>
    Bed = 1 << 0,

    /// <summary>A hoop of chrome tube over the bed, leaning back.</summary>
    RollBar = 1 << 1,

    /// <summary>A row of lamps on the roof.</summary>
    LightBar = 1 << 2,

    /// <summary>A tubular guard in front of the grille.</summary>
    BullBar = 1 << 3,

    /// <summary>A rear wing on two struts.</summary>
    Wing = 1 << 4,

    /// <summary>A snow plough blade at the nose.</summary>
    Plough = 1 << 5,

    /// <summary>Red and blue lamps on the roof.</summary>
    Siren = 1 << 6,

    /// <summary>A tow boom with a hook over the bed.</summary>
    TowBoom = 1 << 7,

    /// <summary>A ladder along the roof.</summary>
    Ladder = 1 << 8,

    /// <summary>A canvas hood over the bed.</summary>
    Canopy = 1 << 9,

    /// <summary>An open top with a tube cage over the seats.</summary>
    Cage = 1 << 10,

    /// <summary>An air intake pipe up the windscreen pillar.</summary>
    Snorkel = 1 << 11,

    /// <summary>A spare tyre on the tail.</summary>
    SpareTyre = 1 << 12,

    /// <summary>A giant ice-cream cone on the roof.</summary>
    Cone = 1 << 13,

    /// <summary>Chrome fuel tanks under the doors of a cab-over.</summary>
    BigRig = 1 << 14,

    /// <summary>Mirrors on the doors.</summary>
    Mirrors = 1 << 15,
}
