using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Content.Props;

/// <summary>Crates and drums that fall, tumble and roll, and raise dust where they land.</summary>
public static class LooseProps
{
    /// <summary>Kilograms per cubic metre of a crate: light wood with some load.</summary>
    const float CrateDensity = 140;

    const float BarrelMass = 60;

    /// <summary>Metres between the sizes a crate comes in, so that crates of any asked size share a few looks.</summary>
    const float CrateSizeStep = 0.05f;

    static readonly Dictionary<float, Mesh> crateLooks = [];

    public static Mesh CrateLook(float side)
    {
        lock (crateLooks)
        {
            if (!crateLooks.TryGetValue(side, out var mesh))
                crateLooks[side] = mesh = new MeshBuilder(7).Crate(new Vector3(side)).Build();
            return mesh;
        }
    }

    /// <summary>An oil drum in a calm blue, which is only in the way.</summary>
    public static Mesh DrumLook { get; } = Barrels.Plain(11, Color.Hex(0x3E6FA8), Color.Hex(0x2B4D78));

    /// <summary>A cube of wood, <paramref name="side"/> metres along each edge.</summary>
    public static SceneObject Crate(float side = 1.2f)
    {
        side = MathF.Round(side / CrateSizeStep) * CrateSizeStep;
        var crate = new SceneObject("Crate") { Tag = Tags.Box };
        crate.AddMesh(CrateLook(side));
        crate.Add(new BoxCollider { Size = new Vector3(side) });
        crate.Add(new Body { Mass = CrateDensity * side * side * side, AngularDrag = 0.3f });
        return crate.With(new ImpactDust());
    }

    /// <summary>A steel drum, which rolls when it lands on its side.</summary>
    public static SceneObject Drum()
    {
        var drum = new SceneObject("Drum");
        drum.AddMesh(DrumLook, Material.Glossy);
        drum.Add(new ConvexCollider { Points = Barrels.Outline(), Material = new PhysicsMaterial(0.5f, 0.15f) });
        drum.Add(new Body { Mass = BarrelMass, AngularDrag = 0.1f });
        return drum.With(new ImpactDust());
    }
}
