/*
 * Checks how CourseSets.Of turns a name, with an optional list of numbers after a colon, into
 * labelled levels, or into null.
 */
using RampRig.Tools.Autopilot;

namespace RampRig.Tests.Tools.Autopilot;

/// <summary>The names by which the course check is told which levels to drive.</summary>
public sealed class CourseSetsTests
{
    /// <summary>
    /// Tour runs through its themes in turn, 15 levels each, so its 16th level is the first of
    /// port.
    /// </summary>
    [Theory]
    [InlineData("port:2,3", new[] { "port 2", "port 3" })]
    [InlineData("tour:16", new[] { "tour port 1" })]
    [InlineData("city:20", new[] { "city 20" })]
    public void Some_levels_of_a_set_are_picked_by_their_numbers_from_one(string name, string[] labels) =>
        Assert.Equal(labels, CourseSets.Of(name)!.Select(entry => entry.Label));

    [Theory]
    [InlineData("port:0")]
    [InlineData("port:25")]
    [InlineData("port:two")]
    [InlineData("port:")]
    [InlineData("harbour:1")]
    public void A_number_outside_the_set_or_a_set_that_is_none_names_nothing(string name) =>
        Assert.Null(CourseSets.Of(name));
}
