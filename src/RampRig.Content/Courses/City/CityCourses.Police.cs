using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.City;

/// <summary>The police courses: cops out of the side streets, on the truck's tail, and ones to be wrecked.</summary>
public static partial class CityCourses
{
    /// <summary>A junction where police cars dart across out of a side street: whoever stops for them gets by.</summary>
    static CourseBuilder BewareTheSidestreets(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(4)
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .Flat(60)
            .Coins(4)
            .Finish()
            .Flat(RollOut);
}
