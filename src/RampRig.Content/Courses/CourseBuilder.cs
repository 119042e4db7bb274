using RampRig.Content.Courses.Kit;
using RampRig.Content.Props;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses;

/// <summary>
/// Lays a side-view course from left to right, piece by piece: a road surface along +x in the x-y plane with the
/// triggers that end, save and score a run. Each piece starts where the last one ended.
/// </summary>
public sealed class CourseBuilder
{
    /// <summary>Metres: how deep the road is below its surface, and how wide across z.</summary>
    public const float RoadDepth = 2;
    public const float RoadWidth = 14;

    /// <summary>Metres between the points of a curve.</summary>
    const float CurveStep = 2.5f;

    /// <summary>Metres: the height of the triggers that a truck drives through, and how far below the road the world ends.</summary>
    public const float GateHeight = 30;
    const float FloorDepth = 25;

    /// <summary>Metres above the road at which a truck revived at a checkpoint is put down.</summary>
    const float ReviveHeight = 1.5f;

    /// <summary>
    /// Metres below a pit's far edge that its bevel reaches, at most, and that it stays above the jump's foot; and its
    /// slant in degrees, too steep for a truck to rest on and gentle enough for one to climb out over.
    /// </summary>
    const float FarBevelDepth = 2.5f;
    const float FarBevelFloor = 0.5f;
    const float FarBevelDegrees = 45;

    /// <summary>Degrees of the loop that both of its ways keep.</summary>
    const float LoopTop = 40;

    /// <summary>Metres above the road at which coins hang, about the middle of a truck's body.</summary>
    public const float CoinHeight = 1.6f;

    /// <summary>Metres a second squared: the world's gravity, which shapes a truck's flight.</summary>
    public const float Gravity = 26.4f;

    /// <summary>Metres beyond the first and last road of the course at which the world's floor ends.</summary>
    const float FloorMargin = 200;

    /// <summary>Where the fly-through camera passes a point of the road: metres above it and toward the camera.</summary>
    static readonly Vector3 FlightOffset = new(0, 11, -30);

    /// <summary>The name of the point that the fly-through looks at from a way-point, a child of the way-point.</summary>
    public const string LookPointName = "LookPoint";

    /// <summary>The name of the truck's placeholder, a child of the course's root.</summary>
    public const string PlaceholderName = "TruckPlaceholder";

    readonly SceneObject root;
    readonly MeshBuilder looks = new(seed: 7);

    /// <summary>Faces that show a printed picture, the gates' banners, drawn with the pictures' material.</summary>
    readonly MeshBuilder printed = new(seed: 8) { Jitter = 0 };

    /// <summary>The course's root: every piece's objects are its children.</summary>
    public SceneObject Root => root;

    /// <summary>The course's static looks, merged into one mesh when it is built: pieces that do not move paint here.</summary>
    public MeshBuilder Looks => looks;

    /// <summary>How the road's slabs are painted: the theme's surface, ramps and markings.</summary>
    public RoadLook RoadLook { get; init; } = RoadLook.Sand;
    Vector2 end;
    int pieces;

    /// <summary>The top of the road, point by point from the start; a gap is bridged by the points on either side.</summary>
    readonly List<Vector2> surface = [];

    /// <summary>The point of <see cref="surface"/> at which the latest piece began.</summary>
    int pieceFrom;

    /// <summary>The lip of the latest jump, the far edge of its gap, and its ramp in degrees.</summary>
    (Vector2 Lip, Vector2 Far, float Ramp)? lastJump;

    readonly List<Vector3> flight = [];
    readonly List<(float From, float To)> pits = [];

    /// <summary>The coins laid so far, which a loop laid after them lifts where its way in climbs under them.</summary>
    readonly List<SceneObject> coins = [];

