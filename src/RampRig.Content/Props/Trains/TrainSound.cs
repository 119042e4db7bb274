using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Content.Props.Trains;

/// <summary>
/// The locomotive's voice: the wheels over the rail joints, quicker and louder with speed, and one blast of the horn
/// when it first rolls and another when the truck first comes near it; all of it only with sound effects on.
/// </summary>
public sealed class TrainSound : Component
{
    /// <summary>Metres from the truck at which the horn warns it.</summary>
    const float WarningDistance = 90;

    /// <summary>Metres a second at which the wheels sound at their own pitch.</summary>
    const float UsualSpeed = 20;

    SoundSource? rolling;
    TrainForceScript? train;
    bool rolled;
    bool warned;

    protected override void OnStart()
    {
        rolling = TryGet<SoundSource>();
        train = Object.Parent?.TryGet<TrainForceScript>();
    }

    bool IsNear(Vector3 place) => Vector3.Distance(place, Transform.Position) < WarningDistance;

    protected override void OnFrame()
    {
        if (rolling is null || train is null)
            return;
        float speed = train.Speed;
        bool heard = MySoundManager.EffectsOn;
        rolling.SetPlaying(speed > 0.5f && heard);
        rolling.Pitch = 0.7f + 0.3f * MathF.Min(1.6f, speed / UsualSpeed);
        rolling.Volume = MathF.Min(1, 0.4f + speed / UsualSpeed);
        bool near = CarHealthHandler.instance is { } truck && IsNear(truck.Transform.Position);
        if (speed > 0.5f && !rolled)
        {
            // A train that sets off beside the truck has warned it already.
            (rolled, warned) = (true, near);
            if (heard)
                rolling.PlayOneShot(LevelSounds.TrainHorn);
        }
        else if (rolled && near && !warned)
        {
            warned = true;
            if (heard)
                rolling.PlayOneShot(LevelSounds.TrainHorn, 0.8f);
        }
    }
}
