using RampRig.Engine.Graphics;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// Stretches a crane's cables from the load's top up to the trolley as the load is hoisted: its object is the bottom
/// of the cables, and its scale along y their length.
/// </summary>
public sealed class HoistCables : Component
{
    /// <summary>The trolley from which the cables hang.</summary>
    public Transform? trolley;

    /// <summary>A metre of four cables from the origin up, at the corners of a rectangle.</summary>
    public static Mesh Look(float length, float width)
    {
        var mesh = new MeshBuilder(seed: 17);
        foreach (float x in new[] { -length / 2, length / 2 })
        foreach (float z in new[] { -width / 2, width / 2 })
            mesh.CableLine(new Vector3(x, 0, z), new Vector3(x * 0.3f, 1, z * 0.5f), 0.05f);
        return mesh.Build();
    }

    protected override void OnLateFrame()
    {
        if (trolley is null)
            return;
        float reach = MathF.Max(0.1f, trolley.Position.Y - Transform.Position.Y);
        Transform.LocalScale = new Vector3(1, reach, 1);
    }
}
