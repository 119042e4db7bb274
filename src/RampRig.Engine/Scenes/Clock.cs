namespace RampRig.Engine.Scenes;

/// <summary>The game's time, in seconds. It advances by whole frames, however long they take to compute.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>Real seconds per frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Game seconds per physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>Absorbs rounding, so that a tenth of a second is six frames and five steps, never one more.</summary>
    internal const double Tolerance = 1e-6;

    const double ExactPhysicsStep = 0.02;

    float frameDelta = RealDelta;

    /// <summary>Game seconds per real second, from the next frame on; 0 pauses.</summary>
    public float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Game seconds that the running frame covers; inside a physics step, the step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Game seconds since the stage was made.</summary>
    public float Time => (float)ExactTime;

    /// <summary>Real seconds since the stage was made.</summary>
    public float RealTime => (float)ExactRealTime;

    public long FrameCount { get; private set; }
    public long PhysicsStepCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, as a share of one step.</summary>
    public float StepFraction => Maths.Clamp01((float)(ExactTime / ExactPhysicsStep - PhysicsStepCount));

    internal double ExactTime { get; private set; }
    internal double ExactRealTime => (double)FrameCount / FramesPerSecond;

    internal void BeginFrame()
    {
        FrameCount++;
        frameDelta = RealDelta * Scale;
        ExactTime += (double)Scale / FramesPerSecond;
    }

    /// <summary>Enters the next physics step if the frame's time has reached it.</summary>
    internal bool NextPhysicsStep()
    {
        InPhysicsStep = (PhysicsStepCount + 1) * ExactPhysicsStep <= ExactTime + Tolerance;
        if (InPhysicsStep)
            PhysicsStepCount++;
        return InPhysicsStep;
    }
}
