namespace RampRig.Engine.Graphics;

/// <summary>
/// The particles of one emitter. It has random numbers of its own, so that effects never change how a run plays.
/// </summary>
sealed class ParticleCloud(int capacity, uint seed)
{
    /// <summary>
    /// The share of the picture that one cloud may paint, counting every layer. A thicker cloud is thinned, as blending
    /// is the dearest thing that a software renderer does.
    /// </summary>
    const float CoverageLimit = 0.3f;

    /// <summary>The share of the particles that fade, instead of vanishing, at the edge of the thinning.</summary>
    const float ThinningSoftness = 0.25f;

    /// <summary>Metres. Nearer than this, a particle would fill the picture.</summary>
    const float NearestDepth = 1;

    readonly Particle[] ring = new Particle[capacity];
    int next;
    float lastDeath;
    uint random = seed;

    public int CountAliveAt(float time)
    {
        if (time >= lastDeath)
            return 0;
        int count = 0;
        foreach (ref readonly var particle in ring.AsSpan())
            count += particle.IsAliveAt(time) ? 1 : 0;
        return count;
    }

    public void Clear()
    {
        Array.Clear(ring);
        lastDeath = 0;
    }

    public void Add(ParticleStyle style, in Matrix4x4 pose, Vector3 inheritedVelocity, float birth, float lifetime)
    {
        var offset = style.Radius > 0 ? RandomDirection(180) * (style.Radius * NextRandom()) : Vector3.Zero;
        var velocity = RandomDirection(style.Spread) * (style.Speed * (1 - style.Variation * NextRandom()));
        float life = lifetime * (1 - style.Variation * NextRandom());
        ring[next] = new Particle(
            pose.Translation + offset,
            Vector3.TransformNormal(velocity, pose) + inheritedVelocity,
            birth,
            life,
            NextRandom()
        );
        next = (next + 1) % ring.Length;
        lastDeath = MathF.Max(lastDeath, birth + life);
    }

    /// <param name="space">Takes the particles to the world.</param>
    public void Draw(DrawList list, ParticleStyle style, ColorRamp colors, float time, in Matrix4x4 space)
    {
        if (time >= lastDeath)
            return;
        var view = list.View;
        var pull = Vector3.TransformNormal(-Vector3.UnitY * style.Gravity, Matrix4x4.Transpose(space));
        Span<(Quad Quad, float Luck)> seen = stackalloc (Quad, float)[ring.Length];
        int count = 0;
        float area = 0;
        for (int i = 0; i < ring.Length; i++)
        {
            ref readonly var particle = ref ring[(next + i) % ring.Length];
            if (!particle.IsAliveAt(time))
                continue;
            var quad = QuadOf(particle, style, colors, time - particle.Birth, pull, space, view);
            float depth = view.DepthOf(quad.Center);
            var reach = Vector3.Abs(quad.Right) + Vector3.Abs(quad.Up);
            if (depth < NearestDepth || !list.Sees(new Bounds(quad.Center - reach, quad.Center + reach)))
                continue;
            area += quad.Right.Length() * quad.Up.Length() / (depth * depth);
            seen[count++] = (quad, particle.Luck);
        }
        if (count == 0)
            return;
        list.Quads.BeginRun(style.Texture, view.DepthOf(seen[count - 1].Quad.Center));
        AddThinned(list.Quads, seen[..count], keptShare: CoverageLimit * view.Slopes.X * view.Slopes.Y / area);
    }

    static void AddThinned(QuadList quads, ReadOnlySpan<(Quad Quad, float Luck)> particles, float keptShare)
    {
        foreach (var (quad, luck) in particles)
        {
            float presence = Maths.Clamp01((keptShare - luck) / ThinningSoftness + 0.5f);
            if (presence > 0)
                quads.Add(quad with { Color = quad.Color with { A = quad.Color.A * presence } });
        }
    }

    static Quad QuadOf(
        in Particle particle,
        ParticleStyle style,
        ColorRamp colors,
        float age,
        Vector3 pull,
        in Matrix4x4 space,
        in Viewpoint view
    )
    {
        float t = age / particle.Life;
        var (position, velocity) = particle.FlightAt(age, pull, style.Drag);
        // Smoke swells fast at first and slowly later.
        float growth = style.EndSize > style.StartSize ? t * (2 - t) : t;
        float radius =
            Maths.Lerp(style.StartSize, style.EndSize, growth) * (1 - style.Variation * particle.Trait(0)) / 2;

        var color = colors.At(t);
        if (style.Palette is { Length: > 0 } palette)
            color *= palette[(int)(particle.Trait(1) * palette.Length)];

        var streak = Vector3.TransformNormal(velocity, space) * (style.Stretch / 2);
        var across = new Vector2(Vector3.Dot(streak, view.Right), Vector3.Dot(streak, view.Up));
        float turn =
            style.Stretch > 0 ? MathF.Atan2(across.Y, across.X)
            : style.Spin > 0
                ? (particle.Trait(2) * 360 + (particle.Trait(3) * 2 - 1) * style.Spin * age) * Maths.DegreesToRadians
            : 0;
        var (sin, cos) = MathF.SinCos(turn);
        return new Quad(
            Vector3.Transform(position, space),
            (view.Right * cos + view.Up * sin) * (radius + across.Length()),
            (view.Up * cos - view.Right * sin) * radius,
            color
        )
        {
            Shape = style.Shape,
            Additive = style.Additive,
        };
    }

    /// <summary>A direction within <paramref name="spread"/> degrees of +z, all equally likely.</summary>
    Vector3 RandomDirection(float spread)
    {
        float z = Maths.Lerp(1, MathF.Cos(spread * Maths.DegreesToRadians), NextRandom());
        var (sin, cos) = MathF.SinCos(NextRandom() * MathF.Tau);
        float side = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(cos * side, sin * side, z);
    }

    /// <summary>From 0 up to 1, by a linear congruential generator.</summary>
    float NextRandom()
    {
        random = random * 1664525 + 1013904223;
        return (random >> 8) / (float)(1 << 24);
    }
}
