using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Props;

/// <summary>
/// A coin on the course: a trigger that the truck takes, with the spinning gold disc that the magnet pulls. The
/// trigger is the coin's object; the disc is its child "Coin_Dollar", which the race camera hands the truck.
/// </summary>
public static class Coin
{
    /// <summary>Metres: the reach of the trigger, a little more than the disc, so that a truck brushing it takes it.</summary>
    const float Reach = 1.3f;

    /// <summary>Metres: the disc's radius and thickness.</summary>
    const float Radius = 0.75f;

    const float Thickness = 0.16f;

    /// <summary>The child that carries the disc and its spin.</summary>
    public const string DiscName = "Coin_Dollar";

    static readonly Lazy<Mesh> look = new(BuildLook);

    public static SceneObject Create(Vector3 position, SceneObject? parent = null)
    {
        var coin = new SceneObject("Coin", parent) { Tag = Tags.Dollar };
        coin.Transform.Position = position;
        coin.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        // Turned so that the disc faces the camera and its spin about its own z turns it about the vertical.
        var disc = coin.AddChild(DiscName);
        disc.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        disc.AddMesh(look.Value, Material.Glossy);
        disc.Add(new AnimateCoin());
        return coin;
    }

    /// <summary>A gold disc with a raised rim and a boss, its axis along y.</summary>
    static Mesh BuildLook()
    {
        float half = Thickness / 2;
        Vector2[] profile =
        [
            new(0, half + 0.05f),
            new(Radius * 0.45f, half + 0.03f),
            new(Radius * 0.7f, half),
            new(Radius * 0.8f, half + 0.04f),
            new(Radius, half),
            new(Radius, -half),
            new(Radius * 0.8f, -half - 0.04f),
            new(Radius * 0.7f, -half),
            new(Radius * 0.45f, -half - 0.03f),
            new(0, -half - 0.05f),
        ];
        // Lit by its own glow, so that it reads as gold from either side of the sun; the rim a deeper gold than the face.
        var face = Color.Hex(0xFFD23F);
        var rim = Color.Hex(0xE09A1C);
        Vector2[] coarseProfile =
        [
            new(0, half),
            new(Radius * 0.7f, half),
            new(Radius, half),
            new(Radius, -half),
            new(Radius * 0.7f, -half),
            new(0, -half),
        ];
        var coarse = new MeshBuilder(23)
            .Glow(face)
            .Lathe(coarseProfile, sides: 10, colorAt: (segment, _) => segment is >= 1 and <= 3 ? rim : face)
            .Build();
        return new MeshBuilder(23)
            .Glow(face)
            .Lathe(profile, sides: 16, colorAt: (segment, _) => segment is >= 2 and <= 6 ? rim : face)
            .Build(coarse);
    }
}
