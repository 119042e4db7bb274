/*
 * Builds each truck model from its template in a test game and checks the meshes against the
 * chassis and wheel figures that the physics uses. Spawn gives the model tests a truck in an
 * opened scene, and DegenerateTriangles and Colours reduce meshes and textures to counts that can
 * be asserted. The remaining tests need no scene: they compare designs and liveries with one
 * another so that no two look alike.
 */
using RampRig.Content.Trucks;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Trucks;

/// <summary>Every model, as the truck templates build it: sound meshes that fit the truck's physics.</summary>
public sealed class TruckLookTests
{
    /// <summary>Triangles drawn for one truck with stock parts: "a few thousand", with room for the biggest.</summary>
    const int MostTriangles = 12000;

    /// <summary>
    /// Model numbers run from 0 to ModelCount - 1; the police model is added by its own number.
    /// </summary>
    public static TheoryData<int> Models => [.. Enumerable.Range(0, Chassis.ModelCount), TruckTemplates.PoliceModel];

    [Theory, MemberData(nameof(Models))]
    public void Every_model_builds_sound_meshes_within_its_chassis(int model)
    {
        using var game = new TestGame();
        var truck = Spawn(game, model);
        var chassis = TruckTemplates.ChassisOf(model);

        var shown = truck.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled).ToList();
        // Only what is drawn counts here, and a mesh shared by several renderers counts once for
        // each.
        int triangles = shown.Sum(renderer => renderer.Mesh!.TriangleCount);
        Assert.InRange(triangles, 1500, MostTriangles);
        // Hidden parts are checked too, since they can be shown later; Distinct spares shared
        // meshes a second pass.
        foreach (var mesh in truck.FindAllInChildren<MeshRenderer>(includeHidden: true).Select(r => r.Mesh!).Distinct())
            Assert.Equal(0, DegenerateTriangles(mesh));

        var shell = truck.Child("BodyLook").Get<MeshRenderer>().Mesh!.Bounds;
        float halfWidth = chassis.IsTwoWheeler ? 0.3f : chassis.Width / 2;
        // Each bound must lie on its own side of zero, so the shell has to straddle the truck's
        // origin as well as stay within its width.
        Assert.InRange(shell.Min.X, -halfWidth - 0.01f, 0);
        Assert.InRange(shell.Max.X, 0, halfWidth + 0.01f);
        Assert.InRange(shell.Min.Z, -chassis.Length / 2, 0);
        Assert.InRange(shell.Max.Z, 0, chassis.Length / 2);
        Assert.InRange(shell.Max.Y, chassis.Belt - 0.5f, chassis.Roof + 0.01f);
        Assert.Empty(game.Errors);
    }

    [Theory, MemberData(nameof(Models))]
    public void Tyres_and_rims_turn_about_the_hubs_at_the_wheel_s_radius(int model)
    {
        using var game = new TestGame();
        var truck = Spawn(game, model);
        game.Run(0.6f);
        foreach (var wheel in truck.FindAllInChildren<Wheel>())
        {
            var spin = wheel.model!;
            var tyre = spin.FindInChildren<ChangeTireAppearance>()!;
            // The tyre must sit exactly on the part that spins, or it would swing around the hub
            // as it turns.
            Assert.Equal(spin.Transform.Position, tyre.Transform.Position);
            var tread = tyre
                .Object.FindAllInChildren<MeshRenderer>()
                .Single(renderer => renderer.Material == Tyres.Plain);
            // The tread's height is its diameter: a radius of 0.4 allows 0.77 to 0.83.
            Assert.Equal(2 * wheel.radius, tread.Mesh!.Bounds.Size.Y, 0.03f);
            // Exactly one rim may be active on a wheel; none or two would throw.
            var rim = spin.FindAllInChildren<SetWheelVisible>().Single(rim => rim.theChild!.IsActiveSelf);
            Assert.True(rim.theChild!.Get<MeshRenderer>().Mesh!.Bounds.Size.Y < 2 * wheel.radius * 0.62f);
        }
    }

    [Fact]
    public void Models_have_their_own_names_and_silhouettes()
    {
        var designs = TruckDesigns.All.Append(TruckDesigns.Police).ToList();
        Assert.Equal(Chassis.ModelCount + 1, designs.Select(design => design.Name).Distinct().Count());
        Assert.All(designs, design => Assert.True(design.Introduction.Length > 20));
        // Points are rounded to a tenth before comparing, so outlines that differ by less can
        // count as the same and fail.
        var silhouettes = designs.Select(design =>
            string.Join(";", design.Body.Concat(design.Cab ?? []).Select(p => $"{p.X:0.0},{p.Y:0.0}"))
        );
        Assert.Equal(designs.Count, silhouettes.Distinct().Count());
        // Truck numbers are not model numbers, so they go through Res.ModelOf before the chassis
        // is checked.
        Assert.Equal(Chassis.Bus, TruckDesigns.Of(Res.ModelOf(4)).Chassis);
        Assert.Equal(Chassis.Van, TruckDesigns.Of(Res.ModelOf(7)).Chassis);
        Assert.Equal(Chassis.Bike, TruckDesigns.Of(Res.ModelOf(10)).Chassis);
    }

    [Fact]
    public void Every_paint_job_is_a_livery_of_its_own()
    {
        var player = new PlayerDataManager();
        for (int truck = 0; truck < PlayerDataManager.KNumberOfCars; truck++)
        {
            int model = Res.ModelOf(truck);
            // A truck needs at least one livery even when the player data gives it no skins.
            Assert.True(Liveries.Of(model).Count >= Math.Max(1, player.numberOfSkins[truck]), $"truck {truck}");
            var pictures = Enumerable
                .Range(0, Liveries.Of(model).Count)
                .Select(skin => Liveries.Texture(model, skin).Pixels)
                .ToList();
            Assert.All(pictures, pixels => Assert.True(Colours(pixels) >= 3, $"truck {truck} has a plain tint"));
            // Byte arrays compare by reference, so the pixels are turned into text for Distinct to
            // compare their contents.
            Assert.Equal(pictures.Count, pictures.Select(Convert.ToBase64String).Distinct().Count());
        }
    }

    /// <summary>
    /// The truck is spawned inside the callback that builds the stage, which must have run by the
    /// time Open returns.
    /// </summary>
    internal static SceneObject Spawn(TestGame game, int model, int buildIndex = BuildIndex.ProvingGround)
    {
        SceneObject? truck = null;
        game.Open(stage => truck = stage.Spawn(TruckTemplates.Of(model)), buildIndex);
        return truck!;
    }

    static int DegenerateTriangles(Mesh mesh)
    {
        int count = 0;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            // The cross product's length is twice the triangle's area, so corners in a line, such
            // as 0, 1 and 2 along X, give zero and are counted.
            count += Vector3.Cross(b - a, c - a).Length() < 1e-7f ? 1 : 0;
        }
        return count;
    }

    /// <summary>
    /// Takes four bytes a pixel, ignores the fourth and keeps the upper half of the others, so
    /// slight shading is no new colour: 0x12 and 0x1F both become 0x10.
    /// </summary>
    static int Colours(byte[] pixels) =>
        Enumerable
            .Range(0, pixels.Length / 4)
            .Select(i => BitConverter.ToUInt32(pixels, i * 4) & 0xF0F0F0)
            .Distinct()
            .Count();
}
