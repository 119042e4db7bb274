using RampRig.Engine.Graphics;

namespace RampRig.Content.Props;

/// <summary>
/// A city bus parked side-on: a long boxy body in a bright livery, a band of dark windows, the doors, and four black
/// wheels. Metres; its length along x, the middle of its floor at the origin, so that it stands on y = 0.
/// </summary>
public static class BusLooks
{
    public const float Length = 11,
        Height = 3.2f,
        Width = 2.6f;

    const float WheelRadius = 0.55f;

    /// <summary>Liveries that read apart from the red of the bridge and the grey of the road.</summary>
    public static readonly uint[] Colors = [0xF2B807, 0x2F7DD1, 0xE8E6E0, 0x2E8B57];

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Bus(uint livery)
        {
            var paint = Color.Hex(livery);
            float bottom = WheelRadius * 0.9f;
            mesh.Paint(paint, 0.3f)
                .Box(
                    new Vector3(0, bottom + (Height - bottom) / 2, 0),
                    new Vector3(Length, Height - bottom, Width),
                    bevel: 0.15f
                );
            mesh.Paint(paint.Shaded(0.75f), 0.3f)
                .Box(new Vector3(0, Height + 0.1f, 0), new Vector3(Length * 0.4f, 0.25f, Width * 0.7f));
            mesh.Paint(0x1E2A36, 0.7f);
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                mesh.Box(
                    new Vector3(-0.4f, Height * 0.68f, side * Width / 2),
                    new Vector3(Length - 2.4f, 0.95f, 0.06f)
                );
                mesh.Box(
                    new Vector3(Length / 2 - 1.2f, Height * 0.5f, side * Width / 2),
                    new Vector3(0.9f, 1.9f, 0.06f)
                );
            }
            mesh.Box(new Vector3(Length / 2, Height * 0.62f, 0), new Vector3(0.06f, 1.2f, Width - 0.4f));
            mesh.Paint(0xF4F4F4, 0.2f)
                .Box(new Vector3(-0.4f, Height * 0.4f, 0), new Vector3(Length - 1, 0.18f, Width + 0.04f));
            mesh.Paint(0x202024, 0.1f);
            foreach (float x in (ReadOnlySpan<float>)[-Length / 2 + 2, Length / 2 - 2.2f])
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                mesh.Rod(
                    new Vector3(x, WheelRadius, side * (Width / 2 - 0.2f)),
                    new Vector3(x, WheelRadius, side * (Width / 2 + 0.05f)),
                    WheelRadius,
                    sides: 10
                );
            return mesh;
        }
    }
}
