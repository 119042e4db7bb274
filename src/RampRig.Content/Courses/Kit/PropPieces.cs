using RampRig.Content.Props;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using BarrelLooks = RampRig.Content.Props.Barrels;
using FireRing = RampRig.Content.Props.RingOfFire;
using FireworksBattery = RampRig.Content.Props.Fireworks;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// The props of a course, each laid in one call where the road has got to: barrels, cones, crates, nitro and burning
/// barrels along the latest piece, and the stunts that bring a road of their own (a seesaw, a rock that rolls) or
/// stand over it (a ring of fire over the latest jump, fireworks beside the road).
/// </summary>
public static class PropPieces
{
    /// <summary>Metres across the road, away from the camera, of the lane in which a rock rolls past the truck.</summary>
    public const float RockLane = 4.5f;

    /// <summary>
    /// Metres across the road of the lanes that a truck's wheels run in. A monster truck stands so tall on its wheels
    /// that what stands between them passes under its body: what it must hit stands in these.
    /// </summary>
    static readonly float[] WheelLanes = [-1.3f, 1.3f];

    /// <summary>
    /// Metres across the road of the cones: at the outer edge of the near wheel, so that the wheel knocks them outward,
    /// clear of its path, rather than running them under.
    /// </summary>
    const float ConeLane = -1.65f;

    /// <summary>Metres above a drum in a barrel pit that a sinking truck reaches into: about its hubs, resting on the drums.</summary>
    const float SinkingReach = 1.3f;

    /// <summary>Metres of a crate's side, and of the gap left between crates so that they settle without a jolt.</summary>
    const float CrateSide = 1.4f;
    const float CrateGap = 0.04f;

    /// <summary>Metres in from the road's far edge at which burning barrels stand.</summary>
    const float BurningBarrelInset = 1;

    /// <summary>Metres beyond the road's far edge at which fireworks stand.</summary>
    const float FireworksOffRoad = 1.5f;

    /// <summary>Metres of road either side of a seesaw, so that it neither starts nor ends on another piece.</summary>
    const float SeesawMargin = 3;

    /// <summary>Metres above the road at which a nitro bottle hangs: a little over the coins.</summary>
    const float NitroHeight = CourseBuilder.CoinHeight + 0.3f;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// Rows of red barrels along the latest piece, one in each wheel's way: a truck that touches one is wrecked in
        /// its blast.
        /// </summary>
        public CourseBuilder Barrels(int rows) =>
            road.Along(rows, BarrelLooks.Height / 2, ExplosiveBarrels.Exploding, WheelLanes);

        /// <summary>Rows of yellow barrels along the latest piece, that blow a truck that runs into them away.</summary>
        public CourseBuilder BlastBarrels(int rows) =>
            road.Along(rows, BarrelLooks.Height / 2, ExplosiveBarrels.Blasting, WheelLanes);

        /// <summary>
        /// Cones along the latest piece, at the outer edge of the wheels on the camera's side: a wheel that clips one
        /// sends it flying off the road.
        /// </summary>
        public CourseBuilder Cones(int count) => road.Along(count, 0, TrafficCone.Create, [ConeLane]);

        /// <summary>Nitro bottles over the latest piece, each a full tank.</summary>
        public CourseBuilder Nitro(int count = 1) => road.Along(count, NitroHeight, NitroBottle.Create, [0]);

        /// <summary>
        /// A pile of <paramref name="count"/> crates, two deep, in the middle of the latest piece, in rows that narrow
        /// upward: a truck fast enough breaks through, a slow one shoves them.
        /// </summary>
        public CourseBuilder Crates(int count)
        {
            float middle = (road.PieceStart + road.End.X) / 2;
            float ground = road.HeightAt(middle);
            int row = 0;
            for (int placed = 0, width = RowsFor(count); placed < count; width--, row++)
            {
                int inRow = Math.Min(width, count - placed);
                for (int i = 0; i < inRow; i++)
                {
                    float x = middle + (i - (inRow - 1) / 2f) * (CrateSide + CrateGap);
                    float y = ground + CrateSide / 2 + row * (CrateSide + CrateGap) + CrateGap;
                    // Two deep across the road, so that the pile is as wide as the truck.
                    foreach (float z in (float[])[-(CrateSide + CrateGap) / 2, (CrateSide + CrateGap) / 2])
                        road.Put(LooseProps.Crate(CrateSide), new Vector3(x, y, z));
                }
                placed += inRow;
            }
            return road;
        }

