using RampRig.Engine.Graphics;

namespace RampRig.Content.Props.Trains;

/// <summary>A straight railway: two steel rails on wooden sleepers in a bed of ballast. Metres.</summary>
public static class TrackLooks
{
    /// <summary>How far the rail tops stand above the foot of the ballast.</summary>
    public const float RailHeight = 0.65f;

    const float Gauge = 1.44f;
    const float SleeperSpacing = 0.75f;

    extension(MeshBuilder mesh)
    {
        /// <summary>Track along x from <paramref name="from"/>, whose rail tops it gives, at its depth z.</summary>
        public MeshBuilder Track(Vector3 from, float length)
        {
            var paint = mesh.Color;
            var middle = from + new Vector3(length / 2, 0, 0);
            mesh.Paint(0x8C8070)
                .Box(middle - new Vector3(0, RailHeight - 0.2f, 0), new Vector3(length, 0.4f, 3.6f), 0.15f);
            mesh.Paint(0x4E3B2C);
            for (float x = SleeperSpacing / 2; x < length; x += SleeperSpacing)
                mesh.Box(from + new Vector3(x, -0.24f, 0), new Vector3(0.26f, 0.16f, 2.5f));
            mesh.Paint(0xA9B0B8, 0.8f);
            foreach (float side in new[] { -Gauge / 2, Gauge / 2 })
            {
                mesh.Box(middle + new Vector3(0, -0.09f, side), new Vector3(length, 0.18f, 0.09f));
                mesh.Box(middle + new Vector3(0, -0.02f, side), new Vector3(length, 0.05f, 0.16f));
            }
            mesh.Color = paint;
            return mesh;
        }
    }
}
