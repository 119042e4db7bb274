using RampRig.Content.Props.Machines;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

public static partial class MachinePieces
{
    /// <summary>Metres: the cable car's deck along the road and across it.</summary>
    public const float CableCarLength = 10;

    const float CableCarWidth = 7;

    /// <summary>Kilograms, and the share of its speed that it loses in a second: 7000 newtons hold it near 12 m/s.</summary>
    const float CableCarMass = 1000;

    const float CableCarDrag = 0.6f;

    /// <summary>Metres before the far station at which the car's push stops, so that it rolls gently into it.</summary>
    const float CableCarCoast = 12;

    /// <summary>Metres between the car's deck and the station's road at either end.</summary>
    const float StationClearance = 0.1f;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A cable car that waits at the road's end for the truck and carries it over a pit, <paramref name="span"/>
        /// metres, to a station where the road goes on at the same height. The truck sets it off by driving onto its
        /// deck, and rides along while it stays on the deck.
        /// </summary>
        public CourseBuilder CableCar(float span)
        {
            road.BeginPiece();
            var from = road.End;
            float far = from.X + CableCarLength + 2 * StationClearance + span;
            var deck = Moving(
                road,
                "CableCar",
                new Vector3(from.X + StationClearance + CableCarLength / 2, from.Y, 0),
                new Body
                {
                    Mass = CableCarMass,
                    Drag = CableCarDrag,
                    UseGravity = false,
                    Constraints = Freeze.PositionY | Freeze.PositionZ | Freeze.Rotation,
                },
                new CableCarController()
            );
            Solid(
                deck,
                "Deck",
                new Vector3(0, -CableCarLooks.DeckThickness / 2, 0),
                new Vector3(CableCarLength, CableCarLooks.DeckThickness, CableCarWidth),
                Tags.CableCar
            );
            RideZone(deck, Vector3.Zero, CableCarLength - 0.5f);
            Show(
                deck,
                new MeshBuilder(seed: 12)
                    .CableCar(CableCarLength, CableCarWidth)
                    .PadMarker(new Vector3(CableCarLength / 2 - PadFromFront, 0, 0), CableCarWidth),
                Material.Glossy
            );
            // A gate at the deck's front holds the truck on board until the car has docked at the far station.
            Gate(deck, new Vector3(CableCarLength / 2 - 0.3f, 0, 0), Docking);
            StationOpener(road, new Vector2(far, from.Y));
            CommandPad(road, Tags.ChangeToCableCarForward, from + new Vector2(CableCarLength - PadFromFront, 0));
            // Within the deck's own thickness, where only the deck meets it: its tag opens a sliding gate, and the gate
            // on the deck's front, which passes through the ride's height, would open ten metres before the station.
            road.Trigger(
                "CableCarStop",
                Tags.CableCarStop,
                new Vector2(far - StationClearance - CableCarCoast + 2, from.Y - CableCarLooks.DeckThickness / 2),
                new Vector2(4, CableCarLooks.DeckThickness * 0.6f)
            );

            float towerHeight = CableCarLooks.CableHeight + 1;
            var cable = new Vector3(0, from.Y + CableCarLooks.CableHeight + 0.25f, CableCarLooks.CableBehind);
            var (start, end) = (from.X - 2, far + 2);
            road.Looks.CableTower(new Vector3(start, from.Y - 1, CableCarLooks.CableBehind), towerHeight);
            road.Looks.CableTower(new Vector3(end, from.Y - 1, CableCarLooks.CableBehind), towerHeight);
            road.Looks.CableLine(cable with { X = start }, cable with { X = end }, 0.07f);
            road.Looks.CableLine(
                cable with
                {
                    X = start,
                    Y = cable.Y + 0.7f,
                },
                cable with
                {
                    X = end,
                    Y = cable.Y + 0.7f,
                },
                0.05f
            );

            road.FlyOver(new Vector2((from.X + far) / 2, from.Y + 4));
            // A driver stands at the gate for the crossing, at some 8 m/s on the whole.
            road.Gap(new Vector2(from.X + StationClearance + CableCarLength - 0.3f, from.Y));
            road.Wait(seconds: span / 8 + 2);
            return road.Gap(new Vector2(far, from.Y));
        }
    }
}
