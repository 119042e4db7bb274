using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// Scenery laid out but not yet shown. Hand it to a <see cref="StaticScenery"/>, which merges it into chunks and culls
/// them; until then it can be counted and compared.
/// </summary>
public sealed class SceneryBatch
{
    readonly List<SceneryPlacement> placements = [];

    public IReadOnlyList<SceneryPlacement> Placements => placements;

    public int TriangleCount => placements.Sum(placement => placement.Mesh.TriangleCount);

    public void Add(Mesh mesh, in Matrix4x4 matrix, bool castsShadows = true, Material? material = null)
    {
        if (mesh.TriangleCount > 0)
            placements.Add(new SceneryPlacement(mesh, matrix, material ?? Material.Matte, castsShadows));
    }

    /// <summary>Places a mesh upright on the ground, turned about y by <paramref name="heading"/> degrees.</summary>
    public void Stand(Mesh mesh, Vector3 foot, float heading, float scale = 1, bool castsShadows = true) =>
        Add(
            mesh,
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(heading * Maths.DegreesToRadians)
                * Matrix4x4.CreateTranslation(foot),
            castsShadows
        );

    public void AddTo(StaticScenery scenery)
    {
        foreach (var placement in placements)
            scenery.Add(placement.Mesh, placement.Matrix, placement.Material, placement.CastsShadows);
    }
}
