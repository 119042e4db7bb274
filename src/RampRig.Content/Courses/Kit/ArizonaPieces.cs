using RampRig.Content.Props;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// Pieces of the Arizona courses: holes, ledges and drops in the desert floor, and the rock that hangs over the road in
/// caves, slot canyons and tunnels, or breaks loose from a cliff onto it.
/// </summary>
public static class ArizonaPieces
{
    /// <summary>Metres along the road of each slab of a rock roof: short enough to follow the road's bends.</summary>
    const float RoofStep = 3;

    /// <summary>
    /// Metres across the road where a rock roof begins, toward the camera from the road's middle: past the truck's
    /// middle, so that it strikes a truck that flies too high, yet short of the camera's side, so that it hides none of
    /// the truck from a camera that looks on from the side and a little above.
    /// </summary>
    const float RoofNearEdge = -0.6f;

    /// <summary>Metres of rock behind the road's far edge, where the cave's back wall stands.</summary>
    const float BackWall = 3;

    /// <summary>Metres below the road to which the back wall reaches, so that no gap shows at its foot.</summary>
    const float WallFoot = 4;

    /// <summary>Metres across the road of the lanes that a truck's wheels run in, where the rocks of a rocky road lie.</summary>
    static readonly float[] WheelLanes = [-1.3f, 1.3f];

    /// <summary>Metres: the size of a rock on the road, long, high and across; low enough to be driven over.</summary>
    static readonly Vector3 RoadRock = new(1.4f, 0.45f, 1.3f);

    /// <summary>
    /// A hole in the road, metres wide, with nothing under it; its far side lies <paramref name="drop"/> metres lower,
    /// as at a ledge or a cliff.
    /// </summary>
    public static CourseBuilder Hole(this CourseBuilder road, float width, float drop = 0) =>
        road.Gap(road.End + new Vector2(width, -drop));

    /// <summary>
    /// Rocks strewn along the latest piece: low stones in the wheels' lanes that jolt a truck driven over them, and
    /// boulders behind the road's far edge.
    /// </summary>
    public static CourseBuilder Boulders(this CourseBuilder road, int count)
    {
        float from = road.PieceStart,
            length = road.End.X - from;
        var looks = road.Looks;
        for (int i = 0; i < count; i++)
        {
            float x = from + length * (i + 0.5f) / count;
            float z = WheelLanes[i % WheelLanes.Length];
            var at = new Vector3(x, road.HeightAt(x) + RoadRock.Y / 2, z);
            var stone = road.Root.AddChild("RoadRock", at);
            stone.Add(new BoxCollider { Size = RoadRock });
            looks.Paint(DesertPalette.RockDark);
            looks.Rock(at, RoadRock * 0.62f, roughness: 0.25f);
            float behind = CourseBuilder.RoadWidth / 2 + looks.Random(1, 4);
            looks.Paint(DesertPalette.Rock);
            float size = looks.Random(1.2f, 2.6f);
            looks.Rock(
                new Vector3(x + looks.Random(-4, 4), road.HeightAt(x), behind),
                new Vector3(size, size * 0.8f, size)
            );
        }
        return road;
    }

    /// <summary>
    /// A giant dinosaur astride the road at a canyon's edge: the road climbs its tail up to its back
    /// <paramref name="height"/> metres over the ground, runs along its back with coins on it, and rises over its
    /// shoulders, a ramp that throws the truck across a gap of <paramref name="gap"/> metres under its raised head.
    /// </summary>
    public static CourseBuilder Dinosaur(
        this CourseBuilder road,
        float height,
        float gap,
        float tail = 44,
        float back = 26,
        float shoulder = 4,
        int coins = 3
    )
    {
        var foot = road.End;
        road.Slope(MathF.Atan2(height, tail) * Maths.RadiansToDegrees, MathF.Sqrt(height * height + tail * tail))
            .Coins(coins)
            .Flat(back)
            .Coins(coins);
        var shoulders = road.End;
        road.Jump(ramp: ShoulderRamp, height: shoulder, gap: gap, landing: 12);
        var lip = road.LastJump!.Value.Lip;
        Props.Dinosaur.Paint(
            road.Looks,
            new Vector3(shoulders, 0),
            new Vector3(lip, 0),
            shoulders.Y - foot.Y,
            back,
            tail
        );
        road.FlyOver(shoulders + new Vector2(0, height / 2));
        return road;
    }

