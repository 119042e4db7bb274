using RampRig.Content.Props;
using RampRig.Content.Props.City;
using RampRig.Content.Props.Machines;
using RampRig.Content.Scenery.GoldenGate;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// Pieces of the bay's courses: a stretch of road carried as the deck of a red suspension bridge, with its towers and
/// cables behind the road, and the deck of a ship moored in the bay. Metres; the camera looks along +z, so all that
/// stands taller than a wheel stands behind the road, at positive z, where it hides nothing of the truck.
/// </summary>
public static class GoldenGatePieces
{
    /// <summary>Metres behind the road's middle at which the bridge's towers and cable stand.</summary>
    const float CableLine = CourseBuilder.RoadWidth / 2 + 1.5f;

    /// <summary>Metres of a tower's leg along the road and across it.</summary>
    const float TowerSide = 4;

    /// <summary>Metres between the hangers that carry the deck, and the height of the cable over the deck at its lowest.</summary>
    const float HangerSpacing = 6;

    const float CableLow = 3;

    /// <summary>Metres: the depth of the deck's truss under the road, and the height of the railings.</summary>
    const float TrussDepth = 3.5f;

    const float RailHeight = 1.1f;

    /// <summary>Metres of a ship's hull below its deck, down past the water.</summary>
    const float Freeboard = 14;

    /// <summary>Metres below the road around a bus jump at which the buses' lot lies.</summary>
    const float BusDepth = 3.5f;

    /// <summary>The name of the mark that tells the race camera that a course is one of the bay's.</summary>
    const string BayMarkName = "BayMark";

    extension(CourseBuilder road)
    {
        /// <summary>
        /// Lays the road that <paramref name="inside"/> describes along the top of a bank of sea fog: it lies mostly
        /// behind the road and below it, thick far off and thin in front, so that the truck runs clear above it.
        /// </summary>
        public CourseBuilder InFog(Func<CourseBuilder, CourseBuilder> inside)
        {
            float from = road.End.X;
            inside(road);
            var fog = new MeshBuilder(seed: (int)from).FogBank(from, road.End.X, road.HeightAt);
            var bank = road.Root.AddChild("FogBank").AddMesh(fog.Build(), FogBanks.Material);
            bank.CastsShadows = false;
            return road;
        }

        /// <summary>Marks the course as one of the bay's, whose race camera stands wider and further off.</summary>
        public CourseBuilder BayMark()
        {
            if (road.Root.Children.All(child => child.Name != BayMarkName))
                road.Root.AddChild(BayMarkName).Tag = Tags.SanFranciscoHouse;
            return road;
        }

        /// <summary>
        /// Lays the road that <paramref name="deck"/> describes as the deck of a suspension bridge: a red tower
        /// <paramref name="towerHeight"/> metres over the deck at each end, the main cable sagging between their tops
        /// almost to the deck, hangers down to the railing, and a truss under the road. A gap in the deck stays open.
        /// </summary>
        public CourseBuilder Bridge(Func<CourseBuilder, CourseBuilder> deck, float towerHeight = 34)
        {
            var start = road.End;
            int pits = road.Pits.Count;
            deck(road);
            var end = road.End;
            var open = road.Pits.Skip(pits).ToList();
            bool Deck(float x) => !open.Any(pit => x > pit.From && x < pit.To);
            var looks = road.Looks;
            float top = MathF.Max(start.Y, end.Y) + towerHeight;
            float Cable(float x)
            {
                float t = (x - start.X) / (end.X - start.X);
                float low = float.Lerp(start.Y, end.Y, 0.5f) + CableLow;
                return low + (top - low) * MathF.Pow(2 * t - 1, 2);
            }
            looks.Paint(GoldenGatePalette.Bridge, 0.2f);
            foreach (var foot in (ReadOnlySpan<Vector2>)[start, end])
                Tower(looks, foot, top);
            var cable = new List<Vector3>();
            for (float x = start.X; x <= end.X + 0.01f; x += (end.X - start.X) / 40)
                cable.Add(new Vector3(x, Cable(x), CableLine));
            looks.Tube([.. cable], 0.45f, sides: 6);
            for (float x = start.X + HangerSpacing; x < end.X - TowerSide; x += HangerSpacing)
                if (Deck(x))
                    looks.Rod(
                        new Vector3(x, road.HeightAt(x) + RailHeight, CableLine),
                        new Vector3(x, Cable(x), CableLine),
                        0.09f,
                        sides: 4
                    );
            Railings(road, start.X, end.X, Deck);
            return road.FlyOver(new Vector2((start.X + end.X) / 2, top - towerHeight / 2));
        }

