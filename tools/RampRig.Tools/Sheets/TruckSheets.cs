using RampRig.Content.Courses;
using RampRig.Content.Scenes.Garage;
using RampRig.Content.Trucks;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Game.Core;
using RampRig.Game.Truck;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Sheets of the trucks' looks: every model, and one model in each of its paint jobs and each look of each part.
/// The trucks stand still on their wheels, with no physics to move them.
/// </summary>
public static class TruckSheets
{
    const float Spacing = 7.5f;
    const float RowDepth = 9;

    public static IEnumerable<Sheet> All =>
        [
            new("TruckHero", stage => Hero(stage, 0)),
            new("TruckOnCourse", OnCourse),
            new("Trucks1", stage => Grid(stage, [.. Enumerable.Range(0, 6).Select(Plain)])),
            new("Trucks2", stage => Grid(stage, [.. Enumerable.Range(6, 6).Select(Plain)])),
            new("Trucks3", stage =>
                Grid(stage, [Plain(12), Plain(13), Plain(14), Plain(15), Plain(TruckTemplates.PoliceModel)])
            ),
            new("TruckEngines", stage => Grid(stage, Parts(PartType.Engine))),
            new("TruckExhausts", stage => Grid(stage, Parts(PartType.Exhaust))),
            new("TruckTyres", stage => Grid(stage, Parts(PartType.Tires))),
            new("TruckSuspensions", stage => Grid(stage, Parts(PartType.Suspension))),
            .. Enumerable
                .Range(0, Chassis.ModelCount)
                .Where(model => Liveries.Of(model).Count > 1)
                .Select(model => new Sheet($"TruckLiveries{model}", stage =>
                    Grid(stage, [.. Enumerable.Range(0, Liveries.Of(model).Count).Select(skin => Painted(model, skin))])
                )),
        ];

    /// <summary>One truck from the front quarter, as the race camera sees it.</summary>
    static void Hero(Stage stage, int model)
    {
        Backdrop.Plain();
        AliveRun();
        stage.Spawn(Plain(model), Vector3.Zero, Rotations.About(Vector3.UnitY, 125));
        Backdrop.Camera(new Vector3(0.3f, 1.4f, 0), distance: 10, height: 1.6f, fieldOfView: 45);
    }

    /// <summary>The player's truck on the test course, with the gas held from the start: dust, flames and all.</summary>
    static void OnCourse(Stage stage)
    {
        Atmosphere.Create(Sky.Day);
        ProvingGround.Lay();
        stage.Input.Post(InputEvent.KeyDown(Key.Right));
    }

    /// <summary>Trucks in rows of up to five, turned a little towards the camera.</summary>
    static void Grid(Stage stage, IReadOnlyList<Template> trucks)
    {
        Backdrop.Plain();
        AliveRun();
        int columns = Math.Min(4, trucks.Count);
        int rows = (trucks.Count + columns - 1) / columns;
        for (int i = 0; i < trucks.Count; i++)
        {
            int row = i / columns,
                column = i % columns;
            var place = new Vector3((column - (columns - 1) / 2f) * Spacing, 0, (rows - 1 - row) * RowDepth);
            stage.Spawn(trucks[i], place, Rotations.About(Vector3.UnitY, 125));
        }
        float width = columns * Spacing;
        Backdrop.Camera(
            new Vector3(0, 1.5f, (rows - 1) * RowDepth * 0.5f),
            distance: width * 0.85f + rows * 3,
            height: width * 0.18f + rows * 3,
            fieldOfView: 40
        );
    }

    /// <summary>With no truck's health handler to start the run, the looks would take every truck for a wreck.</summary>
    static void AliveRun() => GameData.data.mGameEngine.failreason = FailReason.ENone;

    static Template Plain(int model) => () => Stand(model);

    static Template Painted(int model, int skin) =>
        () =>
        {
            var truck = Stand(model);
            var body = truck.Child("BodyLook");
            body.Get<CarPaintHandler>().doNotChangeTheSetPaint = true;
            var shell = body.Get<MeshRenderer>();
            shell.Material = shell.Material with { Texture = Liveries.Texture(model, skin) };
            return truck;
        };

    /// <summary>The first truck with each of the ten parts of a type.</summary>
    static IReadOnlyList<Template> Parts(int type) =>
        [
            .. Enumerable
                .Range(0, PlayerDataManager.numberOfCarParts)
                .Select(part =>
                    (Template)(() => WithPart(Stand(0, tyre: type == PartType.Tires ? part : 0), type, part))
                ),
        ];

    static SceneObject WithPart(SceneObject truck, int type, int part)
    {
        float tyreValue = (part + 1f) / PlayerDataManager.numberOfCarParts;
        foreach (var visual in truck.FindAllInChildren<Component>(includeHidden: true))
        {
            switch (visual)
            {
                case SetEngineVisible engine when type == PartType.Engine:
                    engine.ShowPart(part);
                    break;
                case SetExhaustPipeVisible exhaust when type == PartType.Exhaust:
                    exhaust.ShowPart(part);
                    break;
                case ChangeSuspensionAppearance suspension when type == PartType.Suspension:
                    suspension.ShowSuspension(part);
                    break;
                case ChangeTireAppearance tyre when type == PartType.Tires:
                    tyre.ShowTyres(tyreValue);
                    break;
                case SetWheelVisible rim when type == PartType.Tires:
                    rim.theChild?.SetActive(rim.IsShownFor(tyreValue));
                    break;
                case SetMonsterBottom bottom when type == PartType.Tires:
                    bottom.ShowFor(tyreValue);
                    break;
                default:
                    continue;
            }
            visual.Destroy();
        }
        return truck;
    }

    /// <summary>
    /// A truck's looks on a bare frame of its wheels, standing with its tyres on the ground and its springs half
    /// compressed: where the truck's physics would hold it at rest.
    /// </summary>
    static SceneObject Stand(int model, int tyre = 0) => TruckOnShow.Build(model, tyre);
}
