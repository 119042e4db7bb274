using RampRig.Content.Props;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Port;

/// <summary>A few shapes of each of the port's things, built once from a seed and placed many times.</summary>
sealed class PortProps
{
    public PortProps(int seed, bool lit)
    {
        var colors = PortPalette.Containers;
        Containers = MeshVariants.Of(seed, 1, colors.Count * 2, (mesh, i) =>
            mesh.Container(i % 2 == 0 ? 12.2f : 6.1f, colors[i / 2])
        );
        FarContainers = MeshVariants.Of(seed, 2, colors.Count, (mesh, i) =>
            mesh.Container(12.2f, colors[i], ribs: false)
        );
        QuayCranes = MeshVariants.Of(
            seed,
            3,
            PortPalette.Cranes.Count,
            (mesh, i) => mesh.QuayCrane(PortPalette.Cranes[i].Frame, PortPalette.Cranes[i].Boom),
            jitter: 0.02f
        );
        FarCranes = MeshVariants.Of(
            seed,
            10,
            PortPalette.Cranes.Count,
            (mesh, i) => mesh.QuayCrane(PortPalette.Cranes[i].Frame, PortPalette.Cranes[i].Boom, detailed: false),
            jitter: 0.02f
        );
        YardCranes = MeshVariants.Of(seed, 4, 2, (mesh, i) =>
            mesh.YardCrane(i == 0 ? PortPalette.Superstructure : PortPalette.Cranes[1].Frame, span: 24, height: 17)
        );
        Ships = MeshVariants.Of(
            seed,
            5,
            4,
            (mesh, i) =>
                mesh.ContainerShip(
                    length: 150 + 40 * i,
                    PortPalette.Hulls[i],
                    bays: 10 + 2 * i,
                    tiers: 3 + i % 2,
                    bay => colors[(int)(mesh.Random(0, colors.Count)) % colors.Count],
                    lit
                ),
            jitter: 0.03f
        );
        Sheds = MeshVariants.Of(seed, 6, 3, (mesh, i) =>
            mesh.Shed(
                new Vector3(mesh.Random(40, 70), mesh.Random(9, 14), mesh.Random(22, 30)),
                PortPalette.Sheds[i].Wall,
                PortPalette.Sheds[i].Roof
            )
        );
        Lamp = MeshVariants.Of(seed, 7, 1, (mesh, _) => mesh.LampPost(lit))[0];
        Mast = MeshVariants.Of(seed, 8, 1, (mesh, _) => mesh.FloodlightMast(30, lit))[0];
        Bollards = MeshVariants.Of(seed, 9, 2, (mesh, i) =>
            mesh.Bollard(i == 0 ? PortPalette.Iron : PortPalette.SafetyLine.Shaded(0.85f))
        );
        Crates = [LooseProps.CrateLook(1.2f), LooseProps.CrateLook(0.9f), LooseProps.DrumLook];
    }

    /// <summary>Twelve-metre and six-metre boxes in every colour, in pairs: even places long, odd short.</summary>
    public Mesh[] Containers { get; }

    /// <summary>Long containers without ribs, for the far side of the basin and the ships.</summary>
    public Mesh[] FarContainers { get; }

    public Mesh[] QuayCranes { get; }

    /// <summary>Quay cranes without their trusses, for the far side of the basin.</summary>
    public Mesh[] FarCranes { get; }
    public Mesh[] YardCranes { get; }
    public Mesh[] Ships { get; }
    public Mesh[] Sheds { get; }
    public Mesh Lamp { get; }
    public Mesh Mast { get; }
    public Mesh[] Bollards { get; }
    public Mesh[] Crates { get; }
}
