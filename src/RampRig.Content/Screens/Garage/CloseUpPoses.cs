using RampRig.Game.Core;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// The thirteen poses of the part shop's close-up camera, each a place measured from the middle of the part on show
/// and the turn that looks back at it: one per part type for most trucks, then the same for the van, then for the
/// bus, which has one for its rear pipes and one for its stacks.
/// </summary>
public static class CloseUpPoses
{
    /// <summary>By part type, metres from the part: ahead (x), up and toward the camera's side (−z), for a pickup.</summary>
    static readonly Vector3[] ordinary =
    [
        new(1.3f, 1.5f, -2.6f),
        new(-1.4f, 0.9f, -4.0f),
        new(1.1f, 0.3f, -3.3f),
        new(-0.4f, -0.1f, -4.6f),
    ];

    /// <summary>The van and the bus stand taller and longer, so the camera stands farther off.</summary>
    const float VanScale = 1.15f,
        BusScale = 1.35f;

    public static SceneObject Build()
    {
        var root = new SceneObject("CameraTransforms");
        foreach (float scale in new[] { 1, VanScale })
            for (int type = 0; type < PartType.Count; type++)
                Add(root, ordinary[type] * scale);
        Add(root, ordinary[PartType.Engine] * BusScale);
        Add(root, new Vector3(-1.6f, 0.6f, -3.6f) * BusScale);
        Add(root, ordinary[PartType.Exhaust] * BusScale);
        Add(root, ordinary[PartType.Tires] * BusScale);
        Add(root, ordinary[PartType.Suspension] * BusScale);
        return root;
    }

    static void Add(SceneObject root, Vector3 offset)
    {
        var pose = root.AddChild($"Pose {root.Children.Count}");
        pose.Transform.LocalPosition = offset;
        pose.Transform.LocalRotation = Rotations.Looking(-offset);
    }
}