    /// <summary>
    /// The feet of the loops laid so far, point by point from left to right: the way in until it stands upright, and
    /// the way out from where it does. Coins over them hang above the loop's road rather than the road beneath it.
    /// </summary>
    readonly List<List<Vector2>> loopFeet = [];

    public CourseBuilder(SceneObject root, Vector2 start = default)
    {
        this.root = root;
        end = start;
        surface.Add(start);
        looks.Jitter = 0.05f;
    }

    /// <summary>Where the road ends so far: the next piece starts here.</summary>
    public Vector2 End => end;

    /// <summary>Where a truck stands at the start of a run, a little way along the first flat.</summary>
    public Vector2 Start { get; private set; }

    /// <summary>
    /// The way-points of the fly-through camera, in the order of the road from its start to its finish: one high in
    /// front of each place worth seeing (the start, checkpoints, stunts, the finish).
    /// </summary>
    public IReadOnlyList<Vector3> FlyThrough => flight;

    /// <summary>Where the road has a gap with nothing under it: metres along, from the lip to the far side.</summary>
    public IReadOnlyList<(float From, float To)> Pits => pits;

    /// <summary>Metres along the road at which the latest piece began.</summary>
    public float PieceStart => surface[pieceFrom].X;

    /// <summary>The lip of the latest jump, the far edge of its gap, and its ramp in degrees; none before a jump.</summary>
    public (Vector2 Lip, Vector2 Far, float Ramp)? LastJump => lastJump;

    /// <summary>The height of the world's floor, below which a truck is out of the course; known once it is built.</summary>
    public float FloorHeight { get; private set; }

    public CourseBuilder Flat(float length)
    {
        BeginPiece();
        return Segment(end + new Vector2(length, 0), Tags.Untagged);
    }

    /// <summary>A straight slope at an angle in degrees: up when positive.</summary>
    public CourseBuilder Slope(float degrees, float length)
    {
        BeginPiece();
        float radians = degrees * Maths.DegreesToRadians;
        return Segment(end + length * new Vector2(MathF.Cos(radians), MathF.Sin(radians)), Tags.Untagged);
    }

    /// <summary>Rolling bumps of a height, a whole number of them over the length.</summary>
    public CourseBuilder Hills(float length, float height, int count = 3)
    {
        BeginPiece();
        var from = end;
        int steps = (int)MathF.Ceiling(length / CurveStep);
        for (int i = 1; i <= steps; i++)
        {
            float along = (float)i / steps;
            float rise = height * 0.5f * (1 - MathF.Cos(2 * MathF.PI * count * along));
            Segment(from + new Vector2(length * along, rise), Tags.Untagged);
        }
        return this;
    }

    /// <summary>
    /// A kicker at an angle in degrees up to a height, a gap over a pit or a bed of spikes, and a landing slope back
    /// down to the road.
    /// </summary>
    public CourseBuilder Jump(float ramp, float height, float gap, float landing = 12, Hazard over = Hazard.Pit)
    {
        BeginPiece();
        float rampRadians = ramp * Maths.DegreesToRadians;
        var foot = end;
        Segment(end + new Vector2(height / MathF.Tan(rampRadians), height), Tags.Ramp);
        var lip = end;
        if (over != Hazard.Pit)
        {
            var bed = new Vector2(end.X, foot.Y);
            Road(bed, bed + new Vector2(gap, 0), Tags.Untagged);
            if (over == Hazard.Spikes)
                SpikeBed(bed, gap);
            else if (over != Hazard.Street)
                this.BarrelBed(bed, gap, depth: height, blast: over == Hazard.BlastBarrels);
        }
        Gap(end + new Vector2(gap, 0), pit: over == Hazard.Pit);
        if (over == Hazard.Pit)
            FarBevel(end, height);
        lastJump = (lip, end, ramp);
        FlyOver(lip + new Vector2(gap / 2, height));
        float landingRadians = landing * Maths.DegreesToRadians;
        Segment(end + new Vector2(height / MathF.Tan(landingRadians), -height), Tags.Untagged);
        return this.JumpVolume(lip, height, gap, landed: end);
    }

