using RampRig.Content.Courses;
using RampRig.Content.Trucks;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

/// <summary>
/// A headless game on a course that a test lays, with the race camera, the driving keys and the player's truck on
/// it, and the parts that the test chose.
/// </summary>
public sealed class TruckRig : IDisposable
{
    public TruckRig(
        Func<CourseBuilder, CourseBuilder> road,
        int truck = 0,
        bool bestParts = false,
        int tyres = 0,
        Action<TestGame>? prepare = null,
        int? model = null,
        int buildIndex = BuildIndex.ProvingGround,
        string sceneName = "TestScene"
    )
    {
        Game = new TestGame();
        var player = Game.Player;
        player.selectedCar = truck;
        Equip(player, bestParts, tyres);
        if (model is { } only)
            Game.Hub.mResources.cars = [.. Enumerable.Repeat(TruckTemplates.Of(only), Chassis.ModelCount)];
        prepare?.Invoke(Game);
        Game.Open(
            _ =>
            {
                road(new CourseBuilder(new SceneObject("Course"), new Vector2(-40, 0)).Flat(40).StartHere())
                    .Build(-500, 3000);
                ProvingGround.AddDrivingControls();
                ProvingGround.AddRaceCamera();
            },
            buildIndex,
            sceneName
        );
        Truck = Game.Stage.FindWithTag(Tags.Car) ?? throw new InvalidOperationException("No truck was put down.");
    }

    /// <summary>A <c>prepare</c> that makes the level a race, the first of the racing track's, before it opens.</summary>
    public static void InARace(TestGame game) =>
        (game.Levels.CurrentTheme, game.Levels.CurrentLevel) = (Theme.ERacing, 0);

    public TestGame Game { get; }
    public SceneObject Truck { get; }
    public Body Body => Truck.Get<Body>();
    public CarController Controller => Truck.Get<CarController>();
    public Drivetrain Drivetrain => Truck.Get<Drivetrain>();
    public CarHealthHandler Health => Truck.Get<CarHealthHandler>();
    public Vector3 Position => Truck.Transform.Position;
    public float Speed => Body.Velocity.Length();

    /// <summary>Degrees from level: positive nose up.</summary>
    public float Pitch => CarController.SignedPitch(Truck.Transform);

    public GameEngine Run => Game.Engine;

    /// <summary>Stock parts, or the best of each fully upgraded; tyres by their number, 0 to 9.</summary>
    static void Equip(PlayerDataManager player, bool best, int tyres)
    {
        int part = best ? PlayerDataManager.numberOfCarParts - 1 : 0;
        int level = best ? PartState.MaxLevel : 0;
        foreach (int type in new[] { PartType.Engine, PartType.Exhaust, PartType.Suspension })
        {
            player.EquippedPart(type) = part;
            player.PartStates(type)[part] = type == PartType.Suspension ? 0 : level;
        }
        player.selectedTires = tyres;
        player.tireUpgradeStatus[tyres] = level;
    }

    public void Hold(Key key) => Game.SetKey(key, true);

    public void Release(Key key) => Game.SetKey(key, false);

    public void Play(float seconds) => Game.Run(seconds);

    /// <summary>Plays on, and tells whether the condition held within the time.</summary>
    public bool Until(Func<bool> condition, float seconds) => Game.TryRunUntil(condition, seconds);

    /// <summary>Plays on until the truck has left a ramp and is still rising; false if it does not within the time.</summary>
    public bool UntilTakeOff(float seconds = 20) =>
        Until(() => !Controller.IsAnyWheelOnGround() && Body.Velocity.Y > 3, seconds);

    public void Dispose() => Game.Dispose();
}
