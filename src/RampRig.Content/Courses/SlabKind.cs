namespace RampRig.Content.Courses;

/// <summary>What a slab of road is a part of, which decides how it is painted.</summary>
public enum SlabKind
{
    /// <summary>The road itself, with the land's markings.</summary>
    Road,

    /// <summary>A ramp up to a jump's lip: planks between banded rails.</summary>
    Ramp,

    /// <summary>A stretch of a loop: banded along its edges, so that the ring reads as a built thing.</summary>
    Loop,

    /// <summary>The face of the wall that closes the road's back end: banded yellow and black, as a built stop is.</summary>
    WallFace,

    /// <summary>The long top of that wall: concrete blocks laid end to end, banded along both edges.</summary>
    WallTop,
}