    /// <summary>
    /// A steep face under the far edge of a pit, from below it up to the edge. A truck that lands short with its back
    /// wheels below the edge met a sheer face there and stood on the corner for ever, its bump stops pressed to the
    /// face and its floor on the edge: on the slant it slides back into the pit or climbs out over the edge. A gap with
    /// a bed of its own catches a short truck on the bed instead.
    /// </summary>
    void FarBevel(Vector2 edge, float height)
    {
        float depth = MathF.Min(FarBevelDepth, height - FarBevelFloor);
        if (depth > 0)
            Road(
                edge - new Vector2(depth / MathF.Tan(FarBevelDegrees * Maths.DegreesToRadians), depth),
                edge,
                Tags.Untagged
            );
    }

    /// <summary>
    /// A kicker at an angle in degrees up to a height and a pit of <paramref name="gap"/> metres after its lip, with
    /// no landing of its own: the truck comes down on whatever piece follows, at the lip's height or below it.
    /// </summary>
    public CourseBuilder Leap(float ramp, float height, float gap)
    {
        BeginPiece();
        Segment(end + new Vector2(height / MathF.Tan(ramp * Maths.DegreesToRadians), height), Tags.Ramp);
        var lip = end;
        Gap(end + new Vector2(gap, 0));
        lastJump = (lip, end, ramp);
        FlyOver(lip + new Vector2(gap / 2, height));
        return this.JumpVolume(lip, height, gap, landed: end);
    }

    /// <summary>
    /// A break in the road to a point: nothing under it but, when it is a pit, a canyon deeper than the world's end.
    /// A piece that fills the break itself (a wagon, a bridge) lays it with <paramref name="pit"/> false.
    /// </summary>
    public CourseBuilder Gap(Vector2 to, bool pit = true)
    {
        if (pit)
            pits.Add((end.X, to.X));
        end = to;
        surface.Add(to);
        return this;
    }

    /// <summary>
    /// A loop of a radius, entered and left at the road's level, eased in and out (see <see cref="LoopPath"/>): its
    /// way in leaves the road before the end, and its way out meets it again beyond, where the next piece lies.
    /// </summary>
    public CourseBuilder Loop(float radius)
    {
        BeginPiece();
        var bottom = end;
        var path = LoopPath.Points(radius, CurveStep);
        var from = bottom - new Vector2(path[^1].Point.X / 2, 0);
        var center = new Vector2(bottom.X, from.Y + path.Max(each => each.Point.Y) - radius);
        FlyOver(center);
        var wayIn = new List<Collider>();
        var wayOut = new List<Collider>();
        for (int i = 1; i < path.Count; i++)
        {
            var road = Road(from + path[i - 1].Point, from + path[i].Point, Tags.Untagged, SlabKind.Loop);
            float middle = (path[i - 1].Degrees + path[i].Degrees) / 2;
            if (middle < 180 - LoopTop)
                wayIn.Add(road);
            else if (middle > 180 + LoopTop)
            {
                wayOut.Add(road);
                road.Enabled = false;
            }
        }
        end = bottom;
        AddLoopFeet(from, path);
        Gate("LoopTop", center + new Vector2(0, radius * 0.7f), new Vector2(3, radius * 0.6f), wayOut, wayIn).bottom =
            bottom.Y;
        Gate("LoopExit", bottom + new Vector2(radius + 8, 2), new Vector2(2, 4), wayIn, wayOut);
        return this;
    }

    /// <summary>Keeps a loop's two feet, and lifts the coins already laid over them to hang above its road.</summary>
    void AddLoopFeet(Vector2 from, List<(Vector2 Point, float Degrees)> path)
    {
        loopFeet.Add([.. path.Where(each => each.Degrees <= 90).Select(each => from + each.Point)]);
        loopFeet.Add([.. path.Where(each => each.Degrees >= 270).Select(each => from + each.Point)]);
        foreach (var coin in coins)
        {
            var at = coin.Transform.Position;
            float lifted = CoinGround(at.X) + CoinHeight;
            if (at.Y < lifted)
                coin.Transform.Position = at with { Y = lifted };
        }
    }

