using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Content.Props;

/// <summary>
/// A long plank on a steel trestle that tips under the truck: it lies with its near end on the road, the truck
/// climbs it, and once the truck is past the pivot the far end comes down. The plank's origin is the pivot. Metres.
/// </summary>
public static class Seesaws
{
    public const float Thickness = 0.45f;

    /// <summary>Across the road: wider than a truck's track, so it reads as a plank and not a rail.</summary>
    public const float Width = 5;

    /// <summary>Kilograms of the plank: heavy enough not to kick up under the wheels, light enough to tip under a truck going fast.</summary>
    const float Mass = 600;

    /// <summary>Metres of striped paint at either end, that say where it ends.</summary>
    const float EndStripe = 0.9f;

    /// <summary>The plank, tilted so that its near end rests on the road <paramref name="pivotHeight"/> metres below the pivot.</summary>
    public static SceneObject Plank(float length, float pivotHeight)
    {
        var plank = new SceneObject("Seesaw") { Tag = Tags.Seesaw };
        plank.Transform.Rotation = Rotations.Euler(0, 0, RestingDegrees(length, pivotHeight));
        plank.AddMesh(PlankLook(length));
        plank.Add(new BoxCollider { Size = new Vector3(length, Thickness, Width) });
        plank.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = Vector3.Zero,
                // Held on its pivot: it only turns in the course's plane.
                Constraints = Freeze.Position | Freeze.RotationX | Freeze.RotationY,
                AngularDrag = 0.2f,
            }
        );
        return plank.With(new ImpactDust());
    }

    /// <summary>Degrees about z at which the near end's underside meets the road: the far end up.</summary>
    public static float RestingDegrees(float length, float pivotHeight)
    {
        float reach = MathF.Sqrt(length * length / 4 + Thickness * Thickness / 4);
        float corner = MathF.Atan2(Thickness / 2, length / 2);
        return (MathF.Asin(Math.Clamp(pivotHeight / reach, -1, 1)) - corner) * Maths.RadiansToDegrees;
    }

    /// <summary>The trestle under the pivot, from the road at <paramref name="foot"/> up to the pivot, into the course's looks.</summary>
    public static void Trestle(MeshBuilder looks, Vector3 foot, float pivotHeight)
    {
        var top = foot + new Vector3(0, pivotHeight, 0);
        looks.Paint(Hue.Steel.Dark, 0.5f);
        foreach (float z in new[] { -Width / 2 - 0.3f, Width / 2 + 0.3f })
        {
            var side = new Vector3(0, 0, z);
            looks.Rod(foot + side + new Vector3(-1.4f, 0, 0), top + side, 0.16f);
            looks.Rod(foot + side + new Vector3(1.4f, 0, 0), top + side, 0.16f);
            looks
                .Paint(0x2A2A30, 0.6f)
                .Rod(top + side - new Vector3(0, 0, 0.2f), top + side + new Vector3(0, 0, 0.2f), 0.3f, sides: 8);
            looks.Paint(Hue.Steel.Dark, 0.5f);
        }
        looks
            .Paint(0x3A3A42, 0.6f)
            .Rod(top - new Vector3(0, 0, Width / 2 + 0.5f), top + new Vector3(0, 0, Width / 2 + 0.5f), 0.12f, sides: 8);
    }

    static Mesh PlankLook(float length)
    {
        var mesh = new MeshBuilder(37) { Jitter = 0.06f };
        int boards = 6;
        float board = Width / boards;
        float planked = length - 2 * EndStripe;
        for (int i = 0; i < boards; i++)
        {
            float z = -Width / 2 + board * (i + 0.5f);
            mesh.Paint(i % 2 == 0 ? Hue.Wood.Light : Hue.Wood.Base);
            mesh.Box(new Vector3(0, 0, z), new Vector3(planked, Thickness, board - 0.04f));
        }
        // Black and yellow chevrons at both ends.
        int stripes = 6;
        for (int end = -1; end <= 1; end += 2)
        for (int i = 0; i < stripes; i++)
        {
            float z = -Width / 2 + Width * (i + 0.5f) / stripes;
            mesh.Paint(i % 2 == 0 ? 0xFFC81Eu : 0x1E1E22u);
            mesh.Box(
                new Vector3(end * (length / 2 - EndStripe / 2), 0, z),
                new Vector3(EndStripe, Thickness + 0.02f, Width / stripes)
            );
        }
        // Steel straps under the boards, across the plank.
        mesh.Paint(Hue.Steel.Dark, 0.4f);
        for (float x = -planked / 2 + 1; x < planked / 2; x += 2.5f)
            mesh.Box(new Vector3(x, -Thickness / 2 - 0.03f, 0), new Vector3(0.25f, 0.08f, Width + 0.1f));
        return mesh.Build();
    }
}
