using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.City;

/// <summary>The first streets: police on the truck's tail, buses to clear, a bridge that opens and the streetcars.</summary>
public static partial class CityCourses
{
    /// <summary>Down a long avenue with a police truck on the tail, over its humps and two jumps, to the finish.</summary>
    static CourseBuilder EscapeTheCop(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 100)
            .Flat(120)
            .Coins(6)
            .Flat(160)
            .Cones(6)
            .Checkpoint()
            .Flat(80)
            .Coins(3)
            .Jump(ramp: 24, height: 4, gap: 24, landing: 12)
            .CoinArc(3, speed: 45, reach: 0.2f)
            .Flat(50)
            .Flat(30)
            .Coins(3)
            .Hills(length: 200, height: 1.5f, count: 4)
            .Flat(40)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Jump(ramp: 28, height: 6, gap: 30, landing: 10)
            .CoinArc(3, speed: 48, reach: 0.2f)
            .Flat(30)
            .Flat(90)
            .Coins(4)
            .Finish()
            .Flat(RollOut);

    /// <summary>Over two parked buses, then over a gap in the street long enough to turn the truck over in the air.</summary>
    static CourseBuilder JumpOver(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .Hills(length: 90, height: 2, count: 2)
            .Coins(4)
            .BusJump(ramp: 20, height: 3.8f, buses: 2)
            .CoinArc(4, speed: 36)
            .Flat(60)
            .Coins(3, skip: 20)
            .Checkpoint()
            .Flat(90)
            .Jump(ramp: 28, height: 7, gap: 40, landing: 10)
            .CoinArc(6, speed: 42)
            .Flat(70)
            .Coins(4)
            .Finish()
            .Flat(RollOut);

    /// <summary>With the police behind, over a bascule bridge whose leaves rise as the truck comes: the gap between them is the jump.</summary>
    static CourseBuilder BasculeBridgeEscape(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 30)
            .Flat(130)
            .Coins(6)
            .Checkpoint()
            .Flat(40)
            .MainStunt(runUp: 40)
            .BasculeBridge(gap: 40)
            .Flat(40)
            .Flat(60)
            .Coins(3, skip: 25)
            .Hills(length: 80, height: 2, count: 2)
            .Coins(4)
            .Finish()
            .Flat(RollOut);

    /// <summary>Three hazards one after another with hardly a breath between: spikes, blasting barrels and a door that opens late.</summary>
    static CourseBuilder TripleThreat(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(70)
            .Coins(4)
            .Jump(ramp: 22, height: 3, gap: 14, landing: 12, over: Hazard.Spikes)
            .CoinArc(3, speed: 30)
            .Flat(30)
            .Coins(2)
            .Checkpoint()
            .Jump(ramp: 22, height: 3, gap: 16, landing: 12, over: Hazard.BlastBarrels)
            .CoinArc(3, speed: 34)
            .Flat(50)
            .SlidingDoor(lead: 30)
            .Flat(40)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>A long run-up to a leap over a whole row of buses, and a small hop over one more.</summary>
    static CourseBuilder BusJump(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(170)
            .Coins(6)
            .Hint(speed: 40)
            .BusJump(ramp: 30, height: 4.2f, buses: 2, landing: 8)
            .CoinArc(4, speed: 40, reach: 0.35f)
            .Flat(30)
            .Flat(30)
            .Coins(2)
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 38)
            .BusJump(ramp: 22, height: 3.8f, buses: 1)
            .CoinArc(3, speed: 38, reach: 0.4f)
            .Flat(30)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Where the street has fallen in, the truck rides the works streetcar across on its wire, then jumps on.</summary>
    static CourseBuilder RideTheStreetcar(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(80)
            .Coins(5)
            .Hills(length: 90, height: 2, count: 2)
            .Coins(4)
            .Checkpoint()
            .Flat(40)
            .Coins(2)
            .MainStunt(speed: 12)
            .CableCar(span: 42)
            .Flat(50)
            .Coins(3)
            .Jump(ramp: 24, height: 4, gap: 24, landing: 12)
            .CoinArc(4, speed: 38)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Up a garage ramp onto the roofs of a block, from roof to roof over its alleys, and down to the street.</summary>
    static CourseBuilder RooftopHopping(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(4)
            .UpOntoRoof(height: 16, length: 40)
            .Checkpoint()
            .Rooftop(gap: 10, length: 50, rise: -2)
            .Rooftop(gap: 12, length: 50, rise: -2)
            .Checkpoint()
            .Rooftop(gap: 14, length: 50, rise: -2)
            .Rooftop(gap: 12, length: 60, rise: -2)
            .Coins(2)
            .DownToStreet()
            .Flat(40)
            .Flat(50)
            .Coins(3)
            .Hint(speed: 40)
            .Jump(ramp: 26, height: 5, gap: 28, landing: 10)
            .CoinArc(4, speed: 40, reach: 0.4f)
            .Flat(80)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Police trucks ahead and behind, to be beaten to the finish over humps, a hop under the iron deck and a jump.</summary>
    static CourseBuilder BeatTheCops(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 25)
            .Police(behind: -30)
            .Flat(100)
            .Coins(5)
            .Checkpoint()
            .UnderOverpass(clearance: 11, inside: under =>
                under
                    .Flat(50)
                    .Coins(2)
                    .Hint(speed: 26)
                    .Jump(ramp: 20, height: 3, gap: 14, landing: 12)
                    .CoinArc(3, speed: 26, reach: 0.3f)
                    .Flat(30)
            )
            .Flat(50)
            .Jump(ramp: 26, height: 5, gap: 30, landing: 10)
            .CoinArc(5, speed: 40, reach: 0.4f)
            .Flat(60)
            .Coins(3)
            .Hills(length: 140, height: 2.5f, count: 3)
            .Coins(6)
            .Flat(60)
            .Finish()
            .Flat(RollOut);

    /// <summary>Two streetcar rides over the broken street, with a jump between.</summary>
    static CourseBuilder RideAndRideTheStreetcars(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(20)
            .MainStunt(speed: 12)
            .CableCar(span: 36)
            .Flat(40)
            .Coins(3)
            .Checkpoint()
            .Flat(20)
            .CableCar(span: 36)
            .Flat(30)
            .Coins(2)
            .Finish()
            .Flat(RollOut);
}
