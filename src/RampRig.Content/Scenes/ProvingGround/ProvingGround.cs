using RampRig.Content.Props;
using RampRig.Content.Scenery;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;

namespace RampRig.Content.Scenes;

/// <summary>
/// A stretch of desert road where crates and drums fall, tumble and raise dust, beside a smouldering drum, under a
/// panel with one of every kind of widget. Nothing here makes a sound.
/// </summary>
public sealed class ProvingGround
{
    public const int FirstSeed = 2;

    /// <summary>The road, in metres along x; things fall around x = 0.</summary>
    public static RoadProfile Road { get; } = RoadProfile.Flat(-150, 650);

    /// <summary>Where the camera stands and what it looks at: from in front of the road, a little behind the drops.</summary>
    static readonly Vector3 CameraPlace = new(-7, 4.6f, -15);

    static readonly Vector3 CameraTarget = new(9, 1.6f, 4);

    Atmosphere atmosphere = null!;
    SceneObject? scenery;

    ProvingGround() { }

    public PropDropper Dropper { get; private set; } = null!;
    public DustDrift Dust { get; private set; } = null!;
    public int Seed { get; private set; }
    public TimeOfDay Time { get; private set; }

    /// <summary>The scene's builder.</summary>
    public static void Build(Stage stage) => Lay();

    /// <summary>Makes the proving ground's objects in the current scene, and returns it for its panel and for tests.</summary>
    public static ProvingGround Lay()
    {
        var ground = new ProvingGround();
        ground.atmosphere = Atmosphere.Create(DesertSkies.For(TimeOfDay.Day)).Get<Atmosphere>();
        AddCamera();
        AddRoadBed();
        ground.LayScenery(FirstSeed);
        ground.Dust = DustDrift.Create(Road.HeightNear);
        ground.Dropper = new SceneObject("Drops").Add(new PropDropper());
        AddSmoulderingDrum(new Vector3(13, 0, 8.5f));
        ProvingGroundPanel.Build(ground);
        return ground;
    }

    /// <summary>Lays the scenery again from another seed.</summary>
    public void LayScenery(int seed)
    {
        Seed = seed;
        scenery?.Destroy();
        scenery = DesertScenery.Create(Road, seed);
    }

    public void ShowSky(TimeOfDay time)
    {
        Time = time;
        var sky = DesertSkies.For(time);
        atmosphere.Sky = sky;
        atmosphere.Transform.Rotation = Rotations.Looking(-Sky.Towards(sky.SunHeading, sky.SunElevation));
    }

    static void AddCamera()
    {
        var camera = new SceneObject("Camera") { Transform = { Position = CameraPlace } };
        camera.Transform.LookAt(CameraTarget);
        camera.Add(new Camera { FieldOfView = 50 });
    }

    /// <summary>The solid ground under the road and beside it, with its top at the road's height.</summary>
    static void AddRoadBed()
    {
        const float depth = 2;
        var bed = new SceneObject("Road bed")
        {
            Transform = { Position = new Vector3((Road.Start + Road.End) / 2, -depth / 2, 0) },
        };
        bed.Add(new BoxCollider { Size = new Vector3(Road.Length, depth, 60) });
    }

    static void AddSmoulderingDrum(Vector3 place)
    {
        var drum = new SceneObject("Smouldering drum")
        {
            Transform = { Position = place + Vector3.UnitY * Barrels.Height / 2 },
        };
        drum.AddMesh(LooseProps.DrumLook, Material.Glossy);
        drum.Add(new ConvexCollider { Points = Barrels.Outline() });
        Smoke.Column(drum.AddChild("Smoke", Vector3.UnitY * (Barrels.Height / 2 + 0.1f)));
    }
}
