/*
 * Holds the look of each drivable model and of the police cruiser as hand-drawn side outlines.
 * Drawn lists the designs in model order, and All fits each one to its chassis once, when the type
 * is initialised; Police is made the same way but stands outside the list. A lower body usually
 * comes from Body, which joins the computed Underside to the drawn points that run from the nose
 * back to the tail, while P turns flat runs of numbers into outlines. Of is the lookup by model
 * index, so the order of the entries in Drawn is part of the contract.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>Every vehicle's look, by model index (see <c>Res.ModelOf</c>), and the police car's.</summary>
public static class TruckDesigns
{
    /// <summary>
    /// An index out of range gives the nearest end of the list instead of throwing: -1 gives entry
    /// 0, and 16 or more gives entry 15, the last. The police design is not in All, so no index
    /// leads to it. The list must keep at least one entry, because Clamp throws when its upper
    /// bound, here Count - 1, falls below 0.
    /// </summary>
    public static TruckDesign Of(int model) => All[Math.Clamp(model, 0, All.Count - 1)];

    /// <summary>
    /// Drawn runs once, and every caller then shares the same fitted designs, so nobody should
    /// write into their point arrays. A design's position here is its model index: append new
    /// entries at the end, since one put in the middle shifts the index of each model after it. An
    /// exception while drawing or fitting any design fails the whole type's initialisation, and
    /// Police with it.
    /// </summary>
    public static IReadOnlyList<TruckDesign> All { get; } = [.. Drawn().Select(design => design.Fitted())];

    /// <summary>The designs as drawn, before they are fitted to their chassis.</summary>
    static TruckDesign[] Drawn() =>
        [
            // 0: the classic pickup on monster tyres.
            new()
            {
                // This entry leaves out Chassis, Windows and Windscreen and so takes their
                // defaults. Where Chassis is set, it must name the same chassis as the first
                // argument of Body: that argument places the wheel arches, while the property
                // decides how Fitted squeezes them. The cab's foot at 1.84 lies just below the
                // deck, about 1.86, so that no gap shows between the two. Its first edge, from
                // (0.9, 1.84) to (0.45, 2.45), serves as the windscreen. Entries with Windows = []
                // ask for no side glass, which differs from leaving Windows null.
                Name = "Rumbler",
                Introduction = "The pickup that started it all: big tyres, a bigger blower and no brakes to speak of.",
                Body = Body(
                    Chassis.Truck,
                    new(2.55f, 1.2f),
                    new(2.62f, 1.55f),
                    new(2.5f, 1.8f),
                    new(0.85f, 1.86f),
                    new(-2.45f, 1.86f),
                    new(-2.56f, 1.76f)
                ),
                Cab = P(0.9f, 1.84f, 0.45f, 2.45f, -0.5f, 2.5f, -0.72f, 2.43f, -0.72f, 1.84f),
                HeadLamps = new(2.6f, 1.55f),
                TailLamps = new(-2.56f, 1.6f),
                EngineMount = new(1.65f, 1.82f),
                StackMount = new(-0.85f, 1.86f),
                Features = BodyFeature.Bed | BodyFeature.RollBar | BodyFeature.LightBar | BodyFeature.Mirrors,
            },
            // 1: an open jeep with a cage.
            new()
            {
                Name = "Dust Devil",
                Introduction = "No roof, no doors, no worries. It eats washboard roads for breakfast.",
                Body = Body(
                    Chassis.Truck,
                    new(2.5f, 1.2f),
                    new(2.58f, 1.72f),
                    new(2.35f, 1.82f),
                    new(0.9f, 1.84f),
                    new(-2.4f, 1.9f),
                    new(-2.52f, 1.8f)
                ),
                Cab = P(0.86f, 1.83f, 0.72f, 2.45f, 0.6f, 2.45f, 0.7f, 1.83f),
                Windows = [],
                Windscreen = (new(0.82f, 1.88f), new(0.72f, 2.38f)),
                HeadLamps = new(2.56f, 1.55f),
                TailLamps = new(-2.52f, 1.6f),
                EngineMount = new(1.7f, 1.83f),
                StackMount = new(-1.2f, 1.88f),
                Features = BodyFeature.Cage | BodyFeature.Snorkel | BodyFeature.SpareTyre | BodyFeature.BullBar,
                Rims = Color.Hex(0xE8E8E0),
            },
            // 2: a low, wide stadium racer.
            new()
            {
                Name = "Stampede",
                Introduction = "A fibreglass racer built for the stadium: light, low and very, very loud.",
                Body = Body(
                    Chassis.Truck,
                    new(2.55f, 1.2f),
                    new(2.62f, 1.42f),
                    new(1.1f, 1.72f),
                    new(-2.45f, 1.9f),
                    new(-2.56f, 1.7f)
                ),
                Cab = P(0.85f, 1.73f, 0.15f, 2.22f, -1.05f, 2.3f, -1.55f, 1.85f),
                HeadLamps = new(2.6f, 1.36f),
                TailLamps = new(-2.56f, 1.62f),
                EngineMount = new(1.55f, 1.64f),
                StackMount = new(-1.75f, 1.86f),
                Features = BodyFeature.Wing,
                Rims = Color.Hex(0xE83A30),
            },
            // 3: a hot rod with a chopped roof.
            new()
            {
                Name = "Hot Rod Harry",
                Introduction = "Chopped, channelled and lowered onto tyres taller than its roof.",
                Body = Body(
                    Chassis.Truck,
                    new(2.52f, 1.2f),
                    new(2.6f, 1.5f),
                    new(2.45f, 1.66f),
                    new(0.3f, 1.7f),
                    new(-1.4f, 1.76f),
                    new(-2.4f, 1.66f),
                    new(-2.55f, 1.42f)
                ),
                Cab = P(0.22f, 1.7f, -0.12f, 2.14f, -1.1f, 2.18f, -1.45f, 1.75f),
                HeadLamps = new(2.58f, 1.42f),
                TailLamps = new(-2.5f, 1.45f),
                EngineMount = new(1.5f, 1.67f),
                StackMount = new(-1.6f, 1.74f),
                Features = BodyFeature.Mirrors,
                Rims = Color.Hex(0xD8DCE4),
            },
            // 4: the school bus.
            new()
            {
                Name = "Schoolzilla",
                Introduction = "Forty seats, four tyres and a driver who was never late for school.",
                Chassis = Chassis.Bus,
                Body = Body(
                    Chassis.Bus,
                    new(3.15f, 1.2f),
                    new(3.18f, 1.58f),
                    new(3.05f, 1.76f),
                    new(2.0f, 1.8f),
                    new(1.86f, 1.84f),
                    new(1.72f, 2.6f),
                    new(1.55f, 2.75f),
                    new(-2.95f, 2.75f),
                    new(-3.12f, 2.6f),
                    new(-3.16f, 1.25f)
                ),
                Windows = Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        new Vector2[]
                        {
                            new(-2.7f + i * 0.72f, 1.98f),
                            new(-2.1f + i * 0.72f, 1.98f),
                            new(-2.1f + i * 0.72f, 2.5f),
                            new(-2.7f + i * 0.72f, 2.5f),
                        }
                    )
                    .Append(P(1.12f, 1.98f, 1.62f, 1.98f, 1.58f, 2.5f, 1.12f, 2.5f))
                    .ToArray(),
                Windscreen = (new(1.85f, 1.92f), new(1.73f, 2.52f)),
                HeadLamps = new(3.16f, 1.5f),
                TailLamps = new(-3.16f, 1.55f),
                EngineMount = new(2.55f, 1.78f),
                StackMount = new(-2.6f, 2.75f),
                Features = BodyFeature.Mirrors,
                Trim = Color.Hex(0x2A2A2E),
            },
            // 5: a dune buggy.
            new()
            {
                Name = "Sandviper",
                Introduction = "A tube-frame buggy with its engine out back and nothing to hide.",
                Body = Body(
                    Chassis.Truck,
                    new(2.5f, 1.2f),
                    new(2.62f, 1.38f),
                    new(1.2f, 1.6f),
                    new(-1.6f, 1.62f),
                    new(-2.3f, 1.55f),
                    new(-2.5f, 1.35f)
                ),
                Cab = P(0.75f, 1.6f, 0.55f, 2.0f, 0.45f, 2.0f, 0.62f, 1.6f),
                Windows = [],
                Windscreen = (new(0.72f, 1.64f), new(0.56f, 1.96f)),
                CabWidth = 0.8f,
                HeadLamps = new(2.58f, 1.32f),
                TailLamps = new(-2.48f, 1.42f),
                EngineMount = new(-1.95f, 1.58f),
                StackMount = new(-2.2f, 1.58f),
                Features = BodyFeature.Cage | BodyFeature.LightBar,
                Rims = Color.Hex(0x39D0E0),
            },
            // 6: an army truck with a canvas hood.
            new()
            {
                Name = "Sarge",
                Introduction = "Surplus from an army that never was. The canvas hides nothing but more canvas.",
                Body = Body(
                    Chassis.Truck,
                    new(2.55f, 1.2f),
                    new(2.6f, 1.82f),
                    new(1.1f, 1.9f),
                    new(-2.5f, 1.9f),
                    new(-2.56f, 1.8f)
                ),
                Cab = P(1.05f, 1.88f, 0.95f, 2.55f, -0.25f, 2.55f, -0.3f, 1.88f),
                HeadLamps = new(2.6f, 1.62f),
                TailLamps = new(-2.56f, 1.6f),
                EngineMount = new(1.8f, 1.88f),
                StackMount = new(-0.45f, 1.9f),
                Features = BodyFeature.Canopy | BodyFeature.BullBar | BodyFeature.Snorkel | BodyFeature.Mirrors,
                Trim = Color.Hex(0x3B4030),
                Rims = Color.Hex(0x5A6140),
            },
            // 7: the delivery van.
            new()
            {
                Name = "Night Courier",
                Introduction = "Parcels delivered over anything, through anything, on time or early.",
                Chassis = Chassis.Van,
                Body = Body(
                    Chassis.Van,
                    new(2.65f, 1.2f),
                    new(2.7f, 1.6f),
                    new(2.55f, 1.8f),
                    new(1.9f, 1.9f),
                    new(1.3f, 2.5f),
                    new(1.0f, 2.65f),
                    new(-2.5f, 2.65f),
                    new(-2.62f, 2.55f),
                    new(-2.66f, 1.25f)
                ),
                Windows = [P(1.7f, 1.98f, 1.25f, 2.45f, 0.72f, 2.45f, 0.72f, 1.98f)],
                Windscreen = (new(1.86f, 1.96f), new(1.33f, 2.47f)),
                HeadLamps = new(2.68f, 1.52f),
                TailLamps = new(-2.66f, 1.6f),
                EngineMount = new(2.25f, 1.84f),
                StackMount = new(-2.3f, 2.65f),
                Features = BodyFeature.Mirrors,
                Rims = Color.Hex(0xC8CCD4),
            },
            // 8: a tow truck.
            new()
            {
                Name = "Lumberjack",
                Introduction = "A crew-cab wrecker that tows the others home, upside down if need be.",
                Body = Body(
                    Chassis.Truck,
                    new(2.55f, 1.2f),
                    new(2.62f, 1.6f),
                    new(2.5f, 1.82f),
                    new(1.15f, 1.86f),
                    new(-2.45f, 1.86f),
                    new(-2.56f, 1.76f)
                ),
                Cab = P(1.2f, 1.84f, 0.8f, 2.45f, -0.75f, 2.48f, -0.9f, 2.42f, -0.9f, 1.84f),
                HeadLamps = new(2.6f, 1.55f),
                TailLamps = new(-2.56f, 1.6f),
                EngineMount = new(1.85f, 1.83f),
                StackMount = new(-1.05f, 1.86f),
                Features = BodyFeature.Bed | BodyFeature.TowBoom | BodyFeature.LightBar | BodyFeature.Mirrors,
                Rims = Color.Hex(0xE8E8E0),
            },
            // 9: the plough truck of the racing opponents.
            new()
            {
                Name = "Blizzard",
                Introduction = "It clears the road ahead of it, and anyone on that road.",
                Body = Body(
                    Chassis.Truck,
                    new(2.5f, 1.2f),
                    new(2.55f, 1.84f),
                    new(1.2f, 1.9f),
                    new(-2.5f, 1.95f),
                    new(-2.56f, 1.8f)
                ),
                Cab = P(1.25f, 1.9f, 1.05f, 2.58f, -0.6f, 2.58f, -0.7f, 1.92f),
                HeadLamps = new(2.54f, 1.66f),
                TailLamps = new(-2.56f, 1.62f),
                EngineMount = new(1.9f, 1.88f),
                StackMount = new(-0.85f, 1.94f),
                Features = BodyFeature.Plough | BodyFeature.LightBar,
                Rims = Color.Hex(0x2E8BFF),
            },
            // 10: the fire engine of the racing opponents.
            new()
            {
                Name = "Scorcher",
                Introduction = "The fire engine that starts more trouble than it puts out.",
                Body = Body(
                    Chassis.Truck,
                    new(2.55f, 1.2f),
                    new(2.6f, 1.7f),
                    new(2.45f, 1.88f),
                    new(1.6f, 1.92f),
                    new(1.45f, 2.5f),
                    new(1.2f, 2.58f),
                    new(-2.45f, 2.3f),
                    new(-2.55f, 2.15f),
                    new(-2.58f, 1.25f)
                ),
                Windows = [P(1.35f, 1.98f, 1.18f, 2.45f, 0.45f, 2.45f, 0.45f, 1.98f)],
                Windscreen = (new(1.58f, 1.97f), new(1.43f, 2.45f)),
                HeadLamps = new(2.58f, 1.55f),
                TailLamps = new(-2.58f, 1.6f),
                EngineMount = new(2.05f, 1.9f),
                StackMount = new(0.2f, 2.45f),
                Features = BodyFeature.Ladder | BodyFeature.Siren,
                Trim = Color.Hex(0xE6E6E6),
            },
            // 11: the rat rod of the racing opponents.
            new()
            {
                Name = "Junkyard Dog",
                Introduction = "Welded from whatever was lying about, and it bites.",
                Body = Body(
                    Chassis.Truck,
                    new(2.5f, 1.2f),
                    new(2.58f, 1.52f),
                    new(2.4f, 1.7f),
                    new(0.6f, 1.78f),
                    new(-2.4f, 1.72f),
                    new(-2.54f, 1.6f)
                ),
                Cab = P(0.62f, 1.76f, 0.35f, 2.2f, -0.55f, 2.22f, -0.7f, 1.76f),
                HeadLamps = new(2.56f, 1.45f),
                TailLamps = new(-2.52f, 1.5f),
                EngineMount = new(1.5f, 1.74f),
                StackMount = new(-0.9f, 1.76f),
                Features = BodyFeature.Bed | BodyFeature.RollBar | BodyFeature.BullBar,
                Trim = Color.Hex(0x6B5A4A),
                Rims = Color.Hex(0x8A2B1E),
            },
            // 12: a muscle car.
            new()
            {
                Name = "Goliath GT",
                Introduction = "A muscle car that lifted weights. Then it lifted itself onto monster tyres.",
                Body = Body(
                    Chassis.Truck,
                    new(2.55f, 1.2f),
                    new(2.62f, 1.42f),
                    new(2.45f, 1.56f),
                    new(0.8f, 1.62f),
                    new(-2.45f, 1.66f),
                    new(-2.56f, 1.46f)
                ),
                Cab = P(0.72f, 1.62f, 0.0f, 2.12f, -0.85f, 2.14f, -2.0f, 1.66f),
                HeadLamps = new(2.6f, 1.38f),
                TailLamps = new(-2.55f, 1.5f),
                EngineMount = new(1.6f, 1.58f),
                StackMount = new(-2.2f, 1.66f),
                Features = BodyFeature.Wing | BodyFeature.Mirrors,
                Rims = Color.Hex(0xD8DCE4),
            },
            // 13: the bike; its rider is built apart.
            new()
            {
                Name = "Wheelie Willie",
                Introduction = "Two wheels, one brave rider, and a front tyre that rarely touches the ground.",
                Chassis = Chassis.Bike,
                Body =
                [
                    new(-1.55f, 1.3f),
                    new(-0.25f, 1.05f),
                    new(0.55f, 1.1f),
                    new(0.95f, 1.42f),
                    new(0.62f, 1.6f),
                    new(0.05f, 1.52f),
                    new(-0.5f, 1.4f),
                    new(-1.55f, 1.5f),
                    new(-1.78f, 1.42f),
                ],
                Windows = [],
                HeadLamps = new(1.0f, 1.55f),
                TailLamps = new(-1.8f, 1.44f),
                EngineMount = new(0.1f, 0.85f),
                StackMount = new(-1.2f, 1.0f),
                Rims = Color.Hex(0xF2C12E),
            },
            // 14: the ice-cream van.
            new()
            {
                Name = "Frosty Treat",
                Introduction = "Plays a cheerful tune at 90 km/h. The cone on top is load-bearing.",
                Body = Body(
                    Chassis.Truck,
                    new(2.55f, 1.2f),
                    new(2.6f, 1.62f),
                    new(2.45f, 1.82f),
                    new(1.7f, 1.88f),
                    new(1.2f, 2.45f),
                    new(0.95f, 2.55f),
                    new(-2.45f, 2.55f),
                    new(-2.56f, 2.45f),
                    new(-2.58f, 1.25f)
                ),
                Windows =
                [
                    P(1.52f, 1.96f, 1.15f, 2.4f, 0.55f, 2.4f, 0.55f, 1.96f),
                    P(-0.2f, 1.95f, 0.3f, 1.95f, 0.3f, 2.35f, -1.6f, 2.35f, -1.6f, 1.95f),
                ],
                Windscreen = (new(1.68f, 1.94f), new(1.22f, 2.42f)),
                HeadLamps = new(2.58f, 1.52f),
                TailLamps = new(-2.58f, 1.6f),
                EngineMount = new(2.1f, 1.85f),
                StackMount = new(-2.2f, 2.55f),
                Features = BodyFeature.Cone | BodyFeature.Mirrors,
                Rims = Color.Hex(0xFF8FC8),
            },
            // 15: a cab-over big rig.
            new()
            {
                Name = "Big Rig Bandit",
                Introduction = "A cab-over hauler that lost its trailer and found its calling.",
                // A tall flat-fronted cab over the front wheels, a sleeper behind it, and a low deck for a trailer.
                Body = Body(
                    Chassis.Truck,
                    new(2.56f, 1.2f),
                    new(2.6f, 2.3f),
                    new(2.5f, 2.4f),
                    new(0.55f, 2.4f),
                    new(0.4f, 2.25f),
                    new(-0.05f, 2.2f),
                    new(-0.15f, 1.6f),
                    new(-2.45f, 1.6f),
                    new(-2.56f, 1.45f)
                ),
                Windows = [P(1.85f, 1.95f, 2.42f, 1.95f, 2.42f, 2.3f, 1.85f, 2.3f)],
                Windscreen = (new(2.61f, 1.95f), new(2.6f, 2.3f)),
                HeadLamps = new(2.6f, 1.5f),
                TailLamps = new(-2.56f, 1.5f),
                EngineMount = new(-0.75f, 1.6f),
                StackMount = new(-0.25f, 1.6f),
                Features = BodyFeature.BigRig | BodyFeature.Mirrors,
            },
        ];

    /// <summary>The cruiser that chases the player.</summary>
    public static TruckDesign Police { get; } =
        new TruckDesign
        {
            Name = "Interceptor",
            Introduction = "Sirens on, lights flashing, and not a hope of keeping up.",
            Chassis = Chassis.Police,
            Body = Body(
                Chassis.Police,
                new(2.52f, 0.32f),
                new(2.58f, 0.5f),
                new(2.5f, 0.78f),
                new(0.9f, 0.93f),
                new(-1.8f, 0.98f),
                new(-2.45f, 0.95f),
                new(-2.56f, 0.58f),
                new(-2.52f, 0.32f)
            ),
            Cab = P(0.85f, 0.92f, 0.15f, 1.48f, -1.0f, 1.55f, -1.72f, 0.97f),
            HeadLamps = new(2.57f, 0.62f),
            TailLamps = new(-2.55f, 0.74f),
            EngineMount = new(1.7f, 0.9f),
            StackMount = new(-2.2f, 0.7f),
            Features = BodyFeature.Siren | BodyFeature.BullBar | BodyFeature.Mirrors,
            Trim = Color.Hex(0x1E1F24),
            Rims = Color.Hex(0xC0C4CC),
        }.Fitted();

    /// <summary>
    /// The numbers are read in pairs, z and then y, so their count must be even: the ten numbers of
    /// the first cab make five points. The order of the pairs is the order of the outline, which
    /// decides the edges that carry glass.
    /// </summary>
    static Vector2[] P(params float[] coordinates) => Outline.Of(coordinates);

    /// <summary>
    /// A lower body: its underside from tail to nose, cut away over the wheels, and then the given points from the
    /// nose back to the tail.
    /// </summary>
    static Vector2[] Body(Chassis chassis, params Vector2[] noseToTail) => [.. Underside(chassis), .. noseToTail];

    /// <summary>
    /// Gives the bottom edge of a body from the tail, at negative z, to the nose. It gathers the
    /// few z positions where the edge bends and asks HeightAt for the height at each; the straight
    /// lines between them form the sills and the arches. Running in this direction, with the drawn
    /// points following from nose to tail, keeps the joined outline anticlockwise. The sequence is
    /// lazy, and Body's spread walks it once into an array.
    /// </summary>
    static IEnumerable<Vector2> Underside(Chassis chassis)
    {
        // The edge spans the whole chassis, from -half to half, even where the drawn nose stops
        // short of that. Fitted later pulls these ends in to leave room for the bumpers, and
        // scales every other z by the same factor: with a half of 3 the factor is at most (3 -
        // 0.12) / 3 = 0.96.
        float half = chassis.Length / 2;
        // One outline serves all the tyre sizes of the chassis, so the width of the arch follows
        // the largest and its height the smallest. Max and Min both throw on an empty list, so a
        // chassis needs at least one radius.
        float biggest = chassis.TyreRadii.Max();
        // The arches are as wide as the biggest tyre and clear the smallest at full compression, leaving a sill.
        float archHalf = biggest * 1.15f;
        // The second bound keeps at least 0.25 of bodywork between the arch and the belt, and it
        // wins over the clearance where the two conflict. With a mount height of 0.9, a smallest
        // radius of 0.6 and a belt at 1.7, the tyre asks for 1.55 but the belt allows only 1.45,
        // so the arch stops at 1.45.
        float archTop = Math.Min(chassis.MountHeight + chassis.TyreRadii.Min() + 0.05f, chassis.Belt - 0.25f);
        // The sill lies at least 0.3 below the top of the arch, so that a cut-out remains even on
        // a chassis with a high floor. With the arch at 1.45, a floor of 1.3 is lowered to 1.15,
        // while a floor of 1.0 stays as it is.
        float floor = Math.Min(chassis.Floor, archTop - 0.3f);
        // The axles stand at equal distances from z = 0, the rear one first. The drawn points must
        // therefore use the middle of the wheelbase as their origin.
        var wheels = new[] { -chassis.Wheelbase / 2, chassis.Wheelbase / 2 };
        // Works out the edge's height for each wheel on its own and keeps the higher of the two.
        // Near one wheel that is its own arch, as the other wheel asks for no more than the sill
        // there. Where two wide arches overlap, the larger value stops the sill of one from
        // cutting into the opening of the other.
        float HeightAt(float z) =>
            wheels.Max(wheel =>
            {
                // The distance has no sign, so an arch has the same shape in front of its wheel
                // and behind it.
                float from = MathF.Abs(z - wheel);
                // The share is 0 where the flat top ends and 1 at the arch's outer edge, which
                // makes a slope 0.3 long on each side. With a biggest radius of 1, archHalf is
                // 1.15 and the flat reaches 0.85 from the wheel; at a distance of 1.0 the share is
                // 0.5, so with the top at 1.45 and the floor at 1.0 the height is 1.225. Past the
                // outer edge the share exceeds 1, and the sill stays level only as far as
                // Maths.Lerp holds such a share at 1.
                return Maths.Lerp(archTop, floor, (from - (archHalf - 0.3f)) / 0.3f);
            });
        // The two ends are always among the stops, so the underside meets the nose and the tail
        // whatever happens to the corners of the arches.
        var stops = new List<float> { -half, half };
        // Each arch adds four corners: outer edge, start of the flat, end of the flat, outer edge.
        // For a wheel at 2 with an archHalf of 1.15 they are 0.85, 1.15, 2.85 and 3.15. The 0.3
        // here must match the one in HeightAt, or the corners no longer fall where the slope
        // begins and ends.
        foreach (float wheel in wheels)
            stops.AddRange([wheel - archHalf, wheel - archHalf + 0.3f, wheel + archHalf - 0.3f, wheel + archHalf]);
        // Corners beyond the chassis are dropped, and the end stop then takes the height of the
        // slope it cuts: with a half of 3 and a wheel at 2, the corner at 3.15 goes and the stop
        // at 3 lies half way down the slope. Distinct removes a corner that falls exactly on an
        // end, which would leave an edge of no length. The sort is needed because the stops were
        // added ends first and then wheel by wheel, and overlapping arches interleave.
        return stops.Where(z => z >= -half && z <= half).Distinct().Order().Select(z => new Vector2(z, HeightAt(z)));
    }
}
