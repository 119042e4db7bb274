namespace RampRig.Engine.Graphics;

/// <summary>Sends particles along its object's forward: a steady stream, a burst, or both.</summary>
public sealed class ParticleEmitter : Drawable
{
    /// <summary>Metres. An emitter that moves farther in one frame was put there, and leaves no trail on the way.</summary>
    const float LongestStride = 5;

    ParticleCloud? cloud;
    float time;
    float playTime;
    bool isBurstDue;

    /// <summary>The fraction of a particle that the stream still owes.</summary>
    float owed;

    Vector3? lastPosition;

    public ParticleStyle Style { get; set; } = new();
    public ColorRamp Colors { get; set; } = ColorRamp.Fading(Color.White);

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles sent at once each time that it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds that a new particle lives at most.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Starts whenever its object is shown.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>While false it plays on, but sends nothing.</summary>
    public bool Emits { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Whether it is playing or any of its particles still lives.</summary>
    public bool IsAlive => IsPlaying || ParticleCount > 0;

    public int ParticleCount => cloud?.CountAliveAt(time) ?? 0;

    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = isBurstDue = true;
        playTime = 0;
    }

    /// <summary>Sends no more; particles in the air live out their lives.</summary>
    public void Stop() => IsPlaying = isBurstDue = false;

    /// <summary>Removes the particles in the air.</summary>
    public void Clear() => cloud?.Clear();

    /// <summary>Sends some particles now, playing or not.</summary>
    public void Emit(int count) => Send(count, Vector3.Zero, 0);

    public override void Draw(DrawList list) =>
        cloud?.Draw(list, Style, Colors, time, Style.FollowsEmitter ? DrawnPose() : Matrix4x4.Identity);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        lastPosition = null;
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        time += Clock.Delta;
        if (IsPlaying && Emits && (Rate > 0 || isBurstDue))
            SendDue();
        else
            lastPosition = null;
        if (IsPlaying && (playTime += Clock.Delta) >= Duration)
            Stop();
    }

    void SendDue()
    {
        if (isBurstDue)
            Emit(Burst);
        isBurstDue = false;

        var position = Transform.DrawnMatrix.Translation;
        var stride = position - (lastPosition ?? position);
        lastPosition = position;
        owed += Rate * Clock.Delta;
        int due = (int)owed;
        owed -= due;
        Send(due, stride.Length() < LongestStride ? stride : Vector3.Zero, Clock.Delta);
    }

    /// <summary>Spreads the births over the last <paramref name="seconds"/>, so a fast emitter leaves an even trail.</summary>
    void Send(int count, Vector3 stride, float seconds)
    {
        if (count <= 0)
            return;
        cloud ??= new ParticleCloud(
            Style.MaxParticles,
            seed: BitConverter.SingleToUInt32Bits(Vector3.Sum(Transform.Position))
        );
        var pose = Style.FollowsEmitter ? Matrix4x4.Identity : DrawnPose();
        if (Style.FollowsEmitter)
            stride = Vector3.Zero;
        var inherited = seconds > 0 ? stride * (Style.InheritedVelocity / seconds) : Vector3.Zero;
        for (int i = count - 1; i >= 0; i--)
        {
            float ago = (float)i / count;
            var birthPose = pose with { Translation = pose.Translation - stride * ago };
            cloud.Add(Style, birthPose, inherited, time - seconds * ago, Lifetime);
        }
    }

    Matrix4x4 DrawnPose()
    {
        var matrix = Transform.DrawnMatrix;
        matrix.X = matrix.X.AsVector3().Normalized().AsVector4();
        matrix.Y = matrix.Y.AsVector3().Normalized().AsVector4();
        matrix.Z = matrix.Z.AsVector3().Normalized().AsVector4();
        return matrix;
    }
}
