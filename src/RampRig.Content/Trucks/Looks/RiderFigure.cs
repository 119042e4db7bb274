using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Truck;

namespace RampRig.Content.Trucks.Looks;

/// <summary>The bike's rider: legs on the pegs, and a torso with head and arms that leans with the flip buttons.</summary>
public static class RiderFigure
{
    const uint Suit = 0xE0301E,
        SuitTrim = 0xF4F6FA,
        Helmet = 0x1E2230,
        Visor = 0x3A6FD8,
        Boots = 0x1A1A1E;

    /// <summary>Hangs the rider on <paramref name="seat"/>, whose origin is the hips.</summary>
    public static Rider Seat(SceneObject seat)
    {
        var figure = seat.AddChild("Rider");
        figure.AddMesh(Legs(), Material.Matte);
        var torso = figure.AddChild("Torso");
        torso.AddMesh(Torso(), Material.Matte);
        var rider = figure.Add(new Rider { leanSpeed = 6, moveObjects = [torso] });
        rider.defaultPos = [Pose(figure, "DefaultPose", Vector3.Zero, 8)];
        rider.leanForwardPos = [Pose(figure, "LeanForwardPose", new Vector3(0, -0.05f, 0.2f), 38)];
        rider.leanBackwardPos = [Pose(figure, "LeanBackwardPose", new Vector3(0, 0.05f, -0.25f), -22)];
        torso.Transform.LocalRotation = rider.defaultPos[0].LocalRotation;
        return rider;
    }

    /// <summary>The rider thrown from the bike: the same figure, loose, to tumble on its own.</summary>
    public static SceneObject Thrown()
    {
        var figure = new SceneObject("ThrownRider");
        figure.AddMesh(Legs(), Material.Matte);
        figure.AddChild("Torso").AddMesh(Torso(), Material.Matte);
        figure.Add(
            new ConvexCollider
            {
                Points =
                [
                    .. Legs().Vertices.ToArray().Concat(Torso().Vertices.ToArray()).Select(vertex => vertex.Position),
                ],
            }
        );
        figure.Add(new Body { Mass = 80 });
        figure.DestroyAfter(ThrownLife);
        return figure;
    }

    /// <summary>Seconds that a thrown rider lies about before it is cleared away.</summary>
    const float ThrownLife = 8;

    /// <summary>An empty object that holds a pose: a shift of the hips and a lean forward in degrees.</summary>
    static Transform Pose(SceneObject figure, string name, Vector3 shift, float lean)
    {
        var pose = figure.AddChild(name, shift);
        pose.Transform.LocalRotation = Rotations.About(Vector3.UnitX, lean);
        pose.SetActive(false);
        return pose.Transform;
    }

    static Mesh Legs() => legs ??= BuildLegs();

    static Mesh Torso() => torso ??= BuildTorso();

    static Mesh? legs,
        torso;

    static Mesh BuildLegs()
    {
        var mesh = new MeshBuilder(seed: 81);
        mesh.MirrorX(() =>
        {
            mesh.Paint(Suit)
                .Tube(
                    [new(0.18f, 0, 0), new(0.24f, -0.05f, 0.45f), new(0.22f, -0.55f, 0.3f)],
                    [0.11f, 0.1f, 0.08f],
                    sides: 6
                );
            mesh.Paint(Boots).Box(new Vector3(0.22f, -0.62f, 0.38f), new Vector3(0.14f, 0.14f, 0.32f), bevel: 0.03f);
        });
        return mesh.Build();
    }

    static Mesh BuildTorso()
    {
        var mesh = new MeshBuilder(seed: 82);
        mesh.Paint(Suit).Tube([new(0, 0, 0), new(0, 0.32f, 0.02f), new(0, 0.62f, 0.0f)], [0.2f, 0.24f, 0.2f], sides: 8);
        mesh.Paint(SuitTrim).Box(new Vector3(0, 0.36f, 0.2f), new Vector3(0.3f, 0.08f, 0.06f));
        mesh.Paint(Helmet, 0.7f).Sphere(new Vector3(0, 0.88f, 0.03f), 0.2f, 10);
        mesh.Paint(Visor, 1).Box(new Vector3(0, 0.88f, 0.19f), new Vector3(0.26f, 0.1f, 0.06f), bevel: 0.02f);
        mesh.Paint(SuitTrim, 0.4f).Box(new Vector3(0, 1.04f, 0.0f), new Vector3(0.06f, 0.06f, 0.3f));
        mesh.MirrorX(() =>
        {
            mesh.Paint(Suit)
                .Tube(
                    [new(0.22f, 0.55f, 0.02f), new(0.3f, 0.3f, 0.35f), new(0.32f, 0.28f, 0.7f)],
                    [0.08f, 0.07f, 0.06f],
                    sides: 6
                );
            mesh.Paint(Boots).Sphere(new Vector3(0.32f, 0.28f, 0.74f), 0.07f, 6);
        });
        return mesh.Build();
    }
}
