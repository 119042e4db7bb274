using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// The space of a wagon that the truck must land in. Until the truck has been in it, it carries the tag that the
/// level's fail detector waits for; after, it is a passed wagon that fails nothing.
/// </summary>
public sealed class EmptyWagonDetectorScript : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (Tags.IsTruck(other.Object.Tag))
            Object.Tag = Tags.PassedWagon;
    }
}