    /// <summary>
    /// Metres along and up of the hump of a drinking dinosaur's shoulder blades at the top of its neck: a truck that
    /// comes over it fast is thrown, one that climbs gently rolls over it.
    /// </summary>
    static readonly Vector2 ShoulderBlades = new(10, 1);

    /// <summary>Points of a drinking dinosaur's spine over the hump of its shoulder blades, where its hide follows the road.</summary>
    const int BladePoints = 6;

    /// <summary>
    /// A giant dinosaur that faces back along the road with its head down to drink: the road climbs its neck
    /// <paramref name="height"/> metres over <paramref name="neck"/> metres and over the hump of its shoulder blades,
    /// runs along its back with coins on it, the first <paramref name="skip"/> metres bare, and comes down its tail to
    /// the ground. A truck that comes over its shoulders fast is thrown over its back and the coins.
    /// </summary>
    public static CourseBuilder GrazingDinosaur(
        this CourseBuilder road,
        float height,
        float neck,
        float back,
        float tail,
        int coins,
        float skip
    )
    {
        var foot = road.End;
        road.Slope(MathF.Atan2(height, neck) * Maths.RadiansToDegrees, MathF.Sqrt(height * height + neck * neck));
        var shoulders = road.End;
        road.Hills(ShoulderBlades.X, ShoulderBlades.Y, count: 1).Flat(back).Coins(coins, skip: skip);
        var hips = road.End;
        road.Slope(-MathF.Atan2(height, tail) * Maths.RadiansToDegrees, MathF.Sqrt(height * height + tail * tail));
        // The line of its spine along the road's top, over the hump of its shoulder blades point by point.
        var spine = new List<Vector3> { new(foot, 0), new(shoulders, 0) };
        for (int i = 1; i <= BladePoints; i++)
        {
            float x = shoulders.X + ShoulderBlades.X * i / BladePoints;
            spine.Add(new Vector3(x, road.HeightAt(x), 0));
        }
        spine.Add(new Vector3(hips, 0));
        spine.Add(new Vector3(road.End, 0));
        Props.Dinosaur.PaintGrazing(road.Looks, [.. spine]);
        road.FlyOver(shoulders + new Vector2(back / 2, height / 2));
        return road;
    }

    /// <summary>Metres from the road up to the underside of a boulder wedged under a cliff's lip.</summary>
    public const float PerchHeight = 7;

    /// <summary>The boulder of a rockfall, as the course's pictures look for it.</summary>
    public const string FallingRockName = "FallingRock";

    /// <summary>Kilograms of a falling boulder: it is a wreck to what it meets, so only its fall matters.</summary>
    const float FallingRockMass = 4000;

    /// <summary>Metres of the cliff's lip over the road, along it, and of its rock over the boulder.</summary>
    const float LipLength = 9,
        LipThickness = 2.5f;

