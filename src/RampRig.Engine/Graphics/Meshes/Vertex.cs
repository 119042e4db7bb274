using System.Runtime.InteropServices;

namespace RampRig.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the graphics card reads it: 28 bytes, in the order of the fields.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex
{
    const float ByteScale = sbyte.MaxValue;

    public Vector3 Position;

    // Four normalised signed bytes: the normal, then the sheen.
    sbyte normalX;
    sbyte normalY;
    sbyte normalZ;
    sbyte sheen;

    public Vector2 Uv;

    /// <summary>See <see cref="Color.Packed"/>.</summary>
    public uint PackedColor;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, uint packedColor, float sheen = 0)
    {
        Position = position;
        Normal = normal;
        Uv = uv;
        PackedColor = packedColor;
        this.sheen = Pack(sheen);
    }

    public Vector3 Normal
    {
        readonly get => new Vector3(normalX, normalY, normalZ) / ByteScale;
        set => (normalX, normalY, normalZ) = (Pack(value.X), Pack(value.Y), Pack(value.Z));
    }

    /// <summary>0 is matt. Towards 1 the surface is glossy; towards −1 it gives its own light.</summary>
    public readonly float Sheen => sheen / ByteScale;

    static sbyte Pack(float value) => (sbyte)MathF.Round(Math.Clamp(value, -1, 1) * ByteScale);
}