    /// <summary>The height of the road under a coin: the top of a loop's foot where one rises over the road.</summary>
    float CoinGround(float x)
    {
        float ground = HeightAt(x);
        foreach (var foot in loopFeet)
            for (int i = 1; i < foot.Count; i++)
                if (x >= foot[i - 1].X && x <= foot[i].X && foot[i].X > foot[i - 1].X)
                    ground = MathF.Max(
                        ground,
                        float.Lerp(foot[i - 1].Y, foot[i].Y, (x - foot[i - 1].X) / (foot[i].X - foot[i - 1].X))
                    );
        return ground;
    }

    /// <summary>A stretch of spikes on the road: a wheel that touches them ends the run.</summary>
    public CourseBuilder Spikes(float length)
    {
        SpikeBed(end, length);
        return Flat(length);
    }

    void SpikeBed(Vector2 from, float length)
    {
        Trigger("Spikes", Tags.Spikes, from + new Vector2(length / 2, 0.15f), new Vector2(length, 0.3f));
        looks.Paint(0x9A9EA6, 0.6f);
        for (float x = 0.5f; x < length; x += 1)
        for (float z = -RoadWidth / 2 + 1; z < RoadWidth / 2; z += 2)
            looks.Rod(
                new Vector3(from.X + x, from.Y, z),
                new Vector3(from.X + x, from.Y + 0.6f, z),
                0.25f,
                sides: 4,
                endRadius: 0
            );
    }

    public CourseBuilder Checkpoint() => FlyOver(end).Mark("Checkpoint", Tags.Checkpoint);

    public CourseBuilder Finish() => FlyOver(end).Mark("FinishLine", Tags.FinishLine);

    /// <summary>Coins evenly along the latest piece, hanging over its road where a driving truck passes.</summary>
    /// <param name="lift">
    /// Metres above the usual height: over hills that throw a truck into the air, where a fast truck flies higher over
    /// the road than a slow one and a coin at the usual height passes under it.
    /// </param>
    /// <param name="skip">
    /// Metres at the start of the piece left without coins: after a landing, where the trucks that fly farthest are
    /// still in the air.
    /// </param>
    public CourseBuilder Coins(int count, float lift = 0, float skip = 0)
    {
        float from = surface[pieceFrom].X + skip;
        float length = end.X - from;
        for (int i = 0; i < count; i++)
        {
            float x = from + length * (i + 0.5f) / count;
            PlaceCoin(new Vector2(x, CoinGround(x) + CoinHeight + lift));
        }
        return this;
    }

    /// <summary>
    /// Coins along the flight of a truck that leaves the latest jump's lip at a speed in metres a second, from the lip
    /// over the top of the flight. They stop short of its fall, where a truck a little faster or slower than the
    /// speed would pass far from them.
    /// </summary>
    /// <param name="reach">
    /// The share of the flight, up to its return to the lip's height, that the coins cover. Near the lip the flights
    /// of faster and slower trucks lie close together; at the top they part by metres.
    /// </param>
    public CourseBuilder CoinArc(int count, float speed, float reach = 0.65f)
    {
        var (lip, far, ramp) = lastJump ?? throw new InvalidOperationException("A coin arc follows a jump.");
        float radians = ramp * Maths.DegreesToRadians;
        var launch = speed * new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        // Seconds until the flight is back at the lip's height; the coins fill the first share of that.
        float flight = 2 * launch.Y / Gravity;
        float landing = reach * Math.Max(far.X - lip.X, flight * launch.X);
        for (int i = 0; i < count; i++)
        {
            float t = landing / launch.X * (i + 1f) / (count + 1);
            var point = lip + launch * t - new Vector2(0, Gravity * t * t / 2);
            PlaceCoin(point + new Vector2(0, CoinHeight));
        }
        return this;
    }

