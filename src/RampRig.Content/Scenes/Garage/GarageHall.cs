/*
 * Models a round workshop out of simple shapes and puts it in the scene with its own lighting.
 * Build sets the atmosphere and adds four meshes to one static object: floor, walls, roof and
 * clutter. Stand is separate, because it has to turn: it returns a mesh for the caller to place.
 * Walls and Clutter step round the same ring of panels with the same angles, and both treat each
 * fifth panel as a door, so those two tests must stay alike.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenes.Garage;

/// <summary>
/// The garage that the menu shows the truck in: a round workshop with a concrete floor, panelled walls with roller
/// doors, tyre stacks and drums along them, strip lights under the roof, and the turning stand in the middle. Metres;
/// the stand's top is at y = 0.
/// </summary>
public static class GarageHall
{
    /// <summary>Metres from the middle to the wall, beyond the menu camera's furthest glide.</summary>
    const float Radius = 27;
    /// <summary>
    /// Measured from the floor, not from y = 0: the walls end at 9 - 0.35 = 8.65, where the roof's
    /// underside lies.
    /// </summary>
    const float WallHeight = 9;
    /// <summary>
    /// Each panel takes 360 / 20 = 18 degrees. Keep this a multiple of 5, or the doors, on each
    /// fifth panel, are no longer evenly spaced.
    /// </summary>
    const int Panels = 20;

    /// <summary>The height of the stand's top above the floor.</summary>
    public const float StandHeight = 0.35f;

    /// <summary>Radius of the turning stand.</summary>
    public const float StandRadius = 4.2f;

    /// <summary>A sky that lights the hall warmly from high up, as its roof lamps would, with little haze.</summary>
    public static Sky Lamps { get; } =
        Sky.Day with
        {
            Zenith = Color.Hex(0x1B2233),
            Middle = Color.Hex(0x2A3348),
            Horizon = Color.Hex(0x3C4660),
            SunLight = Color.Hex(0xFFE2B8),
            SkyLight = Color.Hex(0xAAB5D8),
            GroundLight = Color.Hex(0x8C8074),
            SunHeading = 150,
            SunElevation = 62,
            HazeStart = 60,
            HazeEnd = 400,
        };

    public static void Build()
    {
        Atmosphere.Create(Lamps);
        var hall = new SceneObject("GarageHall").Add(new StaticScenery());
        hall.Add(Floor(), Matrix4x4.Identity, castsShadows: false);
        hall.Add(Walls(), Matrix4x4.Identity);
        // The roof would shade the whole hall from its one light.
        hall.Add(Roof(), Matrix4x4.Identity, castsShadows: false);
        hall.Add(Clutter(), Matrix4x4.Identity);
    }

    /// <summary>The stand's turntable, which the truck turns with.</summary>
    public static Mesh Stand()
    {
        var mesh = new MeshBuilder(seed: 11).Paint(0x3A3F4B, 0.2f);
        // The side rises straight at radius 4.5 from the floor to y = -0.12, then slopes in to 4.2
        // at y = 0.
        mesh.Lathe(
            [new(StandRadius + 0.3f, -StandHeight), new(StandRadius + 0.3f, -0.12f), new(StandRadius, 0)],
            sides: 28
        );
        mesh.Paint(0xFFB416);
        // Stepping by 2 paints 14 of 28 segments, leaving gaps between the stripes. The 28 matches
        // the lathe's sides and has to change with it.
        for (int i = 0; i < 28; i += 2)
        {
            float a = i * MathF.Tau / 28,
                b = (i + 1) * MathF.Tau / 28;
            // Just 0.01 outside the side's radius of 4.5, so that the stripes don't lie in the
            // same surface as the stand.
            var r = StandRadius + 0.31f;
            mesh.Quad(
                new(r * MathF.Cos(a), -0.3f, r * MathF.Sin(a)),
                new(r * MathF.Cos(a), -0.16f, r * MathF.Sin(a)),
                new(r * MathF.Cos(b), -0.16f, r * MathF.Sin(b)),
                new(r * MathF.Cos(b), -0.3f, r * MathF.Sin(b))
            );
        }
        return mesh.Build();
    }

    static Mesh Floor()
    {
        var mesh = new MeshBuilder(seed: 3);
        const float tile = 3;
        float floor = -StandHeight;
        // Lays 18 by 18 square tiles from -27 to 27; the corners reach past the round wall, which
        // hides them from inside.
        for (float x = -Radius; x < Radius; x += tile)
        for (float z = -Radius; z < Radius; z += tile)
        {
            // Adding Radius makes both tile numbers count up from 0. Without it the cast would
            // round negative positions toward zero and break the chequered pattern at the middle.
            bool dark = ((int)((x + Radius) / tile) + (int)((z + Radius) / tile)) % 2 == 0;
            mesh.Paint(dark ? 0x6F7380u : 0x7D8290u);
            mesh.Quad(
                new(x, floor, z),
                new(x, floor, z + tile),
                new(x + tile, floor, z + tile),
                new(x + tile, floor, z)
            );
        }
        return mesh.Build();
    }

    static Mesh Walls()
    {
        var mesh = new MeshBuilder(seed: 5);
        float floor = -StandHeight;
        // The side of a 20-sided polygon around a circle of radius 27 is 2 * 27 * tan(9°), about
        // 8.55. The extra 0.2 makes neighbours overlap, which also closes the joints at the
        // panels' outer faces, 0.4 further out.
        float width = 2 * Radius * MathF.Tan(MathF.PI / Panels) + 0.2f;
        for (int i = 0; i < Panels; i++)
        {
            float angle = i * 360f / Panels;
            var turn = Rotations.About(Vector3.UnitY, angle);
            var place = Vector3.Transform(new Vector3(0, 0, Radius), turn);
            // Within this frame +z points away from the hall's middle, so the parts at negative z
            // stand out from the wall into the room.
            using (mesh.At(place, turn))
            {
                // Panels 0, 5, 10 and 15 are doors, a quarter turn apart.
                bool door = i % 5 == 0;
                mesh.Paint(
                    door ? 0x9AA4B8u
                    : i % 2 == 0 ? 0x2F5E9Eu
                    : 0x2A5590u
                );
                mesh.Box(new(0, floor + WallHeight / 2, 0.2f), new(width, WallHeight, 0.4f));
                if (door)
                    RollerDoor(mesh, floor);
                else
                {
                    mesh.Paint(0xF2B705);
                    mesh.Box(new(0, floor + 1.2f, -0.05f), new(width, 0.5f, 0.1f));
                    mesh.Paint(0x1D2233);
                    mesh.Box(new(0, floor + 0.3f, -0.05f), new(width, 0.6f, 0.1f));
                }
            }
        }
        return mesh.Build();
    }

    static void RollerDoor(MeshBuilder mesh, float floor)
    {
        // Twelve slats, centred from 0.25 to 5.75 above the floor. Each is 0.42 high on a step of
        // 0.5, so a gap of 0.08 shows the panel between them.
        for (float y = floor + 0.25f; y < floor + 6; y += 0.5f)
        {
            mesh.Paint(0xC5CCD8);
            mesh.Box(new(0, y, -0.08f), new(6.5f, 0.42f, 0.1f));
        }
        mesh.Paint(0xDB2E2A);
        mesh.Box(new(0, floor + 6.4f, -0.1f), new(7.2f, 0.5f, 0.14f));
    }

    static Mesh Roof()
    {
        var mesh = new MeshBuilder(seed: 9).Paint(0x20263A);
        float top = WallHeight - StandHeight;
        // The slab is square and reaches 28 from the middle, enough to cover the outer corners of
        // the ring of walls at about 27.7.
        mesh.Box(new(0, top + 0.2f, 0), new(2 * Radius + 2, 0.4f, 2 * Radius + 2));
        // Seven beams from x = -21 to 21, each with a lamp strip 1.2 to its side. Paint and Glow
        // are both called on each turn because each applies to the boxes built after it.
        for (int i = -3; i <= 3; i++)
        {
            mesh.Paint(0x384058);
            mesh.Box(new(i * 7, top - 0.3f, 0), new(0.4f, 0.6f, 2 * Radius));
            mesh.Glow(Color.Hex(0xFFF4D6));
            mesh.Box(new(i * 7 + 1.2f, top - 0.45f, 0), new(0.5f, 0.12f, 2 * Radius - 10));
        }
        return mesh.Build();
    }

    /// <summary>Stacks of tyres, drums and a workbench along the wall, so the hall reads as a workshop.</summary>
    static Mesh Clutter()
    {
        var mesh = new MeshBuilder(seed: 13);
        float floor = -StandHeight;
        for (int i = 0; i < Panels; i++)
        {
            // Leaves the space in front of the doors free.
            if (i % 5 == 0)
                continue;
            var turn = Rotations.About(Vector3.UnitY, i * 360f / Panels);
            // The floor's height is part of the place, so the helpers below build upward from y =
            // 0. The pieces stand on a ring of radius 24.8.
            var place = Vector3.Transform(new Vector3(0, floor, Radius - 2.2f), turn);
            using (mesh.At(place, turn))
            {
                // The panel's number picks the piece, so the layout is the same each time. Panel 6
                // gets a stack of 1 + 6 % 4 = 3 tyres, panel 7 drums and panel 8 a bench.
                if (i % 3 == 0)
                    TyreStack(mesh, 1 + i % 4);
                else if (i % 3 == 1)
                    Drums(mesh);
                else
                    Bench(mesh);
            }
        }
        return mesh.Build();
    }

    static void TyreStack(MeshBuilder mesh, int count)
    {
        mesh.Paint(0x22252E);
        // The step of 0.62 is a little under twice the 0.32 given to Torus, so the tyres sit tight
        // on one another.
        for (int k = 0; k < count; k++)
            using (mesh.At(new Vector3(0, 0.35f + k * 0.62f, 0)))
                mesh.Torus(0.8f, 0.32f, 14, 6);
    }

    static void Drums(MeshBuilder mesh)
    {
        foreach (var (x, color) in new[] { (-1.0f, 0xDB2E2Au), (0.4f, 0x1B72EAu), (1.6f, 0xDB2E2Au) })
        {
            mesh.Paint(color, 0.3f);
            mesh.Rod(new(x, 0, 0), new(x, 1.3f, 0), 0.45f, sides: 12);
        }
    }

    static void Bench(MeshBuilder mesh)
    {
        mesh.Paint(0x9E5525);
        mesh.Box(new(0, 1.0f, 0), new(3.4f, 0.12f, 1.2f));
        mesh.Paint(0x40527F);
        // The legs end at y = 1.0, inside the bench top, which spans 0.94 to 1.06.
        foreach (float x in new[] { -1.5f, 1.5f })
            mesh.Box(new(x, 0.5f, 0), new(0.12f, 1.0f, 1.0f));
        mesh.Paint(0xA3B1C9);
        mesh.Box(new(-0.6f, 1.25f, 0), new(0.6f, 0.36f, 0.4f));
    }
}
