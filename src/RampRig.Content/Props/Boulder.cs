using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Content.Props;

/// <summary>A round red boulder that rolls, held where it lies until it is let go. Metres, about its middle.</summary>
public static class Boulder
{
    public const float Radius = 1.6f;

    /// <summary>Kilograms: lighter than its stone would be, so that a blast can still throw it.</summary>
    const float Mass = 1500;

    static readonly Lazy<Mesh> look = new(() =>
        new MeshBuilder(31) { Jitter = 0.08f }
            .Paint(0xA4553A)
            .Rock(Vector3.Zero, new Vector3(Radius * 1.04f), roughness: 0.1f, sides: 12)
            .Paint(0x7E3E2A)
            .Rock(new Vector3(0.5f, 0.3f, -Radius * 0.7f), new Vector3(0.7f, 0.6f, 0.5f), roughness: 0.2f, sides: 6)
            .Rock(new Vector3(-0.6f, -0.4f, Radius * 0.7f), new Vector3(0.6f, 0.5f, 0.5f), roughness: 0.2f, sides: 6)
            .Build()
    );

    /// <summary>The boulder's look, its middle at the origin.</summary>
    public static Mesh Look => look.Value;

    /// <summary>A boulder frozen in place; whatever sets its body's constraints free starts it rolling.</summary>
    public static SceneObject Create()
    {
        var rock = new SceneObject("Boulder") { Tag = Tags.MovingRock };
        rock.AddMesh(Look);
        rock.Add(new SphereCollider { Radius = Radius, Material = new PhysicsMaterial(0.8f, 0.1f) });
        rock.Add(
            new Body
            {
                Mass = Mass,
                Constraints = Freeze.All,
                AngularDrag = 0.05f,
                MaxAngularSpeed = 30,
            }
        );
        return rock.With(new ImpactDust { Threshold = 2 });
    }
}
