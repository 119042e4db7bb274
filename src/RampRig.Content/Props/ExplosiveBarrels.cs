using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Props;

/// <summary>
/// The three barrels that explode, each standing on its end with its origin at the middle of the drum: one that goes
/// up when the truck hits it, one that throws the truck away, and one held still until the truck or a rock moves it.
/// </summary>
public static class ExplosiveBarrels
{
    /// <summary>Kilograms of a held barrel, once it is loose: a full drum.</summary>
    const float HeldMass = 180;

    /// <summary>Red: touching it sets it off, and the truck is wrecked.</summary>
    public static SceneObject Exploding()
    {
        var barrel = Solid("ExplodingBarrel", Barrels.ExplosiveLook);
        barrel.Tag = Tags.ExplodingBarrel;
        barrel.Add(new ExplodingBarrel { explodingEffect = Blast.Create });
        return barrel;
    }

    /// <summary>Yellow: it blows whatever truck runs into it away, and wrecks it.</summary>
    public static SceneObject Blasting()
    {
        var barrel = Solid("BlastBarrel", Barrels.BlastLook);
        barrel.Tag = Tags.ExplodingBarrel;
        barrel.Add(new ExplodeTheBarrel { barrelExplosion = Blast.Create });
        return barrel;
    }

    /// <summary>Orange: the truck only knocks it loose, but a rolling rock sets it off.</summary>
    public static SceneObject Held()
    {
        var barrel = Solid("HeldBarrel", Barrels.HeldLook);
        barrel.Add(
            new Body
            {
                Mass = HeldMass,
                Constraints = Freeze.All,
                AngularDrag = 0.2f,
            }
        );
        barrel.Add(new ExplodeTheBarrelUnfreeze { barrelExplosion = Blast.Create });
        return barrel.With(new ImpactDust());
    }

    static SceneObject Solid(string name, Mesh look)
    {
        var barrel = new SceneObject(name);
        barrel.AddMesh(look, Material.Glossy);
        barrel.Add(new ConvexCollider { Points = Barrels.Outline() });
        return barrel;
    }
}
