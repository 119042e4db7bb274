using RampRig.Engine.Graphics;

namespace RampRig.Content.Props.City;

/// <summary>
/// A police car that darts out of a side street, along +z: black and white, with the red and blue bar on its roof
/// lit, so that it reads at speed as a thing to keep clear of. Metres; its object stands under its middle.
/// </summary>
public static class PoliceCarLooks
{
    /// <summary>Metres along its way, up to the light bar, and across.</summary>
    public const float Length = 4.8f;

    public const float Height = 1.75f;
    public const float Width = 2;

    const float WheelRadius = 0.36f;

    public static Mesh Car()
    {
        var mesh = new MeshBuilder(seed: 40);
        var (x, z) = (Width / 2, Length / 2);
        mesh.Paint(0x1C1D22, 0.4f).Box(new Vector3(0, 0.72f, 0), new Vector3(Width, 0.7f, Length), bevel: 0.12f);
        // White doors between the black bonnet and boot.
        mesh.Paint(0xF2F2F0, 0.4f).Box(new Vector3(0, 0.74f, -0.1f), new Vector3(Width + 0.03f, 0.52f, 2.3f));
        mesh.Paint(0xF2F2F0, 0.4f)
            .Box(new Vector3(0, 1.32f, -0.25f), new Vector3(Width - 0.2f, 0.5f, 2.3f), bevel: 0.08f);
        mesh.Paint(0x2E3E50, 0.8f).Box(new Vector3(0, 1.34f, -0.25f), new Vector3(Width - 0.16f, 0.34f, 2.1f));
        // The light bar: red on one side, blue on the other.
        mesh.Glow(Color.Hex(0xFF3030)).Box(new Vector3(-0.4f, 1.66f, -0.25f), new Vector3(0.7f, 0.18f, 0.35f));
        mesh.Glow(Color.Hex(0x3A7BFF)).Box(new Vector3(0.4f, 1.66f, -0.25f), new Vector3(0.7f, 0.18f, 0.35f));
        mesh.Glow(Color.Hex(0xFFF2C0)).Box(new Vector3(0, 0.8f, z), new Vector3(1.5f, 0.16f, 0.04f));
        mesh.Paint(0x202024);
        foreach (float axle in (ReadOnlySpan<float>)[z - 0.9f, -z + 0.9f])
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Rod(
                new Vector3(side * (x - 0.2f), WheelRadius, axle),
                new Vector3(side * (x + 0.04f), WheelRadius, axle),
                WheelRadius,
                sides: 10
            );
        return mesh.Build();
    }
}
