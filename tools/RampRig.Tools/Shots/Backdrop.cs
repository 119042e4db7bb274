using RampRig.Engine.Graphics;

namespace RampRig.Tools.Shots;

/// <summary>What a sheet stands on: a sky with its sun, open ground, and a camera that frames what is shown.</summary>
public static class Backdrop
{
    /// <summary>Sky, sun and a wide plain of sand to y = 0.</summary>
    public static void Plain(Sky? sky = null, uint ground = 0xE9C48F)
    {
        Atmosphere.Create(sky ?? Sky.Day);
        var plain = new MeshBuilder(seed: 7).Paint(ground);
        const float size = 1200;
        plain.Quad(new(-size, 0, -size), new(-size, 0, size), new(size, 0, size), new(size, 0, -size));
        var scenery = new SceneObject("Ground").Add(new StaticScenery());
        scenery.Add(plain.Build(), Matrix4x4.Identity, castsShadows: false);
    }

    /// <summary>A camera that looks at a point from the side, as the race camera does.</summary>
    /// <param name="distance">Metres back along −z.</param>
    /// <param name="height">Metres above the point.</param>
    public static Camera Camera(Vector3 lookAt, float distance, float height, float fieldOfView = 45)
    {
        var camera = new SceneObject("Camera");
        var place = lookAt + new Vector3(0, height, -distance);
        camera.Transform.Position = place;
        camera.Transform.Rotation = Rotations.Looking(lookAt - place);
        return camera.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>The plain, with a camera that looks up at the painted sun or moon.</summary>
    public static void SkyAround(Sky sky)
    {
        Plain(sky);
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(0, 2, 0);
        camera.Transform.Rotation = Rotations.Looking(Sky.Towards(sky.DiscHeading, sky.DiscElevation / 2));
        camera.Add(new Camera { FieldOfView = 60 });
    }

    /// <summary>Puts things in a row along x on the plain, and frames them all.</summary>
    public static void Lineup(Stage stage, IReadOnlyList<Template> things, float spacing, Sky? sky = null)
    {
        Plain(sky);
        float width = spacing * (things.Count - 1);
        for (int i = 0; i < things.Count; i++)
            stage.Spawn(things[i], new Vector3(i * spacing - width / 2, 0, 0));
        float distance = MathF.Max(8, (width + spacing) * 0.9f);
        Camera(new Vector3(0, spacing * 0.3f, 0), distance, distance * 0.25f);
    }
}
