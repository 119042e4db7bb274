using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Level;

namespace RampRig.Content.Props;

/// <summary>An orange road cone with two white reflective bands on a square black foot; its origin at the foot. Metres.</summary>
public static class TrafficCone
{
    public const float Height = 1.1f;
    const float Foot = 0.72f;
    const float FootThickness = 0.07f;
    const float BaseRadius = 0.3f;
    const float TipRadius = 0.05f;
    const float Mass = 4;

    /// <summary>Springy and smooth, so that a knocked cone bounces clear instead of slipping under a wheel.</summary>
    static readonly PhysicsMaterial Plastic = new(0.3f, 1);

    static readonly Lazy<Mesh> look = new(BuildLook);

    public static SceneObject Create()
    {
        var cone = new SceneObject("Cone");
        cone.AddMesh(look.Value, Material.Glossy);
        cone.Add(new ConvexCollider { Points = Outline(), Material = Plastic });
        cone.Add(
            new Body
            {
                Mass = Mass,
                AngularDrag = 0.3f,
                CenterOfMass = new Vector3(0, Height * 0.25f, 0),
            }
        );
        cone.Add(new ConeHitHandler());
        return cone;
    }

    static Vector3[] Outline()
    {
        float half = Foot / 2;
        return
        [
            new(-half, 0, -half),
            new(half, 0, -half),
            new(-half, 0, half),
            new(half, 0, half),
            new(-half, FootThickness, -half),
            new(half, FootThickness, -half),
            new(-half, FootThickness, half),
            new(half, FootThickness, half),
            new(0, Height, 0),
        ];
    }

    static Mesh BuildLook()
    {
        var orange = Color.Hex(0xFF6A14);
        var white = Color.Hex(0xF6F6F2);
        // Heights, as shares of the cone above the foot, at which the two bands start and end.
        float[] bands = [0.3f, 0.42f, 0.58f, 0.7f];
        var profile = new List<Vector2> { new(BaseRadius, FootThickness) };
        foreach (float share in bands)
            profile.Add(
                new Vector2(float.Lerp(BaseRadius, TipRadius, share), FootThickness + share * (Height - FootThickness))
            );
        profile.Add(new Vector2(TipRadius, Height));
        profile.Add(new Vector2(0, Height));
        var mesh = new MeshBuilder(29);
        mesh.Paint(0x22222A, 0.2f)
            .Box(new Vector3(0, FootThickness / 2, 0), new Vector3(Foot, FootThickness, Foot), bevel: 0.02f);
        mesh.Paint(orange, 0.4f)
            .Lathe([.. profile], sides: 12, caps: false, colorAt: (segment, _) => segment is 1 or 3 ? white : orange);
        return mesh.Build();
    }
}