        /// <summary>
        /// A plank on a trestle, its near end down on the road: the truck climbs it, and it tips under the truck
        /// once the truck is past the middle. It brings its own flat road.
        /// </summary>
        public CourseBuilder Seesaw(float length = 18, float pivotHeight = 2.2f)
        {
            road.BeginPiece();
            var start = road.End;
            var pivot = new Vector2(start.X + SeesawMargin + length / 2, start.Y + pivotHeight);
            road.Put(Seesaws.Plank(length, pivotHeight), new Vector3(pivot, 0));
            Seesaws.Trestle(road.Looks, new Vector3(pivot.X, start.Y, 0), pivotHeight);
            road.FlyOver(pivot);
            return road.Segment(start + new Vector2(length + 2 * SeesawMargin, 0), Tags.Untagged);
        }

        /// <summary>
        /// A burning hoop over the latest jump, where a truck that leaves its lip at <paramref name="speed"/> metres
        /// a second is at the top of its flight.
        /// </summary>
        public CourseBuilder RingOfFire(float speed)
        {
            var (lip, _, ramp) = road.LastJump
                ?? throw new InvalidOperationException("A ring of fire hangs over a jump.");
            float radians = ramp * Maths.DegreesToRadians;
            var launch = speed * new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            float top = launch.Y / CourseBuilder.Gravity;
            var middle = lip + launch * top - new Vector2(0, CourseBuilder.Gravity * top * top / 2);
            middle += new Vector2(0, CourseBuilder.CoinHeight);
            // The posts reach down past the lip into whatever lies under the gap.
            float posts = middle.Y - lip.Y + CourseBuilder.GateHeight;
            road.Put(FireRing.Create(posts), new Vector3(middle, 0));
            return road;
        }

        /// <summary>
        /// Drums with fires in them along the far edge of the latest piece, that roar up as the truck goes by.
        /// </summary>
        public CourseBuilder BurningBarrels(int count)
        {
            float edge = CourseBuilder.RoadWidth / 2 - BurningBarrelInset;
            return road.Along(count, BarrelLooks.Height / 2, () => BurningBarrel.Create(reach: edge), [edge]);
        }

        /// <summary>Fireworks beside the road where it has got to, that go off as the truck drives by.</summary>
        public CourseBuilder Fireworks()
        {
            float offRoad = CourseBuilder.RoadWidth / 2 + FireworksOffRoad;
            road.Put(FireworksBattery.Create(reach: offRoad), new Vector3(road.End, offRoad));
            return road;
        }

        /// <summary>
        /// A climb with a boulder near its top, in a lane beside the truck's: the truck sets it rolling at the foot,
        /// and halfway down it meets a barrel that blows it back up the hill.
        /// </summary>
        public CourseBuilder RollingRock(float degrees = 10, float length = 80)
        {
            road.BeginPiece();
            var foot = road.End;
            road.Slope(degrees, length);
            float radians = degrees * Maths.DegreesToRadians;
            var (sin, cos) = MathF.SinCos(radians);
            var downhill = new Vector2(-cos, -sin);
            // Square off the slope, away from it.
            var up = new Vector2(-sin, cos);
            var rockAt = road.End + downhill * (length * 0.12f) + up * Boulder.Radius;
            var rock = road.Put(Boulder.Create(), new Vector3(rockAt, RockLane));
            var barrelAt = road.End + downhill * (length * 0.38f) + up * (BarrelLooks.Height / 2 + 0.02f);
            road.Put(ExplosiveBarrels.Held(), new Vector3(barrelAt, RockLane));
            road.ReleaseGate("RockRelease", foot + new Vector2(2, 0), rock.Get<Body>());
            road.FlyOver(road.End + downhill * (length * 0.3f));
            return road;
        }

