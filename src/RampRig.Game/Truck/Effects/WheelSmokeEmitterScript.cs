using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>Throws up dust behind a wheel on a dusty course, or tyre smoke where a wheel skids on any other.</summary>
public sealed class WheelSmokeEmitterScript : Component
{
    /// <summary>Metres per second below which a wheel raises no dust.</summary>
    const float DustSpeed = 5;

    /// <summary>Smoke particles per second of a skidding wheel, before <see cref="smokeFactor"/>.</summary>
    const float SkidSmokeRate = 100;

    public ParticleEmitter? particlesystem;
    public Body? car;
    public CarController? carControl;
    public Wheel? wheel;
    public float dustFactor = 1;
    public float smokeFactor = 1;

    public Color grey = new(160 / 255f, 160 / 255f, 160 / 255f, 92 / 255f);
    public Color brown = new(200 / 255f, 160 / 255f, 110 / 255f);

    bool dusty;

    protected override void OnWake()
    {
        particlesystem = Object.TryGet<ParticleEmitter>();
        car = Object.FindInParents<Body>();
        carControl = car?.Object.TryGet<CarController>();
        smokeFactor = 1;
        dusty = GameData.data?.mLevelDataManager.IsItDustLevel() == true;
        if (particlesystem is not null)
        {
            var color = dusty ? brown : grey;
            particlesystem.Colors = new ColorRamp(color, color with { A = color.A * 0.5f }, color with { A = 0 });
        }
    }

    protected override void OnFrame()
    {
        if (particlesystem is not null)
            particlesystem.Rate = dusty ? DustRate() : SmokeRate();
    }

    float DustRate()
    {
        var velocity = car?.Velocity ?? Vector3.Zero;
        float speed = velocity.Length();
        if (speed < DustSpeed || wheel is not { isOnGround: true, isRampHit: false })
            return 0;
        return velocity.X >= 0 ? dustFactor * speed * 0.9f / 40 * 150 : dustFactor * speed * 0.5f / 60 * 50;
    }

    float SmokeRate() =>
        wheel?.isWheelSkidding == true && GameData.data?.mGameEngine.raceStarted == true
            ? smokeFactor * SkidSmokeRate
            : 0;
}
