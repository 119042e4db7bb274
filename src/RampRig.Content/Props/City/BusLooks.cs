using RampRig.Engine.Graphics;

namespace RampRig.Content.Props.City;

/// <summary>A city bus parked along x: a long box on six wheels, a band of windows, its doors and its destination board.</summary>
public static class BusLooks
{
    /// <summary>Metres along x, up to the roof, and across z.</summary>
    public const float Length = 11.5f;

    public const float Height = 3.2f;
    public const float Width = 2.6f;

    const float WheelRadius = 0.5f;

    static readonly uint[] liveries = [0xE8A020, 0x2F7BC8, 0x3FA85A, 0xD84A3A];

    /// <summary>The bus in one of the city's liveries, chosen by number.</summary>
    public static Mesh Bus(int livery)
    {
        var mesh = new MeshBuilder(seed: 30 + livery);
        uint paint = liveries[livery % liveries.Length];
        var (x, z) = (Length / 2, Width / 2);
        mesh.Paint(paint, 0.3f)
            .Box(
                new Vector3(0, 0.45f + (Height - 0.45f) / 2, 0),
                new Vector3(Length, Height - 0.45f, Width),
                bevel: 0.15f
            );
        mesh.Paint(0xF2EFE6).Box(new Vector3(0, Height - 0.1f, 0), new Vector3(Length - 0.8f, 0.2f, Width - 0.4f));
        // The window band on both sides and the windscreen at the front (+x).
        mesh.Paint(0x2E3E50, 0.8f);
        mesh.Box(new Vector3(-0.3f, 2.2f, 0), new Vector3(Length - 1.8f, 1.0f, Width + 0.04f));
        mesh.Box(new Vector3(x, 2.0f, 0), new Vector3(0.06f, 1.4f, Width - 0.3f));
        mesh.Paint(0x1F1F22);
        mesh.Box(new Vector3(x - 2.2f, 1.3f, 0), new Vector3(1.1f, 2.0f, Width + 0.06f));
        mesh.Glow(Color.Hex(0xFFB84A)).Box(new Vector3(x, 2.95f, 0), new Vector3(0.08f, 0.3f, 1.6f));
        mesh.Paint(0x202024);
        foreach (float wheel in (ReadOnlySpan<float>)[x - 2, -x + 2.2f, -x + 3.3f])
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Rod(
                new Vector3(wheel, WheelRadius, side * (z - 0.25f)),
                new Vector3(wheel, WheelRadius, side * (z + 0.05f)),
                WheelRadius,
                sides: 10
            );
        return mesh.Build();
    }
}
