using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// Scenery laid out but not yet shown. Hand it to a <see cref="StaticScenery"/>, which merges it into chunks and culls
/// them; until then it can be counted and compared.
/// </summary>
public sealed class SceneryBatch
{
    readonly List<SceneryPlacement> placements = [];
    readonly List<Mesh> water = [];

    public IReadOnlyList<SceneryPlacement> Placements => placements;

    /// <summary>Pieces of open water in world space, which a <see cref="WaterSurface"/> draws whole.</summary>
    public IReadOnlyList<Mesh> Water => water;

    public int TriangleCount =>
        placements.Sum(placement => placement.Mesh.TriangleCount) + water.Sum(piece => piece.TriangleCount);

    /// <summary>
    /// An object that shows the scenery that <paramref name="lay"/> lays out. It is laid out when first drawn, so a
    /// game without a window never builds it; its meshes are merged into chunks that are culled, and its water is
    /// drawn in a few long pieces.
    /// </summary>
    public static SceneObject Show(string name, Func<SceneryBatch> lay, SceneObject? parent = null)
    {
        var scenery = new SceneObject(name, parent);
        var batch = new Lazy<SceneryBatch>(lay);
        scenery.Add(new StaticScenery()).AddWhenDrawn(target => batch.Value.HandOverTo(target));
        scenery.Add(new WaterSurface(() => batch.Value.Water));
        return scenery;
    }

    /// <summary>Takes in what another batch laid along the same road, so that both are merged into the same chunks.</summary>
    public SceneryBatch With(SceneryBatch other)
    {
        placements.AddRange(other.placements);
        water.AddRange(other.water);
        return this;
    }

    public void AddWater(Mesh piece)
    {
        if (piece.TriangleCount > 0)
            water.Add(piece);
    }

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

    /// <summary>
    /// Hands the placements over to be merged, and forgets them: the water stays, and while it is drawn the batch
    /// lives on, which would otherwise keep every unmerged mesh of the scenery with it.
    /// </summary>
    public void HandOverTo(StaticScenery scenery)
    {
        foreach (var placement in placements)
            scenery.Add(placement.Mesh, placement.Matrix, placement.Material, placement.CastsShadows);
        placements.Clear();
        placements.TrimExcess();
    }
}
