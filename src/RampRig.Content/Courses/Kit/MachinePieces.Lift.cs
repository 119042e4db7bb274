using RampRig.Content.Props.Machines;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

public static partial class MachinePieces
{
    /// <summary>Metres: the lift's deck along the road and across it.</summary>
    public const float LiftDeckLength = 9;

    const float LiftDeckWidth = 7;

    /// <summary>Metres between the decks of two lanes' lifts.</summary>
    const float LaneSlot = 0.4f;

    /// <summary>Metres below the road of the floor of the lift's shaft.</summary>
    const float ShaftDepth = 4;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A goods lift that carries the truck up to the roof of a warehouse: the truck drives onto its deck, stops
        /// against the wall, and the deck rises to the roof, along which the road goes on for <paramref name="roof"/>
        /// metres.
        /// </summary>
        /// <param name="height">Metres from the road up to the roof.</param>
        /// <param name="container">Whether the deck is a lifting container of the docks rather than a goods lift's.</param>
        /// <param name="lanes">
        /// Metres across the road of the lanes of a race, each with a deck of its own that the truck in it calls up;
        /// none for one deck across the road.
        /// </param>
        public CourseBuilder Lift(float height, float roof = 40, bool container = false, float[]? lanes = null)
        {
            road.BeginPiece();
            var foot = road.End;
            float wall = foot.X + LiftDeckLength;
            if (lanes is null)
                LiftDeck(road, foot, 0, LiftDeckWidth, container);
            else
            {
                // Side by side with a slot between, so that neither truck stands on or calls up the other's deck.
                float spacing = lanes.Zip(lanes.Skip(1), (near, far) => MathF.Abs(far - near)).DefaultIfEmpty(0).Min();
                float width = spacing > 0 ? MathF.Min(LiftDeckWidth, spacing - LaneSlot) : LiftDeckWidth;
                foreach (float lane in lanes)
                    LiftDeck(road, foot, lane, width, container);
            }
            DeckReachesFromBelow(road, Tags.ContainerStop, foot.Y + height, foot.X, wall);

            Block(
                road,
                "ShaftFloor",
                new Vector3(foot.X + LiftDeckLength / 2, foot.Y - ShaftDepth, 0),
                new Vector3(LiftDeckLength, 1, CourseBuilder.RoadWidth)
            );
            float groundToRoof = height + CourseBuilder.RoadDepth;
            Block(
                road,
                "Warehouse",
                new Vector3(wall + roof / 2, foot.Y + height / 2 - CourseBuilder.RoadDepth, 0),
                new Vector3(roof, groundToRoof - CourseBuilder.RoadDepth, CourseBuilder.RoadWidth)
            );
            float mastsFrom = lanes?.Min() ?? 0;
            float mastsTo = lanes?.Max() ?? 0;
            road.Looks.LiftMasts(
                new Vector3(wall - 0.4f, foot.Y - ShaftDepth, (mastsFrom + mastsTo) / 2),
                height + ShaftDepth + 3,
                LiftDeckWidth + mastsTo - mastsFrom
            );
            using (road.Looks.At(new Vector3(wall + roof / 2, foot.Y + height - CourseBuilder.RoadDepth, 0)))
                road.Looks.Warehouse(new Vector3(roof, groundToRoof, CourseBuilder.RoadWidth + 4));
            // Roofing over the road's slab, with a parapet along the far side.
            road.Looks.Paint(0x5A606B);
            road.Looks.Box(
                new Vector3(wall + roof / 2, foot.Y + height - CourseBuilder.RoadDepth / 2, 0),
                new Vector3(roof + 0.1f, CourseBuilder.RoadDepth + 0.05f, CourseBuilder.RoadWidth + 4.1f)
            );

            road.FlyOver(new Vector2(wall, foot.Y + height / 2));
            road.Gap(new Vector2(wall, foot.Y), pit: false);
            // A driver stands against the wall while the deck climbs: a crawl at first, then 3 m/s.
            road.Wait(seconds: height / LiftingContainer.FullSpeed + 2.5f);
            road.Gap(new Vector2(wall, foot.Y + height), pit: false);
            // The roof is the warehouse's, not the ground's: the desert stays down beside it.
            var top = new Vector2(wall, foot.Y + height);
            road.Road(top, top + new Vector2(roof, 0), Tags.Untagged).Object.Add(new Structure());
            return road.Gap(top + new Vector2(roof, 0), pit: false);
        }
    }

    /// <summary>
    /// One deck of a lift in its lane, <paramref name="width"/> metres across: its body, its ride zone and its pad, each
    /// as wide as the deck, so that only the truck on it rides it or calls it up.
    /// </summary>
    static void LiftDeck(CourseBuilder road, Vector2 foot, float lane, float width, bool container)
    {
        float wall = foot.X + LiftDeckLength;
        var deck = Moving(
            road,
            "Lift",
            new Vector3(foot.X + LiftDeckLength / 2, foot.Y, lane),
            new Body { IsKinematic = true, UseGravity = false },
            new LiftingContainer(),
            // The lift travels along its own z axis: turned to point up.
            Rotations.Euler(-90, 0, 0)
        );
        Solid(
            deck,
            "Deck",
            new Vector3(0, -LiftLooks.DeckThickness / 2, 0),
            new Vector3(LiftDeckLength, LiftLooks.DeckThickness, width)
        );
        bool alone = width >= LiftDeckWidth;
        RideZone(deck, Vector3.Zero, LiftDeckLength - 0.5f, alone ? RideWidth : width);
        Show(deck, LiftDeckLook(container, width), Material.Glossy);
        var pad = CommandPad(road, Tags.ContainerChangeToUp, new Vector2(wall - PadFromFront, foot.Y));
        if (!alone)
        {
            pad.Transform.Position = pad.Transform.Position with { Z = lane };
            pad.Get<BoxCollider>().Size = pad.Get<BoxCollider>().Size with { Z = width };
        }
    }

    static MeshBuilder LiftDeckLook(bool container, float width)
    {
        var looks = new MeshBuilder(seed: 11);
        looks.PadMarker(new Vector3(LiftDeckLength / 2 - PadFromFront, 0, 0), width);
        if (!container)
            return looks.LiftDeck(LiftDeckLength, width);
        // A container with its roof for a deck, a little shorter than the shaft.
        using (looks.At(Vector3.Zero, Quaternion.Identity, new Vector3(LiftDeckLength / ContainerLooks.Size.X, 1, 1)))
            looks.ShippingContainer(ContainerLooks.Colors[1], width);
        return looks;
    }
}
