using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Every tyre mark of a scene, as one mesh: a ring of 1024 sections, each joined by a quad to the section before it
/// on its strip. The arrays are rewritten in place and handed to the renderer at most once a frame.
/// </summary>
public sealed class Skidmarks : Component
{
    public const int MAX_MARKS = 1024;

    /// <summary>Metres.</summary>
    public const float MARK_WIDTH = 0.35f;

    /// <summary>Metres above the ground, along its normal.</summary>
    public const float GROUND_OFFSET = 0.02f;

    /// <summary>Metres, and its square: a mark nearer than this to the last of its strip adds nothing.</summary>
    public const float MIN_DISTANCE = 1;
    public const float MIN_SQR_DISTANCE = MIN_DISTANCE * MIN_DISTANCE;

    public Material? skidmarksMaterial;
    public int markIndex;
    public readonly MarkSection[] skidmarks = new MarkSection[MAX_MARKS];
    public readonly Mesh marksMesh = new();
    public MeshRenderer? mr;
    readonly Vertex[] vertices = new Vertex[MAX_MARKS * 4];
    readonly int[] triangles = new int[MAX_MARKS * 6];
    public bool updated;

    /// <summary>One point of a strip, with its two edges.</summary>
    public struct MarkSection
    {
        public Vector3 Pos;
        public Vector3 Normal;
        public Vector4 Tangent;
        public Vector3 Posl;
        public Vector3 Posr;

        /// <summary>0 to 255.</summary>
        public byte Intensity;

        /// <summary>The section before on the strip, −1 for a strip's start.</summary>
        public int LastIndex;
    }

    /// <summary>The scene's marks, made at the origin by the first wheel that finds none.</summary>
    public static Skidmarks InScene(Stage stage) =>
        stage.FindComponent<Skidmarks>() ?? new SceneObject("Skidmarks").Add(new Skidmarks());

    protected override void OnWake()
    {
        var hub = GameData.data;
        skidmarksMaterial = hub.skidMarkMaterial ?? hub.mResources.materials[Res.SkidMarkMaterial];
        for (int i = 0; i < MAX_MARKS; i++)
            skidmarks[i] = new MarkSection { LastIndex = -1 };
        mr = Object.TryGet<MeshRenderer>() ?? Object.Add(new MeshRenderer());
        mr.Mesh = marksMesh;
        mr.CastsShadows = false;
        if (skidmarksMaterial is not null)
            mr.Material = skidmarksMaterial;
    }

    /// <summary>Adds a section where a tyre slides, and tells the index to pass next time, or −1.</summary>
    /// <param name="intensity">0 to 1: how dark the mark is.</param>
    /// <param name="lastIndex">The section that the wheel laid last, or −1 to start a strip.</param>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        intensity = MathF.Min(intensity, 1);
        if (intensity < 0)
            return -1;
        if (lastIndex >= 1 && Vector3.DistanceSquared(pos, skidmarks[lastIndex].Pos) < MIN_SQR_DISTANCE)
            return lastIndex;

        ref var current = ref skidmarks[markIndex];
        current.Pos = pos + normal * GROUND_OFFSET;
        current.Normal = normal;
        current.Intensity = (byte)(intensity * 255);
        current.LastIndex = lastIndex;
        if (lastIndex != -1)
            JoinToPrevious(ref current, ref skidmarks[lastIndex], normal);

        UpdateSkidmarksMesh();
        int written = markIndex;
        markIndex = (markIndex + 1) % MAX_MARKS;
        return written;
    }

    static void JoinToPrevious(ref MarkSection current, ref MarkSection previous, Vector3 normal)
    {
        var across = Vector3.Cross(current.Pos - previous.Pos, normal).Normalized();
        var half = across * MARK_WIDTH * 0.5f;
        current.Posl = current.Pos + half;
        current.Posr = current.Pos - half;
        current.Tangent = new Vector4(across, 1);
        if (previous.LastIndex != -1)
            return;
        previous.Tangent = current.Tangent;
        previous.Posl = current.Pos + half;
        previous.Posr = current.Pos - half;
    }

    /// <summary>Writes the quad of the slot at hand, which joins it to the section before it on its strip.</summary>
    public void UpdateSkidmarksMesh()
    {
        ref var current = ref skidmarks[markIndex];
        if (current.LastIndex == -1)
            return;
        ref var previous = ref skidmarks[current.LastIndex];
        int i = markIndex * 4;
        vertices[i] = Corner(previous.Posl, previous, Vector2.Zero);
        vertices[i + 1] = Corner(previous.Posr, previous, Vector2.UnitX);
        vertices[i + 2] = Corner(current.Posl, current, Vector2.UnitY);
        vertices[i + 3] = Corner(current.Posr, current, Vector2.One);
        int t = markIndex * 6;
        (triangles[t], triangles[t + 1], triangles[t + 2]) = (i, i + 2, i + 1);
        (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (i + 2, i + 3, i + 1);
        updated = true;
    }

    static Vertex Corner(Vector3 position, in MarkSection section, Vector2 uv) =>
        new(position, section.Normal, uv, new Color(0, 0, 0, section.Intensity / 255f).Packed);

    protected override void OnLateFrame()
    {
        if (!updated)
            return;
        updated = false;
        marksMesh.Replace(vertices, triangles);
    }
}
