using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace RampRig.Engine.Physics;

/// <summary>
/// The Jitter world, used for what it does best: resolving contacts, moving bodies and putting them to sleep. It is
/// told the contacts under this stage's own collider ids, as its process-wide ids would let one stage sway another.
/// </summary>
sealed class Solver : IDisposable
{
    /// <summary>Metres and radians a second below which a body falls asleep after a second.</summary>
    const float RestingSpeed = 0.1f;

    /// <summary>
    /// Contacts are solved in the order of their keys. What cannot give way has the last word, or a heavy body would
    /// press a light one through the ground.
    /// </summary>
    const ulong SolvedLast = 1ul << 63;

    /// <summary>
    /// Contacts that can be alive at once before the solver must grow its stores. It recycles the contacts that end,
    /// but makes new ones whenever more are alive than ever before, and a new peak can come in any step.
    /// </summary>
    const int ContactsAtOnce = 512;

    /// <summary>
    /// The share of the pair's free give below which a contact has none to push with. Above it, the push-out along
    /// the free axes is at most about thirty times the solver's own.
    /// </summary>
    const float LeastGive = 1e-3f;

    readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (8, 3),
        CcdRelaxationFactor = 1,
    };

    public Solver() => MakeRoomForContacts();

    public RigidBody AddStandIn()
    {
        var standIn = world.CreateRigidBody();
        standIn.AffectedByGravity = false;
        standIn.Damping = (0, 0);
        standIn.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        return standIn;
    }

    public void Remove(RigidBody standIn) => world.Remove(standIn);

    public Arbiter AddContact(Collider first, Collider second, in ContactPoint point)
    {
        ulong firstKey = (ulong)first.Id << 32 | (uint)point.FirstFeature;
        if (first.Body is not { IsFree: true } || second.Body is not { IsFree: true })
            firstKey |= SolvedLast;
        ulong secondKey = (ulong)second.Id << 32 | (uint)point.SecondFeature;
        world.GetOrCreateArbiter(firstKey, secondKey, StandInOf(first), StandInOf(second), out var arbiter);
        arbiter.Handle.Data.Friction = (first.Material.Friction + second.Material.Friction) / 2;
        world.RegisterContact(arbiter, point.OnFirst, point.OnSecond, point.Normal);
        return arbiter;
    }

    /// <summary>Drops a collider's contacts, which wakes whatever lay on it.</summary>
    public void Forget(Collider collider)
    {
        foreach (var arbiter in StandInOf(collider).Contacts)
        {
            var key = arbiter.Handle.Data.Key;
            if ((key.Key1 & ~SolvedLast) >> 32 == collider.Id || key.Key2 >> 32 == collider.Id)
                world.Remove(arbiter);
        }
    }

    public void Step() => world.Step(Clock.PhysicsStep, multiThread: false);

    /// <summary>Whether the last step had to push at any of these contacts.</summary>
    public static bool HasPushed(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        uint usedInStep = data.UsageMask >> 4;
        return (usedInStep & ContactData.MaskContact0) != 0 && data.Contact0.Impulse > 0
            || (usedInStep & ContactData.MaskContact1) != 0 && data.Contact1.Impulse > 0
            || (usedInStep & ContactData.MaskContact2) != 0 && data.Contact2.Impulse > 0
            || (usedInStep & ContactData.MaskContact3) != 0 && data.Contact3.Impulse > 0;
    }

    /// <summary>
    /// Whether the pair can move apart along a point's normal at all. A normal along an axis on which both are
    /// frozen, as one across the depth between a truck held in the side plane and a kinematic block, leaves only
    /// rounding to push with: the solver would divide by it and fling the body at millions of metres a second.
    /// </summary>
    public bool CanPush(Collider first, Collider second, in ContactPoint point)
    {
        var (a, b) = (StandInOf(first), StandInOf(second));
        float give =
            Give(ref a.Data, point.OnFirst - (Vector3)a.Data.Position, point.Normal)
            + Give(ref b.Data, point.OnSecond - (Vector3)b.Data.Position, point.Normal);
        return give > FreeGive(first, second) * LeastGive;
    }

    /// <summary>
    /// Makes two bodies part at a speed. The solver cannot: it slows a body before it arrives, and so never sees the
    /// speed that should come back.
    /// </summary>
    public void Bounce(Collider first, Collider second, in ContactPoint point, float partingSpeed)
    {
        ref var a = ref StandInOf(first).Data;
        ref var b = ref StandInOf(second).Data;
        JVector normal = point.Normal;
        var leverA = (JVector)Vector3.Cross(point.OnFirst - first.Motion.Pivot, normal);
        var leverB = (JVector)Vector3.Cross(point.OnSecond - second.Motion.Pivot, normal);
        var (pushA, pushB) = (
            JVector.Multiply(normal, a.InverseMassVector),
            JVector.Multiply(normal, b.InverseMassVector)
        );
        var (turnA, turnB) = (
            JVector.Transform(leverA, a.InverseInertiaWorld),
            JVector.Transform(leverB, b.InverseInertiaWorld)
        );
        float speed = (b.Velocity - a.Velocity) * normal + b.AngularVelocity * leverB - a.AngularVelocity * leverA;
        float give = (pushA + pushB) * normal + turnA * leverA + turnB * leverB;
        if (give <= FreeGive(first, second) * LeastGive || speed >= partingSpeed)
            return;

        float impulse = (partingSpeed - speed) / give;
        a.Velocity -= pushA * impulse;
        a.AngularVelocity -= turnA * impulse;
        b.Velocity += pushB * impulse;
        b.AngularVelocity += turnB * impulse;
    }

    public void Dispose() => world.Dispose();

    /// <summary>Makes the contacts of one busy step and drops them again, leaving them to be recycled.</summary>
    void MakeRoomForContacts()
    {
        var standIn = AddStandIn();
        for (ulong key = 1; key <= ContactsAtOnce; key++)
            world.GetOrCreateArbiter(key, key, standIn, world.NullBody, out _);
        world.Remove(standIn);
    }

    /// <summary>
    /// Metres a second along a normal that a unit impulse at a point gives a body, counting its locked axes: the
    /// inverse of the mass that the point presents along the normal. The solver keeps no inertia for what it cannot
    /// move.
    /// </summary>
    static float Give(ref RigidBodyData body, Vector3 lever, Vector3 normal)
    {
        JVector direction = normal;
        var arm = (JVector)Vector3.Cross(lever, normal);
        return JVector.Multiply(direction, body.InverseMassVector) * direction
            + JVector.Transform(arm, body.InverseInertiaWorld) * arm;
    }

    /// <summary>What two bodies would give along any line if nothing were locked: the sum of their inverse masses.</summary>
    static float FreeGive(Collider first, Collider second) => InverseMass(first) + InverseMass(second);

    /// <summary>One over the mass of a body that contacts can move, else zero.</summary>
    static float InverseMass(Collider collider) => collider.Body is { IsFree: true } body ? 1 / body.Mass : 0;

    RigidBody StandInOf(Collider collider) => collider.Body?.Mover?.StandIn ?? world.NullBody;
}