        /// <summary>
        /// A gate across the road, standing on the road at <paramref name="foot"/>, that sets a frozen
        /// <paramref name="body"/> free as a truck passes through it.
        /// </summary>
        public CourseBuilder ReleaseGate(string name, Vector2 foot, Body body)
        {
            road.Trigger(
                    name,
                    Tags.Untagged,
                    foot + new Vector2(0, CourseBuilder.GateHeight / 2),
                    new Vector2(2, CourseBuilder.GateHeight)
                )
                .Add(new UnFreezeDetector { theRigidBody = body });
            return road;
        }

        /// <summary>
        /// Stands rows of props evenly along the latest piece, <paramref name="lift"/> metres above the road, one in
        /// each of the lanes.
        /// </summary>
        CourseBuilder Along(int rows, float lift, Func<SceneObject> make, float[] lanes)
        {
            float from = road.PieceStart;
            float length = road.End.X - from;
            for (int i = 0; i < rows; i++)
            {
                float x = from + length * (i + 0.5f) / rows;
                foreach (float z in lanes)
                    road.Put(make(), new Vector3(x, road.HeightAt(x) + lift, z));
            }
            return road;
        }

        /// <summary>Hangs a prop under the course at a place in the world.</summary>
        SceneObject Put(SceneObject prop, Vector3 at)
        {
            prop.SetParent(road.Root);
            prop.Transform.Position = at;
            return prop;
        }
    }

    /// <summary>
    /// Barrels on the bed under a jump's gap, from <paramref name="bed"/> along <paramref name="length"/> metres and
    /// <paramref name="depth"/> metres below the lip. A truck that falls short comes down on its wheels on the drums,
    /// too high for its body to touch them: the red ones go up as it sinks onto them, and the pit wrecks it, so that
    /// it is never left stuck below the lip.
    /// </summary>
    public static void BarrelBed(this CourseBuilder road, Vector2 bed, float length, float depth, bool blast)
    {
        const float Spacing = 1.1f;
        int rows = Math.Max(1, (int)((length - 2) / Spacing));
        for (int i = 0; i < rows; i++)
            foreach (float z in WheelLanes)
            {
                var barrel = blast ? ExplosiveBarrels.Blasting() : ExplosiveBarrels.Exploding();
                if (!blast)
                    barrel.Add(
                        new BoxCollider
                        {
                            Center = new Vector3(0, BarrelLooks.Height / 2 + SinkingReach / 2, 0),
                            Size = new Vector3(BarrelLooks.Radius * 2, SinkingReach, BarrelLooks.Radius * 2),
                            IsTrigger = true,
                        }
                    );
                barrel.SetParent(road.Root);
                barrel.Transform.Position = new Vector3(
                    bed.X + 1 + Spacing * (i + 0.5f) + (z > 0 ? Spacing / 2 : 0),
                    bed.Y + BarrelLooks.Height / 2,
                    z
                );
            }
        // Below the flight of any truck that clears the gap, and around the wheels of one that rests on the drums.
        float reach = MathF.Min(BarrelLooks.Height + SinkingReach, depth - 0.5f);
        road.Trigger(
            "BarrelPit",
            Tags.OutOfBounds,
            bed + new Vector2(length / 2, reach / 2),
            new Vector2(length, reach)
        );
    }

    /// <summary>The widest row of a pile of <paramref name="count"/> crates that narrows by one a row.</summary>
    static int RowsFor(int count)
    {
        int width = 1;
        while (width * (width + 1) / 2 < count)
            width++;
        return width;
    }
}
