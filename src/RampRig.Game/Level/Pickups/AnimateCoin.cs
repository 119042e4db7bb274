using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>Spins a coin, and with the coin magnet draws it toward the truck.</summary>
public sealed class AnimateCoin : Component, ICarTarget
{
    /// <summary>Degrees a second about the coin's own z axis.</summary>
    const float Spin = 180;

    /// <summary>Metres within which the magnet pulls: this plus ten times its power.</summary>
    const float BaseReach = 5;

    public SceneObject? carObject;

    /// <summary>From 0 to 1: the magnet's strength, which also gives the metres moved per step on each axis, halved.</summary>
    public float magnetPower;
    public CarHealthHandler? carHealth;

    protected override void OnStart() => magnetPower = GameData.data.mPlayerDataManager.GetMagnetValue();

    public void SetCarTarget(SceneObject car)
    {
        carObject = car;
        carHealth = car.TryGet<CarHealthHandler>();
    }

    protected override void OnPhysicsStep()
    {
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Spin * Clock.Delta * MathF.PI / 180);
        if (carObject.OrNull() is not { } car || magnetPower <= 0 || carHealth is not { carHealth: > 0 })
            return;
        if (Object.Parent is not { } coin)
            return;
        var toCar = car.Transform.Position - Transform.Position;
        if (toCar.Length() >= magnetPower * 10 + BaseReach)
            return;
        float step = magnetPower * 0.5f;
        coin.Transform.Position += new Vector3(Toward(toCar.X) * step, Toward(toCar.Y) * step, 0);
    }

    /// <summary>A zero difference counts as toward the positive side.</summary>
    static float Toward(float difference) => difference >= 0 ? 1 : -1;
}
