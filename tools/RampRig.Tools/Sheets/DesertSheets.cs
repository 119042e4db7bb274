using RampRig.Content.Props;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Scenes;
using RampRig.Engine.Graphics;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>The desert's scenery to look at: the proving ground in every light, the race's view, and its props.</summary>
public static class DesertSheets
{
    /// <summary>A road over hills and dips, as a course has.</summary>
    static readonly RoadProfile Hills = new(-200, 800, x => 5 * MathF.Sin(x / 45) + 3 * MathF.Sin(x / 17));

    /// <summary>The proving ground under another sky.</summary>
    public static void ProvingGroundIn(TimeOfDay time) => ProvingGroundScene.Lay().ShowSky(time);

    /// <summary>The desert beside a hilly road, from where the race camera stands, with nothing on the screen.</summary>
    public static void FromTheRace()
    {
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        DesertScenery.Create(Hills, seed: 3);
        DustDrift.Create(Hills.HeightNear);
        Backdrop.Camera(new Vector3(60, Hills.HeightAt(60) + 2.5f, 0), distance: 24, height: 1.5f, fieldOfView: 50);
    }

    /// <summary>Each of the desert's props, in a row.</summary>
    public static void Props(Stage stage) =>
        Backdrop.Lineup(
            stage,
            [
                Shown(mesh => mesh.Saguaro(4.5f, arms: 2, DesertPalette.Cactus)),
                Shown(mesh => mesh.Saguaro(3.8f, arms: 0, DesertPalette.Cactus)),
                Shown(mesh => mesh.BarrelCactus(0.9f, DesertPalette.Cactus, DesertPalette.CactusRib)),
                Shown(mesh => mesh.PricklyPear(6, DesertPalette.PricklyPear)),
                Shown(mesh => mesh.GrassTuft(0.7f, 8, DesertPalette.GrassRoot, DesertPalette.GrassTip)),
                Shown(mesh => mesh.Boulder(new Vector3(1.6f, 1, 1.3f), DesertPalette.Rock)),
                Shown(mesh =>
                    mesh.PostAndWire(
                        [new(-2, 0, 0), new(0, 0, 0), new(2, 0, 0)],
                        DesertPalette.Wood,
                        DesertPalette.Wire
                    )
                ),
                Shown(mesh => mesh.Append(LooseProps.CrateLook(1.2f))),
                Shown(mesh => mesh.Append(LooseProps.DrumLook)),
            ],
            spacing: 2.6f,
            sky: DesertSkies.For(TimeOfDay.Day)
        );

    static Template Shown(Action<MeshBuilder> build) =>
        () =>
        {
            var mesh = new MeshBuilder(seed: 5);
            build(mesh);
            var shown = new SceneObject("Prop");
            shown.AddMesh(mesh.Build());
            return shown;
        };
}
