using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// Keeps faint clouds of dust drifting through the view: it follows the main camera along the road, so a course of any
/// length needs only one, and sends its clouds off with the wind.
/// </summary>
public sealed class DustDrift : Component
{
    /// <summary>Metres ahead of the camera, along its view, at which the clouds are born.</summary>
    public float Distance = 30;

    /// <summary>Metres above the ground at the place where the clouds are born.</summary>
    public float Height = 1.5f;

    /// <summary>The height of the ground below a point of the road.</summary>
    public Func<float, float> GroundAt { get; set; } = _ => 0;

    /// <summary>Metres a second, along x; the clouds drift with it.</summary>
    public float Wind
    {
        get;
        set
        {
            field = value;
            Turn();
        }
    } = 1.6f;

    ParticleEmitter emitter = null!;

    /// <summary>The scene's sky, which lights the dust.</summary>
    Atmosphere? air;

    /// <summary>Makes an object with the drift and its emitter.</summary>
    public static DustDrift Create(Func<float, float> groundAt, SceneObject? parent = null)
    {
        var owner = new SceneObject("Dust drift", parent);
        owner.Add(
            new ParticleEmitter
            {
                Style = Dust.Drifting,
                Colors = Dust.DriftingColors,
                Rate = 3,
                Lifetime = 9,
            }
        );
        return owner.Add(new DustDrift { GroundAt = groundAt });
    }

    protected override void OnWake()
    {
        emitter = Get<ParticleEmitter>();
        Turn();
    }

    protected override void OnStart() => air = Stage.FindComponent<Atmosphere>();

    protected override void OnLateFrame()
    {
        if (air is { IsDestroyed: false })
            emitter.Colors = Dust.DriftingIn(air.Sky);
        if (Camera.Main is not { } camera)
            return;
        var view = camera.Transform;
        var ahead = view.Position + view.Forward * Distance;
        float x = ahead.X - Wind * emitter.Lifetime / 2;
        Transform.Position = new Vector3(x, GroundAt(x) + Height, MathF.Max(ahead.Z, 0));
    }

    void Turn()
    {
        if (emitter is null)
            return;
        emitter.Style = Dust.Drifting with { Speed = MathF.Abs(Wind) };
        Transform.Rotation = Rotations.Looking(Wind < 0 ? -Vector3.UnitX : Vector3.UnitX);
    }
}
