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
}