    /// <summary>Metres ahead of where a truck is put down that the start line is painted, just clear of its nose.</summary>
    const float StartLineAhead = 3.6f;

    /// <summary>Marks where a truck is put down: the placeholder that the race camera replaces.</summary>
    public CourseBuilder StartHere()
    {
        Start = end;
        FlyOver(end);
        var placeholder = root.AddChild(PlaceholderName, new Vector3(end.X, end.Y, 0));
        placeholder.Tag = Tags.Car;
        return this;
    }

    /// <summary>Ends the world below the road, some way beyond either end of it, and gives the road its look.</summary>
    public SceneObject Build() =>
        Build(surface.Min(point => point.X) - FloorMargin, surface.Max(point => point.X) + FloorMargin);

    /// <summary>Ends the world below the road's lowest point, and gives the road its look.</summary>
    public SceneObject Build(float floorFrom, float floorTo)
    {
        FloorHeight = surface.Min(point => point.Y) - FloorDepth;
        Trigger(
            "OutOfBounds",
            Tags.OutOfBounds,
            new Vector2((floorFrom + floorTo) / 2, FloorHeight),
            new Vector2(floorTo - floorFrom, 4)
        );
        if (root.FindChild(PlaceholderName) is not null)
        {
            GateLook.PaintStartLine(looks, Start + new Vector2(StartLineAhead, 0), HeightAt, RoadWidth);
            WallBehindTheRoad();
        }
        // Merged into stretches that are culled apart, so that a longer course costs a picture no more.
        var roadLook = root.AddChild("RoadLook").Add(new StaticScenery());
        roadLook.Add(looks.Build(), Matrix4x4.Identity);
        if (printed.TriangleCount > 0)
            roadLook.Add(printed.Build(), Matrix4x4.Identity, BannerArt.Material);
        var wayPoints = root.AddChild("WayPoints");
        for (int i = 0; i < flight.Count; i++)
            wayPoints.AddChild($"WayPoint {i + 1}", flight[i]).AddChild(LookPointName, -FlightOffset);
        return root;
    }

    /// <summary>
    /// Metres: the wall that closes the road's back end, how high it rises over the road, how far back it leans, and
    /// the length of its top. It leans forward, over the road: a truck that backs into a face leaning away climbs it
    /// and drives off along its top, and under a lip it stays on the road.
    /// </summary>
    const float WallHeight = 2.8f;
    const float WallLean = -0.6f;
    const float WallTop = 40;

    /// <summary>
    /// A wall up from the road's first point, higher than a truck's wheels, with a long top behind it, so that a truck
    /// that reverses off its start backs into it rather than off the road's end into the void below.
    /// </summary>
    void WallBehindTheRoad()
    {
        var first = surface[0];
        var crest = first + new Vector2(-WallLean, WallHeight);
        // A structure: the land beside it stays level. The race camera's view floor takes its top from BackWall.
        Road(crest, first, Tags.Untagged, SlabKind.WallFace).Object.Add(new Structure());
        Road(crest - new Vector2(WallTop, 0), crest, Tags.Untagged, SlabKind.WallTop).Object.Add(new Structure());
        BackWall = (crest.X - WallTop, crest.X, crest.Y);
    }

    /// <summary>Metres: where the top of the wall behind the start runs along x, and its height; none without a start.</summary>
    public (float From, float To, float Height)? BackWall { get; private set; }

    /// <summary>
    /// A ground line raised to the top of the wall behind the start, for the race camera to keep above: trailing a
    /// truck that reverses into the wall, it rises over the lip and looks down at the truck, rather than stand behind
    /// the wall with the truck out of sight.
    /// </summary>
    public Func<float, float> OverBackWall(Func<float, float> ground) =>
        BackWall is not { } wall
            ? ground
            : x => x >= wall.From && x <= wall.To ? MathF.Max(ground(x), wall.Height) : ground(x);

