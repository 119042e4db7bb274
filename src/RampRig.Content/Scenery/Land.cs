using RampRig.Content.Courses;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// The look of one land that levels are laid in: the lights that its levels are raced in, its sky in each light, the
/// look of its road, and its scenery along a road.
/// </summary>
/// <param name="Times">The lights of its levels, in turn from the first level on.</param>
/// <param name="SkyFor">Its sky in a light.</param>
/// <param name="Create">An object that shows its scenery along a road, from a seed, in a light, laid out when first drawn.</param>
/// <param name="Lay">The meshes of its scenery along a road, laid out but not yet shown.</param>
public sealed record Land(
    IReadOnlyList<TimeOfDay> Times,
    Func<TimeOfDay, Sky> SkyFor,
    RoadLook Road,
    Func<RoadProfile, int, TimeOfDay, SceneObject?, SceneObject> Create,
    Func<RoadProfile, int, TimeOfDay, SceneryBatch> Lay
);
