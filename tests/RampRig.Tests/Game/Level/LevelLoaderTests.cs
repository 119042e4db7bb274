/*
 * Opens a scene with a loader that has ten numbered courses and checks which one it builds for a
 * theme and level.
 */
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level;

public sealed class LevelLoaderTests
{
    /// <summary>
    /// The rows agree with the remainder after division by five: 12 and 7 give 2, 20 gives 0 and 1
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(Theme.EArizona, 12, 2)]
    [InlineData(Theme.ECity, 7, 2)]
    [InlineData(Theme.EPort, 20, 0)]
    [InlineData(Theme.EArizona, 1, 1)]
    public void A_shared_scene_builds_the_course_of_the_level_by_its_place_in_the_scene(
        Theme theme,
        int level,
        int course
    )
    {
        using var game = new TestGame();
        game.Levels.CurrentTheme = theme;
        game.Levels.CurrentLevel = level;
        game.Open(_ =>
            new SceneObject("LevelLoader").Add(
                new LevelLoader
                {
                    LevelModels =
                    [
                        .. Enumerable
                            .Range(0, 10)
                            .Select(number => (Template)(() => new SceneObject($"Course {number}"))),
                    ],
                }
            )
        );
        Assert.NotNull(game.Stage.Find($"Course {course}"));
        // The templates build nothing until called, so a second course here would mean that the
        // loader called more than one.
        Assert.Single(game.Stage.AllObjects, node => node.Name.StartsWith("Course"));
    }
}
