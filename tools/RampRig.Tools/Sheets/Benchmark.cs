using RampRig.Engine.Graphics;

namespace RampRig.Tools.Sheets;

/// <summary>
/// The showcase with a field of rocks and cacti added, about as many triangles in view as the game's busiest course,
/// for timing the drawing. Like a course, it has one camera.
/// </summary>
public static class Benchmark
{
    public static void Build(Stage stage)
    {
        Showcase.Build(Sky.Day, withMonitor: false);
        var random = new Random(21);
        var field = new SceneObject("Field").Add(new StaticScenery());
        for (int i = 0; i < 640; i++)
        {
            var mesh = new MeshBuilder(seed: i);
            if (i % 2 == 0)
                mesh.Paint(0xB8664A).Rock(Vector3.Zero, new Vector3(1.4f, 0.9f, 1.2f), 0.3f, sides: 8);
            else
            {
                mesh.Paint(0x4E9A3A).Rod(Vector3.Zero, new Vector3(0, 3, 0), 0.3f, sides: 8);
                mesh.Rod(new Vector3(0, 1.3f, 0), new Vector3(0.9f, 1.5f, 0), 0.2f, sides: 8);
                mesh.Rod(new Vector3(0.9f, 1.4f, 0), new Vector3(0.9f, 2.4f, 0), 0.2f, sides: 8);
            }
            var place = new Vector3(-90 + 180 * random.NextSingle(), 0, 14 + 110 * random.NextSingle());
            field.Add(
                mesh.Build(),
                Matrix4x4.CreateRotationY(random.NextSingle() * 6) * Matrix4x4.CreateTranslation(place)
            );
        }
    }
}
