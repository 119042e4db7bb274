using RampRig.Content.Props;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Scenes;

/// <summary>
/// The test course laid through the desert, with the player's truck at its start, crates and drums that fall,
/// tumble and raise dust on the road ahead of it, a smouldering drum beside it, and a panel with one of every kind of
/// widget. The truck makes no sound here.
/// </summary>
public sealed class ProvingGroundScene
{
    public const int FirstSeed = 2;

    /// <summary>Metres along the road from the truck's start to the middle of the drops.</summary>
    const float DropsAhead = 16;

    Atmosphere atmosphere = null!;
    SceneObject? scenery;

    ProvingGroundScene(RoadProfile road) => Road = road;

    /// <summary>The ground line of the course, which the scenery follows.</summary>
    public RoadProfile Road { get; }

    public PropDropper Dropper { get; private set; } = null!;
    public DustDrift Dust { get; private set; } = null!;
    public int Seed { get; private set; }

    /// <summary>The scene's builder.</summary>
    public static void Build(Stage stage) => Lay();

    /// <summary>Makes the proving ground's objects in the current scene, and returns it for its panel and for tests.</summary>
    public static ProvingGroundScene Lay()
    {
        var course = Courses.ProvingGround.Lay();
        // The proving ground opens on the race's view at once, without the camera's glide in from afar.
        Stage.Current.FindComponent<CarCamera>()?.startWithCameraDrive = false;
        var ground = new ProvingGroundScene(CourseLine.Of(course));
        ground.atmosphere = Atmosphere.Create(DesertSkies.For(TimeOfDay.Day)).Get<Atmosphere>();
        ground.LayScenery(FirstSeed);
        ground.Dust = DustDrift.Create(ground.Road.HeightNear);
        var start = StartOf(course);
        ground.Dropper = new SceneObject("Drops") { Transform = { Position = start + Vector3.UnitX * DropsAhead } }.Add(
            new PropDropper()
        );
        AddSmoulderingDrum(start + new Vector3(DropsAhead + 6, 0, ground.Road.HalfWidth + 3));
        ProvingGroundPanel.Build(ground);
        return ground;
    }

    /// <summary>Lays the scenery again from another seed.</summary>
    public void LayScenery(int seed)
    {
        Seed = seed;
        scenery?.Destroy();
        scenery = DesertScenery.Create(Road, seed, withRoadSurface: false);
    }

    public void ShowSky(TimeOfDay time)
    {
        var sky = DesertSkies.For(time);
        atmosphere.Sky = sky;
        atmosphere.Transform.Rotation = Rotations.Looking(-Sky.Towards(sky.SunHeading, sky.SunElevation));
    }

    /// <summary>Where the truck is put down: the course's placeholder for it.</summary>
    static Vector3 StartOf(SceneObject course)
    {
        foreach (var child in course.Children)
            if (child.Tag == Tags.Car)
                return child.Transform.Position;
        return Vector3.Zero;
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