    /// <summary>
    /// A cliff beside the road where it has got to, with a boulder wedged under its overhanging lip
    /// <see cref="PerchHeight"/> metres over the road: it breaks loose once a truck is <paramref name="lead"/> metres
    /// from it and crashes straight down through the road. A truck under it as it comes down is wrecked; one that
    /// holds back lets it fall and drives on over the spot.
    /// </summary>
    public static CourseBuilder Rockfall(this CourseBuilder road, float lead)
    {
        var at = road.End;
        float radius = Boulder.Radius;
        var perch = new Vector3(at.X, at.Y + PerchHeight + radius, 0);
        var rock = road.Root.AddChild(FallingRockName, perch);
        var body = rock.Add(new Body { Mass = FallingRockMass, Constraints = Freeze.All });
        var stone = rock.AddChild("Stone");
        // A wreck to whatever it meets, and solid to nothing, so that it never lies across the road.
        stone.Tag = Tags.OutOfBounds;
        stone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        stone.AddMesh(Boulder.Look);
        road.ReleaseGate("RockfallRelease", at - new Vector2(lead, 0), body);
        Cliff(road, at, perch.Y + radius);
        road.FlyOver(at + new Vector2(0, PerchHeight / 2));
        return road;
    }

    /// <summary>
    /// The cliff of a rockfall: a wall of layered rock behind the road, from below the road up past the boulder, and a
    /// lip that juts out from it over the far half of the road, the boulder's top wedged under it. Only a look.
    /// </summary>
    static void Cliff(CourseBuilder road, Vector2 at, float lipUnderside)
    {
        var rock = DesertPalette.MesaRock[(int)MathF.Abs(at.X) % DesertPalette.MesaRock.Count];
        float top = lipUnderside + LipThickness;
        float half = LipLength / 2 + 3;
        BackWallSlab(road, at.X - half, at.X + half, top + Layer, rock, light: 1);
        var looks = road.Looks;
        float zNear = 0.4f,
            zFar = CourseBuilder.RoadWidth / 2 + BackWall;
        for (int k = 0; k * Layer < LipThickness; k++)
        {
            // Each layer juts a little farther than the one above it, as weathered rock does.
            float jut = k * 0.5f;
            looks.Paint(rock.Bands[k % rock.Bands.Length]);
            looks.Box(
                new Vector3(at.X, lipUnderside + LipThickness - (k + 0.5f) * Layer, (zNear - jut + zFar) / 2),
                new Vector3(LipLength - k, Layer + 0.02f, zFar - zNear + jut)
            );
        }
        looks.Paint(DesertPalette.RockDark);
        looks.Rock(new Vector3(at.X - 2, lipUnderside, 2.4f), new Vector3(1.4f, 1.2f, 1.2f), roughness: 0.3f);
        looks.Rock(new Vector3(at.X + 2.6f, lipUnderside, 3), new Vector3(1, 0.9f, 1), roughness: 0.3f);
    }

    /// <summary>Degrees of the dinosaur's shoulders, up which the road runs to the leap.</summary>
    const float ShoulderRamp = 18;

    /// <summary>
    /// Lays the road that <paramref name="inside"/> describes under a roof of layered rock <paramref name="clearance"/>
    /// metres over the road where it begins and where it ends, in a straight line between, with the rock's wall behind:
    /// a cave, a slot canyon or a tunnel. Its ramps reach up toward it; a truck that flies up into it is wrecked, as by
    /// the canyon's floor.
    /// </summary>
    /// <param name="thickness">Metres of rock over the roof's underside: a tunnel through a tall fin of rock is thick.</param>
    /// <param name="light">How much of the sky's light reaches the rock: less deep in a cave.</param>
    public static CourseBuilder UnderRock(
        this CourseBuilder road,
        float clearance,
        Func<CourseBuilder, CourseBuilder> inside,
        float thickness = 5,
        float light = 1
    )
    {
        var start = road.End;
        inside(road);
        var end = road.End;
        float from = start.X,
            to = end.X;
        var rock = DesertPalette.MesaRock[(int)MathF.Abs(from) % DesertPalette.MesaRock.Count];
        int steps = Math.Max(1, (int)MathF.Ceiling((to - from) / RoofStep));
        for (int i = 0; i < steps; i++)
        {
            float x0 = from + (to - from) * i / steps,
                x1 = from + (to - from) * (i + 1) / steps;
            var under0 = Vector2.Lerp(start, end, (float)i / steps) + new Vector2(0, clearance);
            var under1 = Vector2.Lerp(start, end, (float)(i + 1) / steps) + new Vector2(0, clearance);
            RoofSlab(road, under0, under1, thickness, rock, light);
            BackWallSlab(road, x0, x1, under0.Y + thickness, rock, light);
            Icicles(road, under0, under1, rock.Top.Shaded(light));
        }
        road.FlyOver(Vector2.Lerp(start, end, 0.5f) + new Vector2(0, clearance / 2));
        return road;
    }

