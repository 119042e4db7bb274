using RampRig.Engine.Animation;
using RampRig.Engine.Audio;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>A sign or a lamp on a hook that swings and squeaks when a bolt slams beside it.</summary>
public sealed class Ticker : Component, ISlam
{
    /// <summary>Seconds that a swing takes to die away.</summary>
    const float SwingSeconds = 2;

    public SoundClip? squeak;

    public void Slam(int amount)
    {
        Object.PunchRotation(new Vector3(0, amount, 0), SwingSeconds);
        if (squeak is null || !MySoundManager.EffectsOn || TryGet<SoundSource>() is not { } source)
            return;
        source.Pitch = Stage.Random.Between(0.9f, 1);
        source.PlayOneShot(squeak, Stage.Random.Between(0.5f, 1));
    }
}
