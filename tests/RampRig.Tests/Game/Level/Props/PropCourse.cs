using RampRig.Content.Courses;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Level.Props;

/// <summary>A level of one road, driven by the real truck with the gas key, under the Career screens.</summary>
static class PropCourse
{
    /// <summary>Metres along the road at which the truck starts, and at which the piece under test begins.</summary>
    public const float StartX = 30;
    public const float PieceX = 90;

    /// <summary>Opens a flat run-up, the piece, and a flat finish beyond it; or, standing alone, a whole course.</summary>
    public static CarHealthHandler Open(
        TestGame game,
        Func<CourseBuilder, CourseBuilder> piece,
        bool standalone = false
    )
    {
        game.Levels.CurrentTheme = Theme.EArizona;
        game.Levels.CurrentLevel = 2;
        game.Open(
            _ =>
            {
                var road = new CourseBuilder(new SceneObject("Course"));
                if (standalone)
                    piece(road).Build();
                else
                    piece(road.Flat(StartX).StartHere().Flat(PieceX - StartX))
                        .Flat(60)
                        .Finish()
                        .Flat(200)
                        .Build(floorFrom: -100, floorTo: 1000);
                ProvingGround.AddRaceCamera();
                LevelScreens.Build(ScreenSet.Career);
            },
            buildIndex: BuildIndex.FirstSharedScene,
            name: SharedScenes.PathOf(Theme.EArizona, 2)
        );
        return CarHealthHandler.instance!;
    }

    /// <summary>The player's truck is whole and its run still on: no crash, and no blow to the driver's head.</summary>
    public static void AssertUnhurt(TestGame game)
    {
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
        Assert.Equal(1, CarHealthHandler.instance!.carHealth);
    }

    /// <summary>Holds the gas until the condition holds, or the run ends.</summary>
    public static void DriveUntil(TestGame game, Func<bool> condition, float withinSeconds = 20)
    {
        game.SetKey(Key.Right, true);
        game.RunUntil(
            () =>
                condition()
                || game.Engine.failreason != FailReason.ENone
                || CarHealthHandler.instance is { carHealth: <= 0 }
                || game.Shows("Level Complete!"),
            withinSeconds
        );
    }
}
