using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// The jib crane that holds a container over the road: a lattice mast behind the road's far edge, a striped jib
/// reaching out over the road, and the hoist cable down to the load. Metres; the foot of the jib's hook line at the
/// origin, on the road's middle.
/// </summary>
public static class JibLooks
{
    /// <summary>Metres behind the road's middle at which the mast stands, clear of the road.</summary>
    const float MastBehind = 10;

    extension(MeshBuilder mesh)
    {
        /// <param name="height">From the road up to the jib.</param>
        public MeshBuilder CraneJib(Vector3 foot, float height)
        {
            var mast = foot + new Vector3(0, 0, MastBehind);
            mesh.Paint(DarkSteel, 0.2f).Box(mast + new Vector3(0, 0.4f, 0), new Vector3(3, 0.8f, 3));
            mesh.LatticeColumn(mast, height + 1.5f, 1.6f, Yellow);
            var top = foot + new Vector3(0, height, 0);
            mesh.HazardBar(top + new Vector3(0, 0, MastBehind + 2.5f), top + new Vector3(0, 0, -1.2f), 0.8f, 0.9f);
            // Stays from the mast's head out along the jib.
            mesh.Paint(Cable);
            var head = mast + new Vector3(0, height + 4.5f, 0);
            mesh.Rod(head, top + new Vector3(0, 0.4f, -1), 0.05f, sides: 4);
            mesh.Rod(head, top + new Vector3(0, 0.4f, MastBehind + 2.5f), 0.05f, sides: 4);
            mesh.LatticeColumn(mast + new Vector3(0, height + 1.5f, 0), 3, 1, Yellow, post: 0.1f);
            // The trolley and its cable down to the container's spreader.
            mesh.Paint(DarkSteel, 0.3f).Box(top + new Vector3(0, -0.7f, 0), new Vector3(1.4f, 0.6f, 1.6f));
            mesh.Paint(Cable);
            foreach (float z in new[] { -0.5f, 0.5f })
                mesh.Rod(top + new Vector3(0, -1, z), top + new Vector3(0, -2.5f, z), 0.04f, sides: 4);
            return mesh;
        }
    }
}
