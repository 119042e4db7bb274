namespace RampRig.Game.Level;

/// <summary>Swings its object like a pendulum about its own z axis, one full swing every 2π seconds.</summary>
public sealed class hammermove : Component
{
    /// <summary>Degrees to either side.</summary>
    public float maxAngle = 85;

    /// <summary>Seconds of swinging.</summary>
    public float runningTime;

    /// <summary>Degrees from hanging straight down, this frame.</summary>
    public float angle;

    /// <summary>The object that swings: its own.</summary>
    public SceneObject? theHammer;

    protected override void OnWake() => theHammer = Object;

    protected override void OnFrame()
    {
        runningTime += Clock.Delta;
        angle = maxAngle * MathF.Sin(runningTime);
        var hammer = theHammer!.Transform;
        hammer.LocalEuler = hammer.LocalEuler with { Z = angle };
    }
}
