using RampRig.Engine.Physics;

namespace RampRig.Game.Truck;

/// <summary>Lift along its up axis, growing with the square of the speed.</summary>
public sealed class Wing : Component
{
    public Body? body;

    /// <summary>Newtons per (metre a second)².</summary>
    public float liftCoefficient;

    protected override void OnEnabled()
    {
        for (var at = Object; body is null && at is not null; at = at.Parent)
            body = at.TryGet<Body>();
    }

    protected override void OnFrame()
    {
        if (body is null)
            return;
        float speed = body.Velocity.Length();
        body.AddForceAt(Transform.Up * liftCoefficient * speed * speed, Transform.Position);
    }
}
