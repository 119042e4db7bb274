/*
 * Delivers trigger and contact news synchronously to components. The public methods each pair
 * their news with a static callback, and the Tell overloads carry both first to the collider's
 * object, then to its owner if that is another object. News is passed by reference and may be a
 * ref struct, so a Contact can lend out a stack buffer.
 */
namespace RampRig.Engine.Physics;

/// <summary>Brings an event to the components on a collider's object and on its body's, while that object is active.</summary>
static class PhysicsEvents
{
    delegate void Call<T>(Component receiver, in T news)
        where T : allows ref struct;

    public static void Entered(Collider a, Collider b) =>
        TellBoth(a, b, static (Component receiver, in Collider other) => receiver.TellTriggerEntered(other));

    public static void Left(Collider a, Collider b) =>
        TellBoth(a, b, static (Component receiver, in Collider other) => receiver.TellTriggerLeft(other));

    public static void Touched(in Contact contact) =>
        Tell(contact.Own, contact, static (Component receiver, in Contact news) => receiver.TellContact(news));

    static void TellBoth(Collider a, Collider b, Call<Collider> call)
    {
        Tell(a, b, call);
        Tell(b, a, call);
    }

    static void Tell<T>(Collider collider, in T news, Call<T> call)
        where T : allows ref struct
    {
        // Read before anyone is told, so a receiver cannot change who comes next.
        var owner = collider.Owner;
        Tell(collider.Object, news, call);
        if (owner != collider.Object)
            Tell(owner, news, call);
    }

    static void Tell<T>(SceneObject target, in T news, Call<T> call)
        where T : allows ref struct
    {
        // Activity and count are read again on each pass, since a receiver may switch the object
        // off or change its components.
        for (int i = 0; target.IsActive && i < target.Components.Count; i++)
        {
            var receiver = target.Components[i];
            try
            {
                call(receiver, news);
            }
            catch (Exception error) when (target.Stage.Survives(error, receiver)) { }
        }
    }
}