    /// <summary>Metres of each layer of the rock's strata, which run level along a roof and its wall.</summary>
    const float Layer = 1.4f;

    /// <summary>
    /// One slab of the roof, from one point of its underside to the next, reaching up by its thickness: one solid box,
    /// drawn as the layers of the rock's strata.
    /// </summary>
    static void RoofSlab(CourseBuilder road, Vector2 from, Vector2 to, float thickness, Strata rock, float light)
    {
        var along = to - from;
        float length = along.Length();
        float degrees = MathF.Atan2(along.Y, along.X) * Maths.RadiansToDegrees;
        float zNear = RoofNearEdge,
            zFar = CourseBuilder.RoadWidth / 2 + BackWall;
        var up = new Vector2(-along.Y, along.X) / length;
        var middle = (from + to) / 2 + up * (thickness / 2);
        var center = new Vector3(middle, (zNear + zFar) / 2);
        var size = new Vector3(length + 0.1f, thickness, zFar - zNear);
        var slab = road.Root.AddChild("RockRoof", center);
        slab.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
        slab.Tag = Tags.OutOfBounds;
        slab.Add(new BoxCollider { Size = size });
        int layers = Math.Max(1, (int)MathF.Round(thickness / Layer));
        for (int k = 0; k < layers; k++)
        {
            float height = thickness / layers;
            var layerMiddle = (from + to) / 2 + up * (height * (k + 0.5f));
            road.Looks.Paint(rock.Bands[k % rock.Bands.Length].Shaded(light));
            using (road.Looks.At(new Vector3(layerMiddle, center.Z), Rotations.Euler(0, 0, degrees)))
                road.Looks.Box(Vector3.Zero, size with { Y = height + 0.02f });
        }
    }

    /// <summary>
    /// The cave's back wall behind the road, from below the road up into the roof, in level layers of the rock's strata;
    /// only a look.
    /// </summary>
    static void BackWallSlab(CourseBuilder road, float x0, float x1, float top, Strata rock, float light)
    {
        float foot = MathF.Min(road.HeightAt(x0), road.HeightAt(x1)) - WallFoot;
        float z = CourseBuilder.RoadWidth / 2 + BackWall / 2;
        for (float y = MathF.Floor(foot / Layer) * Layer; y < top; y += Layer)
        {
            float from = MathF.Max(y, foot),
                to = MathF.Min(y + Layer, top);
            int band = (int)MathF.Abs(MathF.Round(y / Layer)) % rock.Bands.Length;
            road.Looks.Paint(rock.Bands[band].Shaded(light * 0.9f));
            road.Looks.Box(
                new Vector3((x0 + x1) / 2, (from + to) / 2, z),
                new Vector3(x1 - x0 + 0.1f, to - from + 0.02f, BackWall)
            );
        }
    }

    /// <summary>
    /// Knobs of rock that hang from the roof over the far half of the road, where they shade nothing of the truck.
    /// </summary>
    static void Icicles(CourseBuilder road, Vector2 from, Vector2 to, Color color)
    {
        road.Looks.Paint(color);
        var looks = road.Looks;
        float along = looks.Random(0.2f, 0.8f);
        var at = Vector2.Lerp(from, to, along);
        float length = looks.Random(0.6f, 1.6f);
        float z = looks.Random(2, CourseBuilder.RoadWidth / 2);
        looks.Rock(new Vector3(at.X, at.Y, z), new Vector3(0.9f, length, 0.9f), roughness: 0.3f);
    }
}
