using System.Runtime.InteropServices;

namespace RampRig.Engine.Graphics;

/// <summary>All that one camera sees in one picture, culled and in the order in which to draw it.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Draws that each list holds room for from the start: more than the busiest course shows, so that a list never
    /// grows, and allocates, in the middle of a drive when the view fills up.
    /// </summary>
    const int RoomForDraws = 1024;

    /// <summary>
    /// Pixels across, in the picture's height, below which a mesh that has a <see cref="Mesh.Coarse"/> stand-in is
    /// drawn as it: where the stand-in's fewer sides are no longer told apart.
    /// </summary>
    const float CoarseBelowPixels = 40;

    List<MeshDraw> opaque = new(RoomForDraws);

    /// <summary>The opaque draws in their drawing order, while they are sorted; see <see cref="SortOpaque"/>.</summary>
    List<MeshDraw> sortedOpaque = new(RoomForDraws);

    DrawOrder[] opaqueOrder = new DrawOrder[RoomForDraws];
    readonly List<MeshDraw> blended = new(RoomForDraws);
    readonly List<MeshDraw> nearCasters = new(RoomForDraws);
    readonly List<MeshDraw> farCasters = new(RoomForDraws);
    Frustum frustum;
    bool blendedByDepth;

    /// <summary>Pixels that one metre spans at one metre's distance.</summary>
    float pixelsPerSlope;
    ShadowCascade nearShadows;
    ShadowCascade farShadows;

    public Viewpoint View { get; private set; }
    public Sky Sky { get; private set; } = Sky.Day;
    public Vector3 TowardsSun { get; private set; }
    public Color SunLight { get; private set; }

    /// <summary>Metres; 0 when this picture has no shadows.</summary>
    public float ShadowDistance { get; private set; }

    /// <summary>Seconds of game time, which move the water and the clouds.</summary>
    public float Time { get; private set; }

    public ref readonly ShadowCascade NearShadows => ref nearShadows;
    public ref readonly ShadowCascade FarShadows => ref farShadows;

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<MeshDraw> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<MeshDraw> Blended => CollectionsMarshal.AsSpan(blended);

    public ReadOnlySpan<MeshDraw> NearCasters => CollectionsMarshal.AsSpan(nearCasters);
    public ReadOnlySpan<MeshDraw> FarCasters => CollectionsMarshal.AsSpan(farCasters);

    public QuadList Quads { get; } = new();

    /// <summary>Replaces the list with what a camera sees now.</summary>
    public void Gather(Camera camera)
    {
        var world = VisibleWorld.Of(camera.Stage);
        Clear();
        View = camera.Viewpoint;
        blendedByDepth = camera.SortsBlendedByDepth;
        frustum = new Frustum(View.ToClip);
        pixelsPerSlope = camera.PictureSize.Y / 2 / View.Slopes.Y;
        Time = camera.Stage.Clock.Time;
        TakeLight(world);
        foreach (var drawable in world.Drawables)
        {
            if (camera.Sees(drawable))
                drawable.Draw(this);
        }
        SortOpaque();
        blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Quads.Finish();
    }

    /// <summary>Where an opaque draw goes in the drawing order: after the rest or not, then nearest first.</summary>
    readonly record struct DrawOrder(bool Later, float Distance, int Draw);

    /// <summary>
    /// Puts the opaque draws in their drawing order. Their keys are sorted rather than the draws, which are large to
    /// move about, and the draws are then copied once in that order: the same sort meets the same keys, so the order
    /// is the one that sorting the draws themselves gave, also among draws at one distance.
    /// </summary>
    void SortOpaque()
    {
        var draws = CollectionsMarshal.AsSpan(opaque);
        if (opaqueOrder.Length < draws.Length)
            opaqueOrder = new DrawOrder[draws.Length * 2];
        var order = opaqueOrder.AsSpan(0, draws.Length);
        for (int i = 0; i < draws.Length; i++)
            order[i] = new DrawOrder(DrawnLater(draws[i]), draws[i].Distance, i);
        order.Sort(
            static (a, b) =>
                a.Later.CompareTo(b.Later) is var later and not 0 ? later : a.Distance.CompareTo(b.Distance)
        );
        foreach (var place in order)
            sortedOpaque.Add(draws[place.Draw]);
        (opaque, sortedOpaque) = (sortedOpaque, opaque);
        sortedOpaque.Clear();
    }

    /// <summary>
    /// Whether a draw goes after the rest of the opaque ones. Open water lies under much of what stands in it or near
    /// it, such as a quay, and is wide enough to be near the camera by its bounds; drawn last, its hidden part costs
    /// no shading.
    /// </summary>
    static bool DrawnLater(in MeshDraw draw) => draw.Material.Waves > 0;

    /// <summary>Whether any of a box in the world may be in view.</summary>
    public bool Sees(in Bounds bounds) => frustum.Touches(bounds);

    /// <param name="range">Metres beyond which the mesh is too small to be worth drawing.</param>
    /// <param name="size">
    /// Metres across the things that the mesh shows, by which it is judged small in the picture; by default its bounds'.
    /// </param>
    public void Add(in MeshDraw draw, bool castsShadows, float range = float.MaxValue, float? size = null)
    {
        var bounds = draw.Mesh.Bounds.Transformed(draw.Matrix);
        float distance = bounds.DistanceTo(View.Position);
        if (distance > range || draw.Mesh.TriangleCount == 0)
            return;
        bool isOpaque = draw.Material.Blend == Blend.Opaque;
        float across = size ?? 2 * bounds.Radius;
        float pixels = across * pixelsPerSlope / distance;
        if (frustum.Touches(bounds))
        {
            float depth = NearestDepthOf(bounds);
            var shown = Shown(draw, pixels * ContrastThroughHaze(depth)) with { Shadows = ShadowsOn(bounds, depth) };
            if (isOpaque)
                opaque.Add(shown with { Distance = distance });
            else
                blended.Add(shown with { Distance = blendedByDepth ? View.DepthOf(bounds.Center) : distance });
        }
        if (!castsShadows || !isOpaque || distance >= ShadowDistance || !CastsIntoView(bounds))
            return;
        bool near = nearShadows.Volume.Touches(bounds);
        if (near)
            nearCasters.Add(Caster(draw, pixels, across / nearShadows.TexelSize));
        if (farShadows.Volume.Touches(bounds) && !(near && nearShadows.Holds(bounds)))
            farCasters.Add(Caster(draw, pixels, across / farShadows.TexelSize));
    }

    /// <summary>
    /// Whether a caster's shadow may fall on anything in view: whether the view takes in some of the box swept away
    /// from the sun across the whole depth of the shadow maps, beyond which no shadow reaches. Casters beside the view,
    /// whose shadows fall away from it, are a third of all on a long course.
    /// </summary>
    internal bool CastsIntoView(in Bounds bounds) =>
        frustum.TouchesSwept(bounds, -TowardsSun * (2 * ShadowCascade.Reach));

    /// <summary>
    /// The mesh that stands in for a draw in a shadow map: its coarsest stand-in where that lies within it, and
    /// otherwise the one that the picture shows, or a coarser one where the map's texels are larger than the
    /// picture's pixels, chosen by the same rule with texels for pixels.
    /// </summary>
    /// <param name="texels">How many of the map's texels across the things that the mesh shows are.</param>
    static MeshDraw Caster(in MeshDraw draw, float pixels, float texels) =>
        draw.Mesh.CoarseCastsShadows
            ? draw with
            {
                Mesh = Coarsest(draw.Mesh),
            }
            : Shown(draw, MathF.Min(pixels, texels));

    /// <summary>
    /// Texels of the sharp map by which a surface's place in a map may lie off the surface: a picture pushes each
    /// place out along the surface's normal, so that no surface shadows itself.
    /// </summary>
    const float ShadowPushTexels = 2;

    /// <summary>
    /// The maps whose shadows may fall on some of a box. A picture shades whatever the sharp map covers from it and
    /// the rest, out to the shadow distance, from the coarse one.
    /// </summary>
    /// <param name="nearestDepth">Metres ahead of the camera of the box's nearest point.</param>
    ShadowMapsUsed ShadowsOn(in Bounds bounds, float nearestDepth)
    {
        if (ShadowDistance == 0 || nearestDepth >= ShadowDistance)
            return ShadowMapsUsed.None;
        var push = new Vector3(ShadowPushTexels * nearShadows.TexelSize);
        var pushed = new Bounds(bounds.Min - push, bounds.Max + push);
        if (!nearShadows.Volume.Touches(pushed))
            return ShadowMapsUsed.Far;
        return nearShadows.Shades(pushed) ? ShadowMapsUsed.Near : ShadowMapsUsed.Near | ShadowMapsUsed.Far;
    }

    /// <summary>Metres ahead of the camera of a box's nearest point.</summary>
    float NearestDepthOf(in Bounds bounds) =>
        View.DepthOf(bounds.Center) - Vector3.Dot(bounds.Size / 2, Vector3.Abs(View.Forward));

    /// <summary>
    /// The share of a surface's own contrast that the haze leaves at a depth, from 1 before the haze begins to 0 where
    /// it hides all, as the lit meshes' shader hazes it. A coarse stand-in differs from its mesh by as little less as the
    /// haze takes, so a mesh seen through it is judged smaller by as much: far scenery, most of it deep in the haze,
    /// then takes its coarser stand-ins sooner and costs fewer triangles, and the picture shows no more of the change.
    /// </summary>
    /// <param name="depth">Metres ahead of the camera of the nearest point, which the haze covers least.</param>
    float ContrastThroughHaze(float depth)
    {
        float through = Math.Clamp((depth - Sky.HazeStart) / MathF.Max(Sky.HazeEnd - Sky.HazeStart, 1), 0, 1);
        return 1 - through * (2 - through);
    }

    /// <summary>
    /// The draw of a mesh or of one of its coarse stand-ins, each for half the size in the picture of the one before,
    /// or less where a mesh skips some; see <see cref="Mesh.CoarseSkips"/>.
    /// </summary>
    /// <param name="pixels">How many pixels across the things that the mesh shows are.</param>
    static MeshDraw Shown(in MeshDraw draw, float pixels)
    {
        var shown = draw;
        float below = CoarseBelowPixels;
        while (shown.Mesh.Coarse is { } coarse)
        {
            below /= 1 << shown.Mesh.CoarseSkips;
            if (pixels >= below)
                break;
            shown = shown with { Mesh = coarse };
            below /= 2;
        }
        return shown;
    }

    static Mesh Coarsest(Mesh mesh)
    {
        while (mesh.Coarse is { } coarse)
            mesh = coarse;
        return mesh;
    }

    /// <summary>Forgets the last picture's draws, which hold on to its meshes.</summary>
    public void Clear()
    {
        opaque.Clear();
        blended.Clear();
        nearCasters.Clear();
        farCasters.Clear();
        Quads.Clear();
    }

    void TakeLight(VisibleWorld world)
    {
        Sky = world.Sky;
        var sun = world.Sun;
        TowardsSun = sun == null ? Sky.Towards(Sky.SunHeading, Sky.SunElevation) : -sun.Transform.Forward;
        SunLight = sun == null ? Sky.SunLight : (Sky.SunLight * sun.Color).Shaded(sun.Intensity);
        ShadowDistance = MathF.Max(0, world.Settings.ShadowDistance);
        if (ShadowDistance == 0)
            return;
        nearShadows = ShadowCascade.Near(View, ShadowDistance, TowardsSun);
        farShadows = ShadowCascade.Far(View, ShadowDistance, TowardsSun);
    }
}
