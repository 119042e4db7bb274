using RampRig.Content.Props;
using RampRig.Content.Trucks;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;
using BarrelLooks = RampRig.Content.Props.Barrels;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// The police of a chase beyond the one on the truck's tail: a patrol truck that pulls out of a side street across
/// the road as the player comes, and one parked ahead in the next lane that swings into the player's lane.
/// </summary>
public static class CopChasePieces
{
    /// <summary>Metres behind the road's middle at which a side-street patrol waits, clear of the road's far edge.</summary>
    const float SideStreetDepth = 14;

    /// <summary>Metres along the road of a side street's mouth, from kerb to kerb.</summary>
    const float SideStreetWidth = 12;

    /// <summary>Metres across z of the lane beside the player's, where a lane changer waits.</summary>
    const float NextLane = 4;

    /// <summary>Metres above the road at which a patrol truck is put down, to settle on its wheels.</summary>
    const float DropHeight = 1.5f;

    /// <summary>Metres: the height of the concrete kerb on the road's near edge that stops a patrol that overshoots.</summary>
    const float KerbHeight = 1.1f;

    static readonly Color Asphalt = Color.Hex(0x3A3C42);
    static readonly Color Zebra = Color.Hex(0xECECE4);
    static readonly Color Concrete = Color.Hex(0xB9B6AE);
    static readonly Color Hazard = Color.Hex(0xE8B81E);

    /// <summary>Metres across z of a patrol's far wheels in the next lane, where a barricade's barrels stand.</summary>
    const float PatrolWheelLane = NextLane + 1.05f;

    /// <summary>Metres between the barrels of a barricade along the road.</summary>
    const float BarricadeSpacing = 1.4f;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A row of <paramref name="barrels"/> red barrels standing nose to tail in the next lane, under the far wheels of
        /// a patrol that drives beside the truck: the truck passes them by, and a patrol level with it goes up.
        /// </summary>
        public CourseBuilder Barricade(int barrels = 6)
        {
            road.BeginPiece();
            var from = road.End;
            for (int i = 0; i < barrels; i++)
            {
                var barrel = ExplosiveBarrels.Exploding();
                barrel.SetParent(road.Root);
                barrel.Transform.Position = new Vector3(
                    from.X + (i + 0.5f) * BarricadeSpacing,
                    from.Y + BarrelLooks.Height / 2,
                    PatrolWheelLane
                );
            }
            return road.Flat(barrels * BarricadeSpacing);
        }

        /// <summary>
        /// A side street that meets the road <paramref name="ahead"/> metres on, with a patrol truck waiting in it. Once
        /// the player is within <paramref name="warning"/> metres of the street's mouth the patrol drives out across the
        /// road and stops in the player's lane, where a concrete kerb on the near side holds it. A player who is past
        /// by then outruns it; one who is not must jump it or be stopped.
        /// </summary>
        public CourseBuilder SideStreetPolice(float ahead, float warning = 70)
        {
            float x = road.End.X + ahead;
            float y = road.HeightAt(x);
            SideStreet(road, new Vector3(x, y, 0));
            var police = Patrol(road, new Vector3(x, y + DropHeight, SideStreetDepth), yaw: 180);
            var chase = police.Get<CarController>();
            chase.policeSideways = true;
            chase.policeWhenToChase = warning;
            return road;
        }

        /// <summary>
        /// A patrol truck <paramref name="ahead"/> metres on in the lane beside the player's, which swings across into
        /// the player's lane while the player is behind it, and gives chase once the player is past where the road
        /// lets it: a roadblock to be jumped.
        /// </summary>
        public CourseBuilder RoadblockPolice(float ahead)
        {
            float x = road.End.X + ahead;
            var police = Patrol(road, new Vector3(x, road.HeightAt(x) + DropHeight, NextLane), yaw: 90);
            police.Get<CarController>().policeLaneChanger = true;
            return road;
        }

        /// <summary>
        /// A patrol truck <paramref name="behind"/> metres back in the next lane that chases the player and, once it
        /// has got more than a few lengths ahead, cuts across into the player's lane in front of it.
        /// </summary>
        public CourseBuilder CuttingInPolice(float behind)
        {
            var at = road.End;
            var police = Patrol(road, new Vector3(at.X - behind, at.Y + DropHeight, NextLane), yaw: 90);
            police.Get<CarController>().policeLaneChanger = true;
            return road;
        }
    }

    /// <summary>A police truck on the course, driven by the game, facing a yaw in degrees.</summary>
    static SceneObject Patrol(CourseBuilder road, Vector3 at, float yaw)
    {
        var police = TruckTemplates.Police();
        police.Tag = Tags.PoliceCar;
        police.Get<CarController>().automaticGasControl = true;
        police.SetParent(road.Root);
        police.Transform.Position = at;
        police.Transform.LocalRotation = Rotations.Euler(0, yaw, 0);
        return police;
    }

    /// <summary>
    /// The mouth of a side street on the road's far side at a point of the road: its asphalt and zebra crossing, a
    /// slab for the patrol to stand and drive on, and a striped concrete kerb along the road's near edge.
    /// </summary>
    static void SideStreet(CourseBuilder road, Vector3 mouth)
    {
        float edge = CourseBuilder.RoadWidth / 2;
        float length = SideStreetDepth + 6 - edge;
        var street = road.Root.AddChild(
            "SideStreet",
            new Vector3(mouth.X, mouth.Y - CourseBuilder.RoadDepth / 2, edge + length / 2)
        );
        street.Add(new Structure());
        street.Add(new BoxCollider { Size = new Vector3(SideStreetWidth, CourseBuilder.RoadDepth, length) });
        var looks = road.Looks;
        looks
            .Paint(Asphalt)
            .Box(
                new Vector3(mouth.X, mouth.Y - CourseBuilder.RoadDepth / 2 + 0.02f, edge + length / 2),
                new Vector3(SideStreetWidth, CourseBuilder.RoadDepth, length)
            );
        looks.Paint(Zebra);
        for (float x = -SideStreetWidth / 2 + 1; x < SideStreetWidth / 2 - 0.5f; x += 1.6f)
            looks.Box(new Vector3(mouth.X + x + 0.4f, mouth.Y + 0.04f, edge + 2), new Vector3(0.8f, 0.04f, 2.6f));
        var kerb = road.Root.AddChild("Kerb", new Vector3(mouth.X, mouth.Y + KerbHeight / 2, -edge - 0.4f));
        kerb.Add(new Structure());
        kerb.Add(new BoxCollider { Size = new Vector3(SideStreetWidth + 6, KerbHeight, 0.8f) });
        for (int block = 0; block < 6; block++)
        {
            float x = mouth.X - (SideStreetWidth + 6) / 2 + (block + 0.5f) * (SideStreetWidth + 6) / 6;
            looks
                .Paint(block % 2 == 0 ? Concrete : Hazard)
                .Box(
                    new Vector3(x, mouth.Y + KerbHeight / 2, -edge - 0.4f),
                    new Vector3((SideStreetWidth + 6) / 6 - 0.1f, KerbHeight, 0.8f),
                    0.08f
                );
        }
    }
}
