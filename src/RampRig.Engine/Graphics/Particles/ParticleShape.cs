namespace RampRig.Engine.Graphics;

/// <summary>The outline of a particle.</summary>
public enum ParticleShape
{
    /// <summary>Round, and fading towards its edge: dust, smoke, fire.</summary>
    Puff,

    /// <summary>Round with a crisp edge: drops, sparks, cartoon smoke.</summary>
    Disc,

    /// <summary>Confetti, splinters, grit.</summary>
    Square,
}