        /// <summary>
        /// Lays the road that <paramref name="deck"/> describes on the deck of a ship: its hull under the road from
        /// bow to stern, down into the water, its bridge house and funnel behind the road at the stern, and a rail
        /// along its sides.
        /// </summary>
        public CourseBuilder Ship(Func<CourseBuilder, CourseBuilder> deck, uint hull = 0x2C4A6E)
        {
            var start = road.End;
            deck(road);
            var end = road.End;
            var looks = road.Looks;
            float deckY = MathF.Min(start.Y, end.Y);
            float from = start.X,
                to = end.X;
            float width = CourseBuilder.RoadWidth + 4;
            var side = new Vector2[]
            {
                new(from + 6, deckY - Freeboard),
                new(to - 10, deckY - Freeboard),
                new(to + 4, deckY + 0.5f),
                new(from - 1, deckY + 0.5f),
                new(from - 2, deckY - 6),
            };
            using (looks.At(new Vector3(0, 0, 1)))
                looks.Paint(hull, 0.2f).Extrude(side, width);
            looks
                .Paint(0x8E2A22)
                .Box(
                    new Vector3((from + to) / 2, deckY - Freeboard + 3, 1),
                    new Vector3(to - from - 8, 1.2f, width + 0.1f)
                );
            looks
                .Paint(0xF0EEE8)
                .Box(new Vector3((from + to) / 2, deckY - 1, 1), new Vector3(to - from, 0.5f, width + 0.1f));
            float house = from + 8;
            looks
                .Paint(GoldenGatePalette.Hull, 0.1f)
                .Box(new Vector3(house, deckY + 5, CableLine + 4), new Vector3(9, 10, 9));
            looks
                .Paint(0x2A3440, 0.5f)
                .Box(new Vector3(house, deckY + 8, CableLine + 4), new Vector3(9.1f, 1.4f, 9.1f));
            looks
                .Paint(0xD6332A)
                .Rod(
                    new Vector3(house - 7, deckY, CableLine + 4),
                    new Vector3(house - 7, deckY + 15, CableLine + 4),
                    1.6f,
                    sides: 8
                );
            Railings(road, from, to, _ => true);
            return road.FlyOver(new Vector2((from + to) / 2, deckY));
        }

        /// <summary>
        /// A hoop of fire <paramref name="scale"/> times the usual size over the latest jump, where a truck that leaves
        /// its lip at <paramref name="speed"/> metres a second is at the top of its flight.
        /// </summary>
        public CourseBuilder GiantRingOfFire(float speed, float scale)
        {
            road.RingOfFire(speed);
            var ring = road.Root.Children[^1];
            ring.Transform.LocalScale = new Vector3(scale);
            return road;
        }

        /// <summary>
        /// A row of buses parked on a lot under the latest jump's gap, nose to tail: a truck that comes down on their
        /// roofs is wrecked, as in a pit, and never left stranded on them.
        /// </summary>
        public CourseBuilder Buses(int count)
        {
            var (lip, far, _) = road.LastJump ?? throw new InvalidOperationException("Buses stand under a jump.");
            float ground = MathF.Min(road.HeightAt(lip.X - 30), road.HeightAt(far.X + 30));
            float spacing = (far.X - lip.X) / count;
            for (int i = 0; i < count; i++)
            {
                float x = lip.X + spacing * (i + 0.5f);
                var bus = road.Root.AddChild("Bus", new Vector3(x, ground - BusDepth, i % 2 == 0 ? 0.4f : -0.4f));
                bus.Transform.LocalRotation = Rotations.Euler(0, i % 2 == 0 ? 0 : 180, 0);
                bus.AddMesh(BusLooks.Bus(livery: i));
            }
            road.Looks.Paint(0x4A4C50)
                .Box(
                    new Vector3((lip.X + far.X) / 2, ground - BusDepth - 0.5f, 0),
                    new Vector3(far.X - lip.X + 2, 1, CourseBuilder.RoadWidth)
                );
            road.Trigger(
                "BusRoofs",
                Tags.OutOfBounds,
                new Vector2((lip.X + far.X) / 2, ground - BusDepth + BusLooks.Height / 2 + 0.5f),
                new Vector2(far.X - lip.X, BusLooks.Height + 1)
            );
            return road;
        }

