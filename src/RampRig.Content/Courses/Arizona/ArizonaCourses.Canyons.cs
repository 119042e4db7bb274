using RampRig.Content.Courses.Arena;
using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Arizona;

/// <summary>The canyon courses: longer roads that ask for a feel for speed, where holding the gas alone is not enough.</summary>
public static partial class ArizonaCourses
{
    /// <summary>Metres a second above anything a truck reaches: a speed hint that means full gas.</summary>
    const float FlatOut = 200;

    /// <summary>
    /// The whole canyon in one run: a loop at the rim, a flip over a gorge, a dive to the canyon's floor and a leap
    /// over its spikes, the climb out over the mesas, and a last leap under a low arch of rock, to be taken gently.
    /// </summary>
    static CourseBuilder AwesomeCanyon(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(150)
            .Coins(6)
            .Loop(radius: 13)
            .Flat(70)
            .Coins(3)
            .Hills(length: 140, height: 3, count: 2)
            .Coins(6)
            .Checkpoint()
            .Flat(80)
            .Jump(ramp: 28, height: 6, gap: 36, landing: 10)
            .CoinArc(6, speed: 51)
            .Flat(70)
            .Coins(3, skip: 40)
            .Checkpoint()
            .Slope(degrees: -12, length: 100)
            .Coins(5)
            .Flat(30)
            .Jump(ramp: 30, height: 8, gap: 44, landing: 10, over: Hazard.Spikes)
            .CoinArc(7, speed: 49)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Slope(degrees: 14, length: 70)
            .Coins(4)
            .Flat(40)
            .Hint(speed: 44)
            .Jump(ramp: 20, height: 3, gap: 18, landing: 14)
            .CoinArc(3, speed: 45)
            .Flat(25)
            .Flat(35)
            .Coins(2)
            .Hills(length: 180, height: 4, count: 3)
            .Coins(6)
            .Checkpoint()
            .Flat(90)
            .UnderRock(clearance: 11.5f, inside: arch =>
                arch.Flat(20)
                    .Hint(speed: ArchSpeed)
                    .Jump(ramp: 24, height: 2, gap: 12, landing: 14, over: Hazard.Spikes)
                    .CoinArc(3, speed: ArchSpeed)
                    .Flat(30)
            )
            .Hint(speed: FlatOut)
            .Flat(50)
            .Coins(3)
            .Slope(degrees: -14, length: 70)
            .Coins(4)
            .Flat(60)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A race against a recorded drive over washboard ground: bumps small and large, none to be taken with the brake.
    /// </summary>
    static CourseBuilder BumpyRoad(CourseBuilder road) =>
        road.Flat(Behind)
            .DuelStart()
            .Flat(80)
            .Coins(4)
            .Hills(length: 100, height: 1, count: 8)
            .Coins(6)
            .Flat(30)
            .Hills(length: 120, height: 2.5f, count: 4)
            .Coins(4)
            .Checkpoint()
            .Flat(30)
            .Hills(length: 90, height: 1.2f, count: 7)
            .Coins(5)
            .Hills(length: 150, height: 4, count: 3)
            .Coins(3)
            .Flat(40)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A long climb by ledges to the top of the highest mesa, a leap across its crown, and the drop off its far edge
    /// all the way down to the desert floor, through a tunnel in a fin of rock below: a truck that comes off the edge
    /// too fast flies into the fin's face instead.
    /// </summary>
    static CourseBuilder TheBigDrop(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .Slope(degrees: 12, length: 120)
            .Coins(5)
            .Flat(60)
            .Coins(3)
            .Slope(degrees: 16, length: 100)
            .Coins(4)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Slope(degrees: 14, length: 110)
            .Coins(4)
            .Flat(70)
            .Coins(3)
            .Jump(ramp: 22, height: 3, gap: 20, landing: 14)
            .CoinArc(3, speed: 50)
            .Flat(30)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Hole(width: 16, drop: 20)
            .Slope(degrees: -34, length: 30)
            .Hint(speed: BigDropSpeed)
            .UnderRock(clearance: 7, thickness: 30, inside: tunnel =>
                tunnel.Slope(degrees: -34, length: 80).Slope(degrees: -12, length: 50)
            )
            .Flat(60)
            .Coins(3)
            .Hills(length: 100, height: 2, count: 2)
            .Coins(4)
            .Flat(50)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Holes of every size: some to skip over at speed, some to jump, and one with a rock pillar in it to land on,
    /// too far to clear in one leap.
    /// </summary>
    static CourseBuilder HolesOnTheGround(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(4)
            .Hole(width: 5)
            .Flat(30)
            .Hole(width: 6)
            .Flat(40)
            .Coins(3)
            .Jump(ramp: 20, height: 3, gap: 20, landing: 14)
            .CoinArc(3, speed: 43)
            .Flat(25)
            .Flat(35)
            .Coins(2)
            .Checkpoint()
            .Flat(60)
            .Coins(2)
            .Hint(speed: 20)
            .Hole(width: 10, drop: 14)
            .Flat(20)
            .Hint(speed: 24)
            .Jump(ramp: 24, height: 3, gap: 10, landing: 12)
            .CoinArc(3, speed: 26)
            .Hint(speed: FlatOut)
            .Flat(50)
            .Coins(3)
            .Jump(ramp: 24, height: 4, gap: 26, landing: 12)
            .CoinArc(4, speed: 33)
            .Flat(25)
            .Flat(25)
            .Coins(3)
            .Hole(width: 7)
            .Flat(40)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Three long leaps, each longer than the one before, with room between them to gather speed again.</summary>
    static CourseBuilder TheLongJumps(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(130)
            .Coins(5)
            .Jump(ramp: 26, height: 6, gap: 31, landing: 10)
            .CoinArc(5, speed: 40)
            .Flat(90)
            .Coins(4)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 28, height: 7, gap: 42, landing: 10)
            .CoinArc(6, speed: 42)
            .Flat(90)
            .Coins(4)
            .Checkpoint()
            .Slope(degrees: -8, length: 100)
            .Flat(30)
            .Jump(ramp: 30, height: 9, gap: 47, landing: 9)
            .CoinArc(7, speed: 45.5f)
            .Flat(80)
            .Coins(4)
            .Checkpoint()
            .Slope(degrees: -8, length: 60)
            .Flat(20)
            .Jump(ramp: 32, height: 10, gap: 46, landing: 9)
            .CoinArc(7, speed: 43)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Up the tail of a giant dinosaur, along its back and off its shoulders across the canyon, and down to a second
    /// one that drinks at the canyon's floor: up its neck, gently, so as to stay on its back for its coins, and down its
    /// tail.
    /// </summary>
    static CourseBuilder DinosaurCanyon(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(120)
            .Coins(5)
            .Hills(length: 80, height: 2, count: 2)
            .Coins(4)
            .Checkpoint()
            .Flat(60)
            .Dinosaur(height: 10, gap: 27, shoulder: 5)
            .CoinArc(4, speed: 37)
            .Flat(20)
            .Flat(30)
            .Coins(2)
            .Slope(degrees: -14, length: 41)
            .Coins(3)
            .Checkpoint()
            .Hills(length: 120, height: 3, count: 2)
            .Coins(8)
            .Flat(20)
            .Slope(degrees: -10, length: 60)
            .Coins(3)
            .Flat(20)
            .Hint(speed: GrazingSpeed)
            .MainStunt(speed: 30, runUp: 26)
            .GrazingDinosaur(
                height: GrazingHeight,
                neck: GrazingNeck,
                back: GrazingBack,
                tail: GrazingTail,
                coins: 3,
                skip: 6
            )
            .Hint(speed: FlatOut)
            .Flat(40)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Jump after jump through hoops of fire, with hardly a breath between them; the last hoop hangs low over a pit of
    /// red barrels, and a truck that takes it flat out flies over the hoop and its coins.
    /// </summary>
    static CourseBuilder RingsOfFire(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(4)
            .Jump(ramp: 20, height: 3, gap: 22, landing: 12)
            .CoinArc(4, speed: 38)
            .RingOfFire(speed: 38)
            .Flat(50)
            .Coins(2)
            .Checkpoint()
            .Flat(30)
            .Jump(ramp: 22, height: 4, gap: 26, landing: 12)
            .CoinArc(4, speed: 42)
            .RingOfFire(speed: 42)
            .Flat(50)
            .Coins(2)
            .Checkpoint()
            .Flat(30)
            .Hint(speed: LowHoopSpeed)
            .Jump(ramp: 24, height: 4, gap: 22, landing: 12, over: Hazard.Barrels)
            .CoinArc(4, speed: LowHoopSpeed, reach: 0.6f)
            .RingOfFire(speed: LowHoopSpeed)
            .Hint(speed: FlatOut)
            .Flat(30)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>Ledges and rock pillars over a deep canyon, each hop only as long as a careful speed makes it.</summary>
    static CourseBuilder NarrowTracks(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(4)
            .Hint(speed: 26)
            .MainStunt(speed: 26)
            .Jump(ramp: 16, height: 2, gap: 10, landing: 14)
            .CoinArc(3, speed: 26)
            .Flat(30)
            .Coins(2)
            .Hint(speed: 26)
            .Jump(ramp: 16, height: 2, gap: 10, landing: 14)
            .CoinArc(3, speed: 26)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 7, drop: 4)
            .Flat(24)
            .Coins(1)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 7, drop: 4)
            .Flat(24)
            .Coins(1)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 7, drop: 4)
            .Flat(50)
            .Coins(2)
            .Checkpoint()
            .Flat(40)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 6, drop: 4)
            .Flat(20)
            .Coins(1, lift: 0.4f)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 6, drop: 4)
            .Flat(20)
            .Coins(1, lift: 0.4f)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 6, drop: 4)
            .Flat(20)
            .Coins(1, lift: 0.4f)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 6, drop: 4)
            .Flat(30)
            .Hills(length: 100, height: 1.5f, count: 4)
            .Coins(5)
            .Flat(30)
            .Coins(2)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 6, drop: 4)
            .Flat(20)
            .Coins(1, lift: 0.4f)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 6, drop: 4)
            .Flat(20)
            .Coins(1, lift: 0.4f)
            .Hint(speed: NarrowLedgeSpeed)
            .Hole(width: 6, drop: 4)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(40)
            .UnderRock(clearance: 10, inside: slot =>
                slot.Flat(10)
                    .Hint(speed: NarrowHopSpeed)
                    .Jump(ramp: 18, height: 3, gap: 11, landing: 14)
                    .CoinArc(3, speed: NarrowHopSpeed)
                    .Flat(24)
                    .Hint(speed: NarrowHopSpeed)
                    .Jump(ramp: 18, height: 3, gap: 11, landing: 14)
                    .CoinArc(3, speed: NarrowHopSpeed)
                    .Flat(24)
                    .Hint(speed: NarrowHopSpeed)
                    .Jump(ramp: 18, height: 3, gap: 11, landing: 14)
                    .CoinArc(3, speed: NarrowHopSpeed)
                    .Flat(20)
            )
            .Flat(40)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Down into a cave under the mesa and along it: its roof hangs low over the jumps, so a truck that takes them
    /// too fast strikes it.
    /// </summary>
    static CourseBuilder CaveDive(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .Slope(degrees: -14, length: 90)
            .Coins(4)
            .Flat(110)
            .Coins(4)
            .Checkpoint()
            .UnderRock(clearance: 11.5f, light: CaveLight, inside: cave =>
                cave.Flat(30)
                    .Hint(speed: CaveSpeed)
                    .Jump(ramp: 24, height: 2, gap: 14, landing: 14)
                    .CoinArc(2, speed: CaveSpeed)
                    .Flat(15)
                    .Flat(25)
                    .Coins(2)
                    .Hint(speed: CaveSpeed)
                    .Jump(ramp: 24, height: 2, gap: 16, landing: 14, over: Hazard.Spikes)
                    .CoinArc(2, speed: CaveSpeed)
                    .Flat(15)
                    .Flat(25)
                    .Coins(2)
                    .Hint(speed: CaveSpeed)
                    .Jump(ramp: 24, height: 2, gap: 16, landing: 14)
                    .CoinArc(2, speed: CaveSpeed)
                    .Flat(15)
                    .Flat(25)
                    .Coins(2)
            )
            .Hint(speed: FlatOut)
            .Flat(20)
            .Slope(degrees: 16, length: 80)
            .Coins(4)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Metres a second at which a truck climbs the neck of the drinking dinosaur of Dinosaur Canyon: slow enough to
    /// come down on its back and its coins over its shoulders, where a truck flat out flies on down its tail.
    /// </summary>
    const float GrazingSpeed = 18;

    /// <summary>
    /// Metres up the drinking dinosaur's neck to its back, and along the ground under its neck, its back and its tail.
    /// Its picture sends the truck along its back from just past its shoulders.
    /// </summary>
    const float GrazingHeight = 12,
        GrazingNeck = 30,
        GrazingBack = 24,
        GrazingTail = 36;

    /// <summary>Metres a second at which the last, low hoop of Rings of Fire is flown through, over its barrels.</summary>
    const float LowHoopSpeed = 26;

    /// <summary>Metres a second at which the leap under the arch of Awesome Canyon clears its spikes and the arch.</summary>
    const float ArchSpeed = 29;

    /// <summary>
    /// Metres a second at which a truck leaves the edge of the Big Drop, to land short of the tunnel's mouth and roll in.
    /// </summary>
    const float BigDropSpeed = 20;

    /// <summary>Metres a second at which the hops of the slot canyon clear its clefts and stay under its roof.</summary>
    const float NarrowHopSpeed = 31;

    /// <summary>Metres a second at which a truck steps down from ledge to ledge and lands on each.</summary>
    const float NarrowLedgeSpeed = 24;

    /// <summary>The share of daylight on the rock of the cave.</summary>
    const float CaveLight = 0.55f;

    /// <summary>Metres a second at which the cave's jumps clear their gaps and stay under its roof.</summary>
    const float CaveSpeed = 32;

    /// <summary>Metres a second at which a truck comes to the rockfall of Rocky Road, late enough that the rock has passed.</summary>
    const float RockfallSpeed = 19;

    /// <summary>Metres from the rockfall at which its boulder breaks loose: a truck flat out is under it as it lands.</summary>
    const float RockfallLead = 26;

    /// <summary>
    /// A short dash over a road strewn with boulders, some of them on the move, under a cliff that sheds a boulder onto
    /// the road as a truck comes, to be let fall before driving on, and a leap over a rock-strewn gully to the line.
    /// </summary>
    static CourseBuilder RockyRoad(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(50)
            .Coins(4)
            .Boulders(4)
            .RollingRock(degrees: 8, length: 70)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Coins(3)
            .Boulders(3)
            .Hint(speed: RockfallSpeed)
            .MainStunt(speed: RockfallSpeed, runUp: 16)
            .Rockfall(lead: RockfallLead)
            .Flat(20)
            .Coins(3)
            .Hint(speed: FlatOut)
            .Slope(degrees: -8, length: 50)
            .Coins(3)
            .Boulders(5)
            .Jump(ramp: 24, height: 4, gap: 26, landing: 16)
            .CoinArc(5, speed: 40)
            .Flat(30)
            .Coins(2)
            .Boulders(3)
            .Finish()
            .Flat(RollOut);
}
