using RampRig.Engine.Physics;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// Notes each solid thing that a part of the truck begins to touch, for a drive's path: a wheel's bump stop or the
/// body meeting the road is where a truck loses speed that its tyres would have kept.
/// </summary>
sealed class ContactLog : Component
{
    readonly List<string> since = [];

    /// <summary>The contacts begun since the last call, as "part>other@x,y", and forgets them.</summary>
    public string Take()
    {
        string taken = string.Join(" ", since);
        since.Clear();
        return taken;
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.Other.IsTrigger)
            return;
        var at = contact.Points[0];
        since.Add(
            FormattableString.Invariant($"{contact.Own.Object.Name}>{contact.Other.Object.Name}@{at.X:0.0},{at.Y:0.0}")
        );
    }
}
