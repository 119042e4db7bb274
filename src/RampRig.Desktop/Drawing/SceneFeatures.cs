namespace RampRig.Desktop.Drawing;

/// <summary>
/// What a lit mesh's draw needs of its shader. Each set gets its own program, built with the matching names defined,
/// because the software driver works through every branch of a shader for every pixel whether a draw takes it or not.
/// </summary>
[Flags]
enum SceneFeatures
{
    None = 0,

    /// <summary>The material has a texture.</summary>
    Textured = 1,

    /// <summary>A highlight and mirrored sky, from the material's shine or the mesh's sheen, or the mesh's glow.</summary>
    Glossy = 2,

    /// <summary>Moving water, which is also glossy.</summary>
    Water = 4,

    /// <summary>Neither light nor shadow.</summary>
    Unlit = 8,

    /// <summary>Some pixels take their shadows from the sharp map.</summary>
    NearShadows = 16,

    /// <summary>Some pixels take their shadows from the coarse map.</summary>
    FarShadows = 32,

    /// <summary>
    /// Lit once a corner rather than once a pixel: for far, matt, one-sided meshes out of the shadows, whose light
    /// changes too little across a triangle to tell.
    /// </summary>
    CornerLit = 64,

    /// <summary>
    /// Each triangle's corners share one normal, sheen and colour, read from its last corner, as the mesh's corners are
    /// shared between faces; see <see cref="SharedCorners"/>.
    /// </summary>
    Faceted = 128,

    /// <summary>One more than any set.</summary>
    Count = 256,
}
