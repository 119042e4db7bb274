using RampRig.Content.Courses;
using RampRig.Content.Scenes.Garage;
using RampRig.Content.Trucks;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Graphics;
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
            new("TruckBike", stage => Hero(stage, Res.ModelOf(10))),
            new("TruckCourier", stage => Hero(stage, 7)),
            new("TruckSideView", SideView),
            new("TruckEffects", Effects),
            new("TruckSkids", _ => PullingAway(Theme.ECity)),
            new("TruckDust", _ => PullingAway(Theme.EArizona)),
            new("Trucks1", stage => Grid(stage, [.. Enumerable.Range(0, 6).Select(Plain)])),
            new("Trucks2", stage => Grid(stage, [.. Enumerable.Range(6, 6).Select(Plain)])),
            new("Trucks3", stage =>
                Grid(stage, [Plain(12), Plain(13), Plain(14), Plain(15), Plain(TruckTemplates.PoliceModel)])
            ),
            new("TruckEngines", stage => Grid(stage, Parts(PartType.Engine), columns: 5)),
            new("TruckExhausts", stage => Grid(stage, Parts(PartType.Exhaust), columns: 5)),
            new("TruckTyres", stage => Grid(stage, Parts(PartType.Tires), columns: 5)),
            new("TruckWheels", Wheels),
            new("TruckSuspensions", stage => Grid(stage, Parts(PartType.Suspension), columns: 5)),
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

    /// <summary>
    /// Three trucks with the gas held: one burning nitro, one wrecked and on fire; and a flip's confetti, an
    /// upgrade's sparkle, a taken coin's sparkle and an explosion, timed to be at their best when the picture is taken.
    /// </summary>
    static void Effects(Stage stage)
    {
        Backdrop.Plain();
        AliveRun();
        var trucks = new[] { -7.5f, 0, 7.5f }
            .Select(x => stage.Spawn(Plain(0), new Vector3(x, 0, 0), Rotations.About(Vector3.UnitY, 125)))
            .ToList();
        trucks[0].Children[0].Child("NitroEmitter").SetActive(true);
        trucks[2].Children[0].Child("CarFire").SetActive(true);
        var effects = new SceneObject("Effects");
        effects.Add(new WhenStarted(_ => GameData.data.mGameEngine.pressingForwardButton = true));
        effects.Add(new SpawnLater(TruckEffects.FlipConfetti, new Vector3(-3.5f, 4, 3), 0.45f));
        effects.Add(new SpawnLater(TruckEffects.UpgradeSparkle, new Vector3(3.5f, 3, 3), 0.5f));
        effects.Add(new SpawnLater(TruckEffects.Explosion, new Vector3(12, 1, 6), 0.4f));
        effects.Add(new SpawnLater(TruckEffects.CoinSparkle, new Vector3(0, 4.5f, 2), 0.55f));
        Backdrop.Camera(new Vector3(1.5f, 1.5f, 2), distance: 22, height: 6, fieldOfView: 40);
    }

    /// <summary>
    /// A truck pulling away, filmed by the race camera: outside the dusty themes its rear wheels lay skid marks and
    /// smoke while it is slow, in them its wheels throw up dust. Best with more frames than the usual.
    /// </summary>
    static void PullingAway(Theme theme)
    {
        Backdrop.Plain();
        AliveRun();
        GameData.data.mLevelDataManager.CurrentTheme = theme;
        new CourseBuilder(new SceneObject("Course"))
            .Flat(30)
            .StartHere()
            .Flat(300)
            .Build(floorFrom: -100, floorTo: 400);
        ProvingGround.AddDrivingControls();
        ProvingGround.AddRaceCamera();
        new SceneObject("Cue").Add(new SheetCue(() => GameData.data.mGameEngine.pressingForwardButton = true));
    }

    /// <summary>Three paint jobs with numbers and flames, seen from the side as the race camera sees the trucks.</summary>
    static void SideView(Stage stage)
    {
        Backdrop.Plain();
        AliveRun();
        Template[] trucks = [Painted(0, 4), Painted(2, 0), Painted(12, 1)];
        for (int i = 0; i < trucks.Length; i++)
            stage.Spawn(trucks[i], new Vector3((i - 1) * 7, 0, 0), Rotations.About(Vector3.UnitY, 90));
        Backdrop.Camera(new Vector3(0, 1.6f, 0), distance: 19, height: 2.5f, fieldOfView: 40);
    }

    /// <summary>Trucks in rows of up to five, turned a little towards the camera.</summary>
    static void Grid(Stage stage, IReadOnlyList<Template> trucks, int columns = 4)
    {
        Backdrop.Plain();
        AliveRun();
        columns = Math.Min(columns, trucks.Count);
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
            new Vector3(0, 1.2f, (rows - 1) * RowDepth * 0.5f),
            distance: width * 0.72f + rows * 3,
            height: width * 0.2f + rows * 3,
            fieldOfView: 40
        );
    }

    /// <summary>The ten tyre looks on the first truck's wheels, rims to the camera, smallest first.</summary>
    static void Wheels(Stage stage)
    {
        Backdrop.Plain();
        AliveRun();
        var design = TruckDesigns.Of(0);
        for (int tyre = 0; tyre < PlayerDataManager.numberOfCarParts; tyre++)
        {
            float radius = Tyres.RadiusOf(SizeOf(tyre), design.Chassis.TyreRadii);
            var hub = new SceneObject($"Wheel{tyre}");
            // On the right of the origin, as a right-hand wheel is, so that the rims face out of the picture.
            hub.Transform.Position = new Vector3(2 + tyre * 2.3f, radius, tyre % 2 * 1.5f);
            hub.Transform.Rotation = Rotations.About(Vector3.UnitY, 70);
            hub.AddChild(TruckParts.WheelModel);
            TruckLooks.DressWheel(hub, design);
            Posed(hub, PartType.Tires, tyre);
        }
        Backdrop.Camera(new Vector3(12.35f, 1, 0.75f), distance: 17, height: 3.5f, fieldOfView: 40);
    }

    static TyreSize SizeOf(int tyre) =>
        tyre < 3 ? TyreSize.Small
        : tyre <= 6 ? TyreSize.Mid
        : TyreSize.Monster;

    /// <summary>With no truck's health handler to start the run, the looks would take every truck for a wreck.</summary>
    static void AliveRun() => GameData.data.mGameEngine.failreason = FailReason.ENone;

    static Template Plain(int model) => () => Stand(model);

    static Template Painted(int model, int skin) =>
        () =>
        {
            var stand = Stand(model);
            var body = stand.Children[0].Child("BodyLook");
            body.Get<CarPaintHandler>().doNotChangeTheSetPaint = true;
            var shell = body.Get<MeshRenderer>();
            shell.Material = shell.Material with { Texture = Liveries.Texture(model, skin) };
            return stand;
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

    /// <summary>Shows one part on a truck once its visuals have woken and found their pieces.</summary>
    static SceneObject Posed(SceneObject truck, int type, int part) =>
        truck.With(new WhenStarted(start => WithPart(start.Object, type, part)));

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

    /// <summary>Runs an action when its object starts, and leaves.</summary>
    sealed class WhenStarted(Action<WhenStarted> start) : Component
    {
        protected override void OnStart()
        {
            start(this);
            Destroy();
        }
    }

    /// <summary>Makes something some seconds after its object starts.</summary>
    sealed class SpawnLater(Template template, Vector3 position, float seconds) : Component
    {
        protected override void OnStart() => After(seconds, () => Stage.Spawn(template, position));
    }
}
