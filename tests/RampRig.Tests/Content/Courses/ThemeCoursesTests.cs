using RampRig.Content.Courses;
using RampRig.Game.Core;

namespace RampRig.Tests.Content.Courses;

/// <summary>Every level of every theme has its own course, and the racing levels share their seven tracks.</summary>
public sealed class ThemeCoursesTests
{
    [Fact]
    public void Each_theme_lays_one_course_per_level_and_racing_one_per_track()
    {
        foreach (var theme in Enum.GetValues<Theme>().Where(theme => theme != Theme.ENumberOfThemes))
        {
            int expected = theme == Theme.ERacing ? LevelDataManager.RacesPerOpponent : ThemeInfo.Of(theme).LevelCount;
            Assert.True(ThemeCourses.Of(theme).Count == expected, $"{theme} has {ThemeCourses.Of(theme).Count}");
        }
    }
}