    /// <summary>Starts a piece: <see cref="Coins"/> spreads its coins from here to the road's end.</summary>
    public void BeginPiece() => pieceFrom = surface.Count - 1;

    /// <summary>Adds a way-point of the fly-through camera over a place worth seeing.</summary>
    public CourseBuilder FlyOver(Vector2 point)
    {
        flight.Add(new Vector3(point, 0) + FlightOffset);
        return this;
    }

    /// <summary>The height of the road's top at a distance along it.</summary>
    public float HeightAt(float x)
    {
        for (int i = 1; i < surface.Count; i++)
        {
            var (a, b) = (surface[i - 1], surface[i]);
            if (x <= b.X && b.X > a.X)
                return float.Lerp(a.Y, b.Y, Math.Clamp((x - a.X) / (b.X - a.X), 0, 1));
        }
        return end.Y;
    }

    public void PlaceCoin(Vector2 at) => coins.Add(Coin.Create(new Vector3(at, 0), root));

    /// <summary>Extends the road in a straight slab to a point, which becomes its end.</summary>
    public CourseBuilder Segment(Vector2 to, string tag)
    {
        Road(end, to, tag);
        end = to;
        surface.Add(to);
        return this;
    }

    /// <summary>A slab under the surface from one point to the next, on the right-hand side of the way along it.</summary>
    /// <param name="kind">How it is painted; a ramp's tag paints it as a ramp.</param>
    public Collider Road(Vector2 from, Vector2 to, string tag, SlabKind kind = SlabKind.Road)
    {
        var along = to - from;
        float length = along.Length();
        var down = new Vector2(along.Y, -along.X) / length;
        var middle = (from + to) / 2 + down * (RoadDepth / 2);
        float degrees = MathF.Atan2(along.Y, along.X) * Maths.RadiansToDegrees;
        var slab = root.AddChild($"Road{++pieces}", new Vector3(middle, 0));
        slab.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
        slab.Tag = tag;
        var size = new Vector3(length + 0.05f, RoadDepth, RoadWidth);
        using (looks.At(new Vector3(middle, 0), Rotations.Euler(0, 0, degrees)))
            RoadLook.Paint(looks, size, tag == Tags.Ramp ? SlabKind.Ramp : kind, pieces);
        return slab.Add(new BoxCollider { Size = size });
    }

    /// <summary>A gate across the road. Its object stands where a revived truck is put down, a little above the road.</summary>
    CourseBuilder Mark(string name, string tag)
    {
        var gate = Trigger(name, tag, end + new Vector2(0, GateHeight / 2), new Vector2(1, GateHeight));
        gate.Transform.Position = new Vector3(end + new Vector2(0, ReviveHeight), 0);
        gate.Get<BoxCollider>().Center = new Vector3(0, GateHeight / 2 - ReviveHeight, 0);
        GateLook.Paint(looks, printed, end, RoadWidth, isFinish: tag == Tags.FinishLine);
        return this;
    }

    /// <summary>A trigger box across the whole road, centred at a point in the course's plane.</summary>
    public SceneObject Trigger(string name, string tag, Vector2 center, Vector2 size)
    {
        var trigger = root.AddChild(name, new Vector3(center, 0));
        trigger.Tag = tag;
        trigger.Add(new BoxCollider { Size = new Vector3(size, RoadWidth), IsTrigger = true });
        return trigger;
    }

    LoopGate Gate(
        string name,
        Vector2 center,
        Vector2 size,
        IReadOnlyList<Collider> opens,
        IReadOnlyList<Collider> closes
    ) => Trigger(name, Tags.Untagged, center, size).Add(new LoopGate { opens = opens, closes = closes });
}