        /// <summary>
        /// Lays the road that <paramref name="top"/> describes along the tops of stacks of shipping containers, their
        /// boxes filling the space from the road down to the causeway at <paramref name="ground"/> metres.
        /// </summary>
        public CourseBuilder Containers(Func<CourseBuilder, CourseBuilder> top, float ground)
        {
            var start = road.End;
            int pits = road.Pits.Count;
            int laid = road.Root.Children.Count;
            top(road);
            var open = road.Pits.Skip(pits).ToList();
            // The stacks stand on the yard: the scenery's ground runs on under them rather than up to their tops.
            for (int i = laid; i < road.Root.Children.Count; i++)
                if (road.Root.Children[i].TryGet<BoxCollider>() is { IsTrigger: false })
                    road.Root.Children[i].Add(new Structure());
            float length = ContainerLooks.Size.X,
                height = ContainerLooks.Size.Y;
            float pitch = length + 0.2f;
            const float FrontRow = -4.2f;
            bool Stands(float x) =>
                x >= start.X
                && x + length / 2 < road.End.X
                && !open.Any(pit => x + length / 2 > pit.From - length / 2 && x + length / 2 < pit.To + length / 2);
            // The top of the boxes of the column from x, or below the ground where no column stands.
            float Roof(float x) =>
                Stands(x)
                    ? MathF.Min(road.HeightAt(x), road.HeightAt(x + length)) - CourseBuilder.RoadDepth
                    : float.NegativeInfinity;
            int column = 0;
            for (float x = start.X; x + length / 2 < road.End.X; x += pitch, column++)
            {
                if (!Stands(x))
                    continue;
                float roof = Roof(x);
                // Within a stack only the row in front, the top tier and what rises above a neighbouring column are
                // ever seen, or cast a shadow that those do not; and of the long sides, only the front row's front.
                float neighbours = MathF.Min(Roof(x - pitch), Roof(x + pitch));
                int tier = 0;
                for (float y = roof; y > ground - height; y -= height, tier++)
                    foreach (float z in (ReadOnlySpan<float>)[FrontRow, -1.4f, 1.4f, 4.2f])
                    {
                        if (tier > 0 && z > FrontRow && y <= neighbours + 0.01f)
                            continue;
                        using (road.Looks.At(new Vector3(x + length / 2, y, z)))
                            road.Looks.ShippingContainer(
                                ContainerLooks.Colors[(column * 3 + tier + (int)(z * 2)) & 3],
                                width: 2.7f,
                                ribsInFront: z == FrontRow,
                                ribsBehind: false
                            );
                    }
            }
            return road;
        }
    }

    /// <summary>A tower's leg behind the road, stepping in as it rises, with a cap and a strut toward the road.</summary>
    static void Tower(MeshBuilder looks, Vector2 foot, float top)
    {
        float bottom = foot.Y - TrussDepth - 20;
        float[] steps = [bottom, foot.Y + (top - foot.Y) * 0.45f, foot.Y + (top - foot.Y) * 0.8f, top];
        for (int step = 0; step < steps.Length - 1; step++)
        {
            float side = TowerSide - step * 0.6f;
            looks.Box(
                new Vector3(foot.X, (steps[step] + steps[step + 1]) / 2, CableLine + 1),
                new Vector3(side, steps[step + 1] - steps[step], side * 0.8f)
            );
        }
        looks.Paint(GoldenGatePalette.BridgeShade, 0.2f);
        foreach (float y in (ReadOnlySpan<float>)[steps[1] - 2, steps[2] - 2, top - 1])
            looks.Box(new Vector3(foot.X, y, CableLine + 1), new Vector3(TowerSide + 0.8f, 1.5f, TowerSide));
        looks.Paint(GoldenGatePalette.Bridge, 0.2f);
    }

    /// <summary>The deck's red truss under the road and its railings: a tall one behind, a low one in front.</summary>
    static void Railings(CourseBuilder road, float from, float to, Func<float, bool> deck)
    {
        var looks = road.Looks;
        const float Step = 3;
        for (float x = from; x < to - 0.01f; x += Step)
        {
            float next = MathF.Min(x + Step, to);
            if (!deck((x + next) / 2))
                continue;
            var (a, b) = (road.HeightAt(x), road.HeightAt(next));
            looks.Paint(GoldenGatePalette.BridgeShade, 0.2f);
            foreach (float z in (ReadOnlySpan<float>)[-CourseBuilder.RoadWidth / 2, CourseBuilder.RoadWidth / 2])
            {
                looks.Quad(
                    new(x, a - CourseBuilder.RoadDepth - TrussDepth, z),
                    new(x, a - CourseBuilder.RoadDepth, z),
                    new(next, b - CourseBuilder.RoadDepth, z),
                    new(next, b - CourseBuilder.RoadDepth - TrussDepth, z)
                );
                looks.Beam(
                    new Vector3(x, a - CourseBuilder.RoadDepth - TrussDepth, z - 0.05f),
                    new Vector3(next, b - CourseBuilder.RoadDepth, z - 0.05f),
                    0.25f,
                    0.25f
                );
            }
            looks.Paint(GoldenGatePalette.Bridge, 0.2f);
            foreach (
                var (z, height) in (ReadOnlySpan<(float, float)>)
                    [(-CourseBuilder.RoadWidth / 2 + 0.2f, 0.45f), (CourseBuilder.RoadWidth / 2 - 0.2f, RailHeight)]
            )
            {
                looks.Beam(new Vector3(x, a + height, z), new Vector3(next, b + height, z), 0.15f, 0.15f);
                looks.Box(new Vector3(x, a + height / 2, z), new Vector3(0.15f, height, 0.15f));
            }
        }
    }
}
