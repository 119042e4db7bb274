/*
 * Builds the mesh of one of ten bonnet engines, chosen by index, and shares it through a cache. On
 * a cache miss Build picks a case, which assembles the engine from the shape helpers and a few
 * loose shapes, drawing into one MeshBuilder. Paint stays in force on that builder until the next
 * Paint call, and At shifts the origin only until its using block ends, so the order of calls
 * matters.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// The ten engines as they show through the bonnet, from a plain scoop to a gold blower. Each stands on the bonnet
/// at its origin, nose towards +z.
/// </summary>
public static class Engines
{
    /// <summary>
    /// Build draws index 9 in its default branch, so raising Count without adding a case gives the
    /// new index the gold blower as well.
    /// </summary>
    public const int Count = 10;

    const uint Chrome = 0xDCE2EA,
        Dark = 0x2A2C33,
        Red = 0xD8261C,
        Gold = 0xF2C12E,
        Black = 0x18191D;

    static readonly WeakCache<int, Mesh> made = new();

    /// <summary>
    /// An index out of range gives the nearest engine: -3 gives 0 and 12 gives 9. Clamping before
    /// the lookup lets such indices share that engine's mesh.
    /// </summary>
    public static Mesh Of(int index) => made.Get(Math.Clamp(index, 0, Count - 1), Build);

    static Mesh Build(int index)
    {
        var mesh = new MeshBuilder(seed: 40 + index);
        switch (index)
        {
            case 0:
                Scoop(mesh, Dark, 0.5f, 0.12f);
                break;
            case 1:
                mesh.MirrorX(() =>
                {
                    using (mesh.At(new Vector3(0.3f, 0, 0)))
                        Scoop(mesh, Black, 0.3f, 0.14f);
                });
                break;
            case 2:
                AirCleaner(mesh, 0.32f, Chrome);
                break;
            case 3:
                Blower(mesh, Color.Hex(Chrome), width: 0.5f);
                BlowerScoop(mesh, Color.Hex(Dark), 0.38f);
                break;
            case 4:
                Blower(mesh, Color.Hex(Chrome), width: 0.5f);
                Stacks(mesh, 0.34f, 8, Color.Hex(Chrome));
                break;
            case 5:
                mesh.Paint(Dark).Box(new Vector3(0, 0.06f, 0), new Vector3(0.7f, 0.12f, 0.6f), bevel: 0.03f);
                mesh.MirrorX(() => Turbo(mesh, new Vector3(0.24f, 0.22f, 0)));
                break;
            case 6:
                Scoop(mesh, Black, 0.35f, 0.4f);
                break;
            case 7:
                Blower(mesh, Color.Hex(Red), width: 0.6f);
                Butterfly(mesh, 0.42f, Color.Hex(Chrome));
                break;
            case 8:
                mesh.MirrorX(() =>
                {
                    // The manifold is 0.45 + 0.2 = 0.65 wide, or about 0.49 at 0.75 scale, so a
                    // shift of 0.24 makes the mirrored pair just meet at the centre line.
                    using (mesh.At(new Vector3(0.24f, 0, 0), Vector3.Zero, 0.75f))
                    {
                        Blower(mesh, Color.Hex(Chrome), 0.45f);
                        Butterfly(mesh, 0.36f, Color.Hex(Red));
                    }
                });
                break;
            default:
                Blower(mesh, Color.Hex(Gold), width: 0.62f);
                // Outline pairs are radius, then z. The widest ring, 0.32, reaches down to y =
                // 0.3, below the blower's top at 0.47, so the drum sits sunk into it.
                mesh.Paint(Gold, 1)
                    .Drum(
                        new Vector3(0, 0.62f, 0.05f),
                        Outline.Of(0.26f, -0.3f, 0.3f, 0.2f, 0.32f, 0.3f, 0.2f, 0.28f),
                        12
                    );
                mesh.Paint(Dark).Drum(new Vector3(0, 0.62f, 0.05f), Outline.Of(0.08f, -0.32f, 0.08f, 0.32f), 8);
                break;
        }
        return mesh.Build();
    }

    /// <summary>A wedge-shaped intake, open at the front.</summary>
    static void Scoop(MeshBuilder mesh, uint color, float width, float height)
    {
        // Outline pairs are z, then y. The base starts at -0.02 to sink into the bonnet, and the
        // back rises to only 0.7 of the front's height.
        mesh.Paint(color, 0.5f)
            .SideExtrude(
                Outline.Of(-0.45f, -0.02f, 0.35f, -0.02f, 0.3f, height, -0.2f, height * 0.7f),
                width,
                bevel: 0.03f
            );
        mesh.Paint(Black).Box(new Vector3(0, height * 0.5f, 0.33f), new Vector3(width * 0.8f, height * 0.7f, 0.02f));
    }

    static void AirCleaner(MeshBuilder mesh, float radius, uint color)
    {
        mesh.Paint(Dark).Box(new Vector3(0, 0.06f, 0), new Vector3(0.6f, 0.12f, 0.5f), bevel: 0.03f);
        mesh.Paint(color, 1).Lathe(Outline.Of(radius, 0.12f, radius, 0.28f, radius * 0.4f, 0.32f, 0, 0.32f), 12);
        mesh.Paint(Black).Lathe(Outline.Of(radius * 0.98f, 0.16f, radius * 0.98f, 0.25f), 12, caps: false);
    }

    /// <summary>A supercharger: a finned case on a ribbed manifold, with its drive pulley at the front.</summary>
    static void Blower(MeshBuilder mesh, Color color, float width)
    {
        // The parts stack up in y: manifold 0 to 0.12, case 0.12 to 0.42, lid 0.41 to 0.47.
        // BlowerScoop, Butterfly and Stacks start from that lid, so a change of height here must
        // be carried into them.
        mesh.Paint(Dark).Box(new Vector3(0, 0.06f, 0), new Vector3(width + 0.2f, 0.12f, 0.75f), bevel: 0.03f);
        mesh.Paint(color, 0.9f).Box(new Vector3(0, 0.27f, 0), new Vector3(width, 0.3f, 0.62f), bevel: 0.05f);
        for (int rib = -2; rib <= 2; rib++)
            mesh.Box(new Vector3(0, 0.27f, rib * 0.11f), new Vector3(width + 0.05f, 0.24f, 0.03f));
        mesh.Paint(Black).Drum(new Vector3(0, 0.22f, 0.36f), Outline.Of(0.1f, -0.03f, 0.1f, 0.03f), 8);
        mesh.Paint(Dark).Box(new Vector3(0, 0.44f, 0), new Vector3(width * 0.8f, 0.06f, 0.4f));
    }

    static void BlowerScoop(MeshBuilder mesh, Color color, float width)
    {
        // Starts 0.01 below the top of the blower's lid, so the scoop's base is buried in it.
        using (mesh.At(new Vector3(0, 0.46f, 0)))
        {
            mesh.Paint(color, 0.6f)
                .SideExtrude(Outline.Of(-0.2f, 0, 0.28f, 0, 0.32f, 0.24f, -0.15f, 0.2f), width, bevel: 0.03f);
            mesh.Paint(Black).Box(new Vector3(0, 0.12f, 0.3f), new Vector3(width * 0.8f, 0.16f, 0.02f));
        }
    }

    static void Butterfly(MeshBuilder mesh, float width, Color color)
    {
        using (mesh.At(new Vector3(0, 0.47f, 0)))
        {
            mesh.Paint(color, 1).Box(new Vector3(0, 0.08f, 0), new Vector3(width, 0.16f, 0.34f), bevel: 0.02f);
            mesh.Paint(Black);
            // Flaps sit 0.3 of the width apart and are 0.22 of it wide, which leaves a strip of
            // 0.08 between neighbours.
            for (int flap = -1; flap <= 1; flap++)
                mesh.Box(new Vector3(flap * width * 0.3f, 0.165f, 0), new Vector3(width * 0.22f, 0.01f, 0.26f));
        }
    }

    /// <summary>Velocity stacks in two rows on top of a blower.</summary>
    static void Stacks(MeshBuilder mesh, float rowWidth, int count, Color color)
    {
        mesh.Paint(color, 1);
        for (int i = 0; i < count; i++)
        {
            // Even i goes to -x and odd to +x, while i / 2 is the place along z, centred on zero:
            // eight stacks stand at -0.21, -0.07, 0.07 and 0.21. The integer divisions need an
            // even count; seven would leave one unpaired and the rows off centre.
            float x = (i % 2 == 0 ? -1 : 1) * rowWidth / 4,
                z = (i / 2 - (count / 2 - 1) / 2f) * 0.14f;
            using (mesh.At(new Vector3(x, 0.47f, z)))
                mesh.Lathe(Outline.Of(0.045f, 0, 0.045f, 0.14f, 0.07f, 0.2f), 6);
        }
    }

    static void Turbo(MeshBuilder mesh, Vector3 at)
    {
        mesh.Paint(Chrome, 1).Drum(at, Outline.Of(0.15f, -0.08f, 0.17f, 0, 0.15f, 0.08f), 10);
        mesh.Paint(Chrome, 1).Rod(at + new Vector3(0, 0, 0.05f), at + new Vector3(0, 0.12f, 0.3f), 0.07f, sides: 8);
        // Carries on 0.02 past the end of the chrome pipe with a smaller radius, so the pipe shows
        // a dark mouth.
        mesh.Paint(Black).Rod(at + new Vector3(0, 0.12f, 0.3f), at + new Vector3(0, 0.13f, 0.32f), 0.06f, sides: 8);
    }
}
