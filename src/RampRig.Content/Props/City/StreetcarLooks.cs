using RampRig.Content.Scenery.City;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Props.City;

/// <summary>
/// The streetcar that races the truck: the city's own two-car streetcar in a racing red, so that it stands out from
/// the ones that wait at their stops. Metres; its object stands on the rail top under its middle, along x.
/// </summary>
public static class StreetcarLooks
{
    /// <summary>Metres over both cars along x, up to the roof, and across z.</summary>
    public const float Length = 27;

    public const float Height = 3.4f;
    public const float Width = 2.5f;

    static readonly Color RacingRed = Color.Hex(0xD8322A);

    public static Mesh Racing()
    {
        var mesh = new MeshBuilder(seed: 21).Streetcar(RacingRed, new CityShapes.Windows(Night: false));
        // A white band along each side and a number board on the roof, to read at speed.
        mesh.Paint(0xF2EFE6);
        mesh.Box(new Vector3(0, 1.15f, 0), new Vector3(Length - 0.6f, 0.3f, Width + 0.04f));
        mesh.Paint(0x1F1F22);
        mesh.Box(new Vector3(Length / 2 - 1.2f, 3.2f, 0), new Vector3(0.2f, 0.6f, 1.4f));
        return mesh.Build();
    }
}
