namespace RampRig.Engine.Physics;

/// <summary>Where a body's mass lies, in metres along its own axes, and the inertia of one kilogram of it.</summary>
readonly record struct MassShape(Vector3 Center, Vector3 InertiaPerKilogram)
{
    /// <summary>Spreads the mass evenly over the body's solid colliders, each taken as a ball or as the box around it.</summary>
    public static MassShape Of(Body body)
    {
        var sum = new Sum();
        sum.AddBranch(body.Object, body.Transform);
        if (sum.Volume <= 0)
            return new MassShape(Vector3.Zero, Vector3.One);
        var center = sum.Moment / sum.Volume;
        var spread = sum.SecondMoment / sum.Volume - center * center;
        return new MassShape(center, new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }

    /// <summary>The integrals of 1, of position and of position squared over the colliders so far.</summary>
    struct Sum
    {
        public float Volume;
        public Vector3 Moment;
        public Vector3 SecondMoment;

        public void AddBranch(SceneObject branch, Transform body)
        {
            foreach (var component in branch.Components)
                if (component is Collider { Enabled: true, IsTrigger: false } collider)
                    Add(collider, body);
            foreach (var child in branch.Children)
                if (child.IsActiveSelf && child.TryGet<Body>() is null)
                    AddBranch(child, body);
        }

        void Add(Collider collider, Transform body)
        {
            var origin = collider.Transform.Position - body.Position;
            var bounds = Aabb.Empty;
            foreach (var corner in collider.Outline)
            {
                var fromBody = origin + Vector3.TransformNormal(corner, collider.Transform.WorldMatrix);
                bounds = bounds.With(body.InverseTransformDirection(fromBody));
            }
            var size = bounds.Grown(collider.Padding).Size;
            bool round = collider is SphereCollider;
            float volume = size.X * size.Y * size.Z * (round ? MathF.PI / 6 : 1);
            Volume += volume;
            Moment += bounds.Center * volume;
            SecondMoment += (bounds.Center * bounds.Center + size * size / (round ? 20 : 12)) * volume;
        }
    }
}
