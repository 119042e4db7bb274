using RampRig.Engine.Physics;
using RampRig.Engine.Platform;

namespace RampRig.Game.Level;

/// <summary>How a barrel that blows up where it is struck goes off: once, at the point of the blow.</summary>
static class BarrelBlast
{
    /// <summary>Hides the barrel, makes its blast where it was struck, pushes what struck it, and destroys it.</summary>
    /// <param name="push">Given the point of the blow, pushes what struck the barrel.</param>
    public static void GoOff(Component barrel, in Contact contact, Template? blast, Action<Vector3> push)
    {
        barrel.Object.SetActive(false);
        Log.Line("Hit Exploding barrel here");
        if (contact.Points.Length > 0)
        {
            var point = contact.Points[0];
            if (blast is not null)
                barrel.Stage.Spawn(blast, point, barrel.Transform.Rotation);
            push(point);
        }
        barrel.Object.Destroy();
    }
}
